using static Tavrin.Game.FacilityTexts;

namespace Tavrin.Game;

/// <summary>
/// The selected facility in the area panel, where it is unlocked, built and upgraded. The panel redraws it when
/// anything changes.
/// </summary>
public sealed partial class FacilityDetails : Component
{
    /// <summary>For <see cref="CheckItems"/>.</summary>
    public const int AllItems = -1;

    public Label nameText = null!;
    public Label infoText = null!;
    public Label lvText = null!;
    public Image ico = null!;

    /// <summary>Shown while locked.</summary>
    public SceneObject unlockNode = null!;

    /// <summary>Shown once unlocked.</summary>
    public SceneObject upgradeNode = null!;

    /// <summary>None until a facility is shown.</summary>
    public FacilityConfig? config { get; private set; }

    [field: Transient]
    public int id { get; set; }

    [field: Transient]
    public int areaID { get; set; }

    /// <summary>Asks for the facility after this one.</summary>
    [field: Transient]
    public Action<int>? onNextCall { get; set; }

    /// <summary>Asks for this facility, in whatever area it is.</summary>
    [field: Transient]
    public Action<int>? onSkipCall { get; set; }

    private int AreaLevel => GameData.Instance.GetFactoryAreaLevel(areaID);

    public void Show(int areaId, int id)
    {
        (areaID, this.id) = (areaId, id);
        config = GameDataHelp.Instance.GetFacilityConfigById(id);
        Refresh();
    }

    public void Refresh()
    {
        if (config is null)
            return;

        FacilityData? facility = FactoryDataManager.Instance.GetFacilityData(id);
        FacilityLevelConfig row = config.levels[facility?.Level ?? 0];
        unlockNode.Active = facility is null;
        upgradeNode.Active = facility is not null;
        ico.Sprite = config.PictureAt(facility?.Level ?? 0);
        infoText.Text = RowText(row.info);
        nameText.Text = Localized(config.name, null);
        lvText.Text = facility is null ? "" : Localized(TextKey.Level, facility.Level);

        if (facility is null)
            RefreshLocked(config);
        else
            RefreshUnlocked(row, facility.IsLevelMax ? null : config.levels[facility.Level + 1]);
        RefreshLoad();
        CheckItems(AllItems);
    }

    /// <summary>Colours the price on show by whether the player can pay it.</summary>
    public void CheckItems(int itemId)
    {
        ItemListView costs = unlockNode.Active ? unlockItemsList : upgradeCostList;
        foreach (ItemView cell in costs.items)
        {
            if (itemId != AllItems && itemId != cell.id)
                continue;

            string amount = UtilTool.GetGoldStr(cell.num, 1);
            cell.numUI.Text = GameData.Instance.GetItemNum(cell.id) < cell.num
                ? Markup.Short(amount)
                : $"<color=#5BA642>{amount}</color>";
        }
    }

    public void OnNext() => onNextCall?.Invoke(id);

    protected override void Update()
    {
        if (config is null)
            return;

        if (rightBuildingNode.ActiveInHierarchy)
            RefreshBulidTimeInfo();
        RefreshLoad();
    }

    // Closing the panel stops the routine that would have hidden it.
    protected override void OnDisabled() => upgradeEffect.Active = false;

    private bool CheckAreaLevel(FacilityLevelConfig row)
    {
        if (AreaLevel >= row.needAreaLv)
            return true;

        Toast.Show(TextKey.AreaLevelTooLow);
        return false;
    }
}
