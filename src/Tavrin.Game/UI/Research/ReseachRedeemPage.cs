namespace Tavrin.Game;

/// <summary>The trades: every redeem offer, with the player's holdings against what it asks.</summary>
public sealed class ReseachRedeemPage : Component, IResearchPanelPage
{
    public RecyclingList loopView = null!;

    public IReadOnlyList<RedeemConfig> cfgs { get; private set; } = [];

    public void OpenPage()
    {
        Object.Active = true;
        if (loopView.IsInitialized)
        {
            loopView.SetCount(cfgs.Count, resetPosition: true);
        }
        else
        {
            cfgs = [.. ConfigMgr.Instance.GetAllConfig<RedeemConfig>()];
            loopView.Init(cfgs.Count, EntryAt);
        }
    }

    public void ClosePage() => HidePage();

    public void HidePage() => Object.Active = false;

    /// <summary>Colours the counts of one item again, on every row in view.</summary>
    public void Recolour(int itemId)
    {
        if (!loopView.IsInitialized)
            return;

        foreach (SceneObject entry in loopView.ShownItems)
            entry.Get<ReseachRedeemItem>()?.Recolour(itemId);
    }

    private SceneObject? EntryAt(RecyclingList list, int index)
    {
        if (index < 0 || index >= cfgs.Count)
            return null;

        SceneObject entry = list.NewItem();
        entry.Require<ReseachRedeemItem>().Init(cfgs[index]);
        return entry;
    }
}
