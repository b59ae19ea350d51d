/*
 * Opens the list of level rewards and builds its rows on demand. It shares maxLv with the tree and
 * sets it before the list asks for entries.
 */
namespace Tavrin.Game;

// The pop-up of level rewards over the tree.
public sealed partial class ResearchPanel
{
    public SceneObject getAwardTips = null!;
    public RecyclingList getAwardLoopView = null!;

    public void OnOpenGetAwardTips()
    {
        maxLv = GameDataHelp.Instance.GetResearchMaxLv();
        getAwardTips.Active = true;
        if (getAwardLoopView.IsInitialized)
            getAwardLoopView.SetCount(maxLv, resetPosition: true);
        else
            getAwardLoopView.Init(maxLv, AwardEntryAt);
    }

    public void OnHideGetAwardTips() => getAwardTips.Active = false;

    private SceneObject? AwardEntryAt(RecyclingList list, int index)
    {
        if (index < 0 || index >= maxLv)
            return null;

        SceneObject entry = list.NewItem();
        // Levels count from 1 and list indexes from 0, so index 0 shows level 1. A claim calls
        // back to update the panel's reward animation.
        entry.Require<ResearchAwardItem>().Init(index + 1, UpdateAwardAnim);
        return entry;
    }
}
