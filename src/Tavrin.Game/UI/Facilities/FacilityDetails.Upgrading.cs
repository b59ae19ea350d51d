/*
 * Upgrades an unlocked facility and draws the price of its next level. RefreshUnlocked fills
 * upgradeCostList, and OnUpgradeFacility checks and charges that same list, so the drawing has to
 * come first. A short effect, run as a routine, marks each upgrade.
 */
namespace Tavrin.Game;

public sealed partial class FacilityDetails
{
    private const float EffectSeconds = 0.5f;

    public FacilityUpgradeTip facilityUpgradeTip = null!;

    /// <summary>Shown below the highest level. It holds the comparison line too.</summary>
    public SceneObject upgradNode = null!;

    public Label upgradNeedLv = null!;
    public SceneObject upgradBtnNode = null!;
    public ItemListView upgradeCostList = null!;
    public SceneObject upgradeEffect = null!;
    public SceneObject maxNode = null!;

    // The upgrade button appears under the finger that unlocked the facility.
    private readonly DoubleTapGuard justUnlocked = new();

    public void OnUpgradeFacility()
    {
        if (justUnlocked.IsPausing)
            return;

        // A locked facility has no data and one at its highest level has no next row, so either
        // leaves quietly. Past this point Level + 1 is a valid index.
        if (config is null || FactoryDataManager.Instance.GetFacilityData(id) is not { IsLevelMax: false } facility)
            return;

        FacilityLevelConfig current = config.levels[facility.Level];
        FacilityLevelConfig next = config.levels[facility.Level + 1];
        if (!CheckAreaLevel(next) || !upgradeCostList.CheckAllNum())
            return;

        upgradeCostList.SubAllItems("UpgradeFacility");
        FactoryDataManager.Instance.UpgradeFacility(facility.Id);

        // The effect of an upgrade a moment ago would cut this one's short.
        StopAllRoutines();
        // The stopped routine can no longer hide the effect. Hiding it here lets PlayEffect switch
        // it on afresh.
        upgradeEffect.Active = false;
        StartRoutine(PlayEffect());

        // The tip appears only when the new level has another picture.
        if (next.icon != current.icon)
            facilityUpgradeTip.Show(facility.Id);
        Analytics.facility_upgrade(facility.Id, facility.Level);
    }

    private IEnumerator PlayEffect()
    {
        upgradeEffect.Active = true;
        yield return Wait.Seconds(EffectSeconds);
        upgradeEffect.Active = false;
    }

    private void RefreshUnlocked(FacilityLevelConfig row, FacilityLevelConfig? next)
    {
        // With a needAreaLv of 3, area level 3 shows the button and price, and level 2 the
        // requirement instead.
        bool isOffered = next is not null && AreaLevel >= next.needAreaLv;
        upgradNode.Active = next is not null;
        maxNode.Active = next is null;
        upgradBtnNode.Active = upgradeCostList.Object.Active = isOffered;
        upgradNeedLv.Object.Active = !isOffered;
        RefreshAtt(row, next);
        if (next is null)
            return;

        upgradNeedLv.Text = FacilityTexts.Localized(TextKey.UpgradeRequiresAreaLevel, next.needAreaLv);
        upgradeCostList.ShowList(next.costItems);
    }
}
