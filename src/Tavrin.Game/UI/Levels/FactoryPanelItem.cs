namespace Tavrin.Game;

/// <summary>A factory in the overview's list. Built or not, it looks the same; its count says which are built.</summary>
public sealed class FactoryPanelItem : OverviewEntry<FactoryConfig>
{
    public override void Refresh()
    {
        unlock = FactoryDataManager.Instance.IsUnlock(id);
        icon.Sprite = Resources.Load<Sprite>(cfg.icon);
        name.Text = LocalizationManager.Instance.GetString(cfg.name) ?? "";
        lockNode.Active = false;
        unlockNode.Active = true;
        flagNode.Active = false;
    }
}
