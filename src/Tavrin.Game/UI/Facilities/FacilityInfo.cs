/*
 * Shows one facility's level and what the next one costs, and unlocks or upgrades it. Show only
 * selects the facility; Refresh draws it and fills costItemList with the next level's price. The
 * two tap handlers check and charge that list, change the stored data and call Refresh again, so
 * Refresh must have run before either.
 */
using static Tavrin.Game.FacilityTexts;

namespace Tavrin.Game;

/// <summary>A facility's summary without its attributes: its level and the price of the next.</summary>
public sealed class FacilityInfo : Component
{
    public Label nameText = null!;
    public Label infoText = null!;
    public Label lvText = null!;
    public Image ico = null!;
    public Label levelsText = null!;
    public Slider levelsSlider = null!;
    public Label generateInfo = null!;
    public Label nextGenerateInfo = null!;
    public ItemListView costItemList = null!;
    public Label needLv = null!;

    /// <summary>Shown once unlocked: the other way round from <see cref="FacilityDetails"/>.</summary>
    public SceneObject unlockNode = null!;

    /// <summary>Shown while locked.</summary>
    public SceneObject upgradeNode = null!;

    public SceneObject costNode = null!;

    /// <summary>None while locked.</summary>
    public FacilityData? facilityData { get; private set; }

    public int id { get; private set; }

    public int areaID { get; private set; }

    /// <summary>
    /// Looked up on each use from id, which must name a facility in the table.
    /// </summary>
    private FacilityConfig Config => GameDataHelp.Instance.GetFacilityConfigById(id)!;

    /// <summary>Draws nothing until <see cref="Refresh"/>.</summary>
    public void Show(int areaId, int id)
    {
        (areaID, this.id) = (areaId, id);
        facilityData = FactoryDataManager.Instance.GetFacilityData(id);
    }

    public void Refresh()
    {
        // Read again because unlocking creates the data after Show has run. Without data the level
        // counts as 0, whose row describes the locked facility.
        facilityData = FactoryDataManager.Instance.GetFacilityData(id);
        int level = facilityData?.Level ?? 0;
        FacilityLevelConfig row = Config.levels[level];
        unlockNode.Active = facilityData is not null;
        upgradeNode.Active = facilityData is null;
        ico.Sprite = Config.PictureAt(level);
        lvText.Text = $"{level}";
        infoText.Text = RowText(row.info);
        nameText.Text = RowText(row.name);
        new Gauge().Show(levelsText, levelsSlider, level, Config.GetMaxLv());

        // Guards the index below: with a highest level of 5, level 4 reads row 5, and level 5
        // leaves before row 6 is asked for.
        costNode.Active = level < Config.GetMaxLv();
        if (!costNode.Active)
        {
            nextGenerateInfo.Text = "";
            return;
        }

        FacilityLevelConfig next = Config.levels[level + 1];
        costItemList.ShowList(next.costItems);
        needLv.Text = Localized(TextKey.RequiresAreaLevel, next.needAreaLv);
    }

    /// <summary>Whether this level can be left. If not, the player is told why.</summary>
    public bool CheckCondition(int level)
    {
        // The level must be below the highest, since the row after it is read. Unlocking passes 0
        // and so checks row 1.
        if (GameData.Instance.GetFactoryAreaLevel(areaID) >= Config.levels[level + 1].needAreaLv)
            return costItemList.CheckAllNum();

        Toast.Show(TextKey.AreaLevelTooLow);
        return false;
    }

    public void OnUnlockFacility()
    {
        if (FactoryDataManager.Instance.IsUnlock(id) || !CheckCondition(0))
            return;

        // Charged before Refresh, which refills the list with the price of the level after.
        costItemList.SubAllItems("UnlockFacility");
        FactoryDataManager.Instance.Unlock(id);
        Refresh();
    }

    public void OnUpgradeFacility()
    {
        // Null while locked, so this does nothing until the facility is unlocked and once it is at
        // its highest level.
        if (facilityData is not { IsLevelMax: false } || !CheckCondition(facilityData.Level))
            return;

        costItemList.SubAllItems("UpgradeFacility");
        FactoryDataManager.Instance.UpgradeFacility(id);
        Refresh();
    }
}
