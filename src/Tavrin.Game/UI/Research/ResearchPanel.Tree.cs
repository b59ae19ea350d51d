namespace Tavrin.Game;

// The panel's own page: a row for every research level between a head and a foot.
public sealed partial class ResearchPanel
{
    private const int HeadTemplate = 0;
    private const int OddTemplate = 1;
    private const int EvenTemplate = 2;
    private const int FootTemplate = 3;

    public SceneObject rootNode = null!;
    public RecyclingList loopView = null!;

    /// <summary>Plays while a reached level's reward waits to be claimed.</summary>
    public Animator getAnima = null!;

    private bool refreshAll = true;
    private int maxLv;

    public void OpenPage()
    {
        rootNode.Active = true;
        if (refreshAll)
        {
            refreshAll = false;
            maxLv = GameDataHelp.Instance.GetResearchMaxLv();
            if (loopView.IsInitialized)
                loopView.SetCount(maxLv + 2, resetPosition: true);
            else
                loopView.Init(maxLv + 2, TreeEntryAt);
        }

        getAwardTips.Active = false;
        UpdateAwardAnim();
    }

    public void HidePage() => rootNode.Active = false;

    public void ClosePage()
    {
        HidePage();
        refreshAll = true;
    }

    /// <summary>Whether some level that has been reached still holds its reward.</summary>
    internal static bool HasUnclaimedAward()
    {
        GameData data = GameData.Instance;
        for (int level = 1; level <= data.researchLevel; level++)
        {
            if (!data.IsResearchGet(level))
                return true;
        }

        return false;
    }

    private void UpdateAwardAnim() => getAnima.Enabled = HasUnclaimedAward();

    // The rows in view are few, and every locked one reads the experience, so all of them are drawn again.
    private void RedrawTree()
    {
        if (!refreshAll && loopView.IsInitialized)
            loopView.RefreshShown();
    }

    private SceneObject? TreeEntryAt(RecyclingList list, int index)
    {
        if (index < 0 || index > maxLv + 1)
            return null;
        if (index == 0)
            return list.NewItem(HeadTemplate);
        if (index == maxLv + 1)
            return list.NewItem(FootTemplate);

        SceneObject entry = list.NewItem(index % 2 == 1 ? OddTemplate : EvenTemplate);
        entry.Require<ResearchItem>().Init(index);
        return entry;
    }
}
