namespace Tavrin.Game;

/// <summary>A facility as the overview would list it: its picture and name, and a mark when it can be upgraded.</summary>
public sealed class FactoryPanelFacilityItem : Component
{
    public const string TemplatePath = "Prefabs/UI/FactoryPanelFacilityItem";

    public SceneObject unlockNode = null!;
    public Image icon = null!;
    public Label unlockName = null!;
    public SceneObject upgrdeFlagNode = null!;
    public SceneObject lockNode = null!;
    public Label lockName = null!;
    public Image lockIcon = null!;

    [Transient] public int areaID;
    [Transient] public FacilityConfig cfg = null!;
    [Transient] public int level;

    public int id => cfg.id;

    public void Show(int areaId, FacilityConfig config)
    {
        (areaID, cfg) = (areaId, config);
        Refresh();
        Object.Active = true;
    }

    public void Refresh()
    {
        string facilityName = LocalizationManager.Instance.GetString(cfg.name) ?? "";
        FacilityData? record = FactoryDataManager.Instance.GetFacilityData(id);
        bool isUnlocked = record is not null;
        if (record is not null)
        {
            level = record.Level;
            icon.Sprite = cfg.PictureAt(level);
            unlockName.Text = facilityName;
        }
        else
        {
            level = 0;
            lockIcon.Sprite = cfg.PictureAt(0);
            lockName.Text = facilityName;
        }

        unlockNode.Active = isUnlocked;
        lockNode.Active = !isUnlocked;
        Check();
    }

    /// <summary>Marks a facility whose next level the area allows and the player can pay for.</summary>
    public void Check()
    {
        FacilityLevelConfig? next = level > 0 && level < cfg.GetMaxLv() ? cfg.levels[level + 1] : null;
        upgrdeFlagNode.Active = next is not null
            && GameData.Instance.GetFactoryAreaLevel(areaID) >= next.needAreaLv
            && GameData.Instance.SubItemCheckNoTip(next.costItems);
    }

    /// <summary>Opens the area's screen on this facility.</summary>
    public void OnSkip() => FactoryPanel.ShowArea(id);
}
