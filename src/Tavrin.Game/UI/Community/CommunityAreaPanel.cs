/*
 * Takes a fresh list of the area configs at each showing and lets the recycling list ask EntryAt
 * for entries by index.
 */
namespace Tavrin.Game;

/// <summary>Lists every community area, to unlock or to open.</summary>
public sealed class CommunityAreaPanel : BaseUI
{
    public RecyclingList loopListView = null!;

    public IReadOnlyList<CommunityAreaConfig> cfgs { get; private set; } = [];

    public override void OnShow(object? param)
    {
        // The configs are replaced before the list is told the count, because EntryAt reads them.
        // Init, which hands over the callback, runs for the first showing alone.
        cfgs = [.. ConfigMgr.Instance.GetAllConfig<CommunityAreaConfig>()];
        if (loopListView.IsInitialized)
            loopListView.SetCount(cfgs.Count, resetPosition: true);
        else
            loopListView.Init(cfgs.Count, EntryAt);
    }

    private SceneObject? EntryAt(RecyclingList list, int index)
    {
        // Null answers an index outside the configs, including any index when there are none.
        if (index < 0 || index >= cfgs.Count)
            return null;

        SceneObject entry = list.NewItem();
        entry.Require<CommunityAreaItem>().Init(cfgs[index]);
        return entry;
    }
}
