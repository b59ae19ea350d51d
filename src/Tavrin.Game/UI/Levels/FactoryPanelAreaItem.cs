namespace Tavrin.Game;

/// <summary>An area in the overview's list: its level, or the player level that it waits for.</summary>
public sealed class FactoryPanelAreaItem : OverviewEntry<AreaConfig>
{
    public override void Refresh()
    {
        GameData data = GameData.Instance;
        unlock = data.IsFactoryAreaUnlock(id);

        // A locked entry keeps its name too, so that the player knows what waits.
        name.Text = LocalizationManager.Instance.GetString(cfg.name) ?? "";
        if (unlock)
        {
            icon.Sprite = Resources.Load<Sprite>(cfg.icon);
            lv.Text = $"LV.{data.GetFactoryAreaLevel(id)}";
        }
        else
        {
            icon.Sprite = Resources.Load<Sprite>(cfg.iconLock);
            unlockInfo.Text = LocalizationManager.Instance.Format(TextKey.UnlocksAtPlayerLevel, cfg.unlock_level);
        }

        lockNode.Active = !unlock;
        unlockNode.Active = unlock;
        flagNode.Active = false;
    }

    /// <summary>Opens the area's own screen.</summary>
    public void OnSkipArea() => FactoryPanel.ShowArea(id);
}
