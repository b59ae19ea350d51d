/*
 * Draws a locked facility and takes the player's tap to unlock it. RefreshLocked shows either the
 * building progress or the first reason that blocks it, and offers a button only when there is
 * none. OnUnlockFacility then unlocks at once, or starts building if unlock_phase has entries.
 * Entry 0 of that array carries the player level, entry 1 the first phase's price, time and award.
 * The price charged is whatever unlockItemsList holds, so RefreshLocked must have filled it for
 * this facility.
 */
using static Tavrin.Game.FacilityTexts;

namespace Tavrin.Game;

public sealed partial class FacilityDetails
{
    public SceneObject rightLockInfoNode = null!;
    public SceneObject rightBuildingNode = null!;
    public SceneObject leftBuildingPhaseNode = null!;
    public SceneObject leftCommonNode = null!;
    public Label unlockNeedLv = null!;
    public SceneObject unlockSkipNode = null!;
    public SceneObject unlockBtnNode = null!;
    public SceneObject buildBtnNode = null!;
    public ItemListView unlockItemsList = null!;
    public Slider buildingSlider = null!;
    public Label buildingTimeInfo = null!;
    public Label buildAwardInfo = null!;

    /// <summary>Says what the time is: the first phase's before building starts, and all that is left after.</summary>
    public Label buildingTimeName = null!;

    /// <summary>
    /// The seconds last written, null before the first draw so that one always writes. It can
    /// outlive a change of facility, since the text depends on the number alone.
    /// </summary>
    private int? drawnSeconds;

    private bool IsBuilding => BuildingManager.Instance.TryGetBuildingPhaseData(id, out _);

    /// <summary>Unlocks the facility, or starts building it if it has phases.</summary>
    public void OnUnlockFacility()
    {
        // Leaves without a message. A tap while building is in progress ends here and is not
        // charged.
        if (config is null || FactoryDataManager.Instance.IsUnlock(id) || IsBuilding)
            return;

        if (IsPlayerLevelShort(config))
        {
            Toast.Show(TextKey.PlayerLevelTooLow);
            return;
        }

        // Both conditions come from the row of level 1, the level that unlocking leads to.
        // CheckAreaLevel shows its own message when it fails.
        if (!CheckAreaLevel(config.levels[1]) || !unlockItemsList.CheckAllNum())
            return;

        if (config.unlock_phase.Length == 0)
        {
            unlockItemsList.SubAllItems("UnlockFacility");
            FactoryDataManager.Instance.Unlock(id);
            justUnlocked.Admit();
        }
        else if (CheckBothPrices(config.unlock_phase[1]) && BuildingManager.Instance.Build(id))
        {
            // Last, so that a refusal costs nothing.
            unlockItemsList.SubAllItems("BuildFacility");
        }
    }

    public void OnSkipNeedUnlockFacility()
    {
        if (config is not null && FindBlocker(config) is { } blocker)
            onSkipCall?.Invoke(blocker.Facility);
    }

    /// <summary>
    /// Without phases there is no player level to reach, so the answer is false. With a
    /// levelRequire of 5, level 4 is short and level 5 is not.
    /// </summary>
    private static bool IsPlayerLevelShort(FacilityConfig facility) =>
        facility.unlock_phase is [var plot, ..] && GameData.Instance.level < plot.levelRequire;

    /// <summary>The facility that must be unlocked first, and the text that says so.</summary>
    private static (int Facility, int Reason)? FindBlocker(FacilityConfig facility)
    {
        // A main facility is named whether or not it is unlocked, and comes before restrict.
        // There, zero or less means no restriction.
        if (GameDataHelp.Instance.GetMainFacilityByLinkID(facility.id) is > 0 and var main)
            return (main, TextKey.UnlocksWithFacility);
        if (facility.restrict > 0 && !FactoryDataManager.Instance.IsUnlock(facility.restrict))
            return (facility.restrict, TextKey.RequiresFacility);
        return null;
    }

    /// <summary>The first phase may cost the same items as the facility, and the purse must cover the two together.</summary>
    private bool CheckBothPrices(BuildingPhaseConfig phase) => phase.needItem.Zip(phase.num).All(cost =>
        GameData.Instance.SubItemCheck(
            cost.First, cost.Second + unlockItemsList.items.Where(cell => cell.id == cost.First).Sum(cell => cell.num),
            tip: true));

    /// <summary>
    /// Gives only the first reason, in the order other facility, player level, area level. Null
    /// means that the facility can be offered.
    /// </summary>
    private string? WhyBlocked(FacilityConfig facility)
    {
        if (FindBlocker(facility) is (int blocker, int reason))
            return Localized(reason, Localized(GameDataHelp.Instance.GetFacilityConfigById(blocker)!.name, null));
        if (IsPlayerLevelShort(facility))
            return Localized(TextKey.RequiresPlayerLevel, facility.unlock_phase[0].levelRequire);

        int needed = facility.levels[1].needAreaLv;
        // The level text of the district list names no kind of level; this one is the area's.
        return AreaLevel < needed ? Localized(TextKey.RequiresAreaLevel, needed) : null;
    }

    private void RefreshLocked(FacilityConfig facility)
    {
        bool hasPhases = facility.unlock_phase.Length > 0;
        bool isBuilding = hasPhases && IsBuilding;
        leftBuildingPhaseNode.Active = hasPhases;
        leftCommonNode.Active = !hasPhases;
        rightBuildingNode.Active = isBuilding;
        rightLockInfoNode.Active = !isBuilding;
        if (hasPhases)
        {
            // Reads entry 1 of unlock_phase, so it may only run for a facility that has phases.
            RefreshBulidTimeInfo();
            buildingTimeName.Text = Localized(isBuilding ? TextKey.BuildTimeLeft : TextKey.FirstPhaseTime, null);
            buildAwardInfo.Text = $"{facility.unlock_phase[1].levelAward}";
        }

        if (isBuilding)
            return;

        string? reason = WhyBlocked(facility);
        unlockNeedLv.Text = reason ?? "";
        unlockNeedLv.Object.Active = reason is not null;
        // Offered only when another facility is in the way, as there is nowhere to skip to for a
        // level that is too low.
        unlockSkipNode.Active = FindBlocker(facility) is not null;
        buildBtnNode.Active = reason is null && hasPhases;
        unlockBtnNode.Active = reason is null && !hasPhases;
        unlockItemsList.Object.Active = reason is null;
        // Filled even while hidden, or the list would keep the last facility's items, which
        // CheckItems would go on colouring.
        unlockItemsList.ShowList(facility.levels[1].costItems);
    }

    private void RefreshBulidTimeInfo()
    {
        try
        {
            BuildingManager.Instance.TryGetBuildingPhaseData(id, out BuildingManager.BuildingPhaseData? site);
            buildingSlider.Value = site?.TotalBuildingProgress ?? 1f;
            // With no site, the first phase's time stands beside a full slider. With one, the time
            // left is cut to whole seconds and held at zero, so 59.8 shows as 59 and -3 as 0.
            int seconds = site is null ? config!.unlock_phase[1].time : Math.Max((int)site.TotalRemainTime, 0);
            if (drawnSeconds != seconds)
                buildingTimeInfo.Text = MinutesAndSeconds(seconds);
            drawnSeconds = seconds;
        }
        catch (IndexOutOfRangeException)
        {
            // An unlock_phase without entry 1 ends up here. The id is logged to find the faulty
            // row, and the exception goes on.
            Log.Error($"RefreshBulidTimeInfo ==> {id}");
            throw;
        }
    }
}
