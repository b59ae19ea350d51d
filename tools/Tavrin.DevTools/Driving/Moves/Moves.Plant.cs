namespace Tavrin.DevTools;

// Each of these goes to the plant first, from wherever the player is.
public static partial class Moves
{
    public static HomePanel GoToPlant(this Driver driver)
    {
        driver.Dismiss();
        if (CommunityManager.Instance.isInCommunity)
        {
            driver.Use(driver.Await<CommunityPanel>().OnExitCommunity);
            driver.Dismiss();
        }

        driver.AwaitView();
        return driver.Await<HomePanel>();
    }

    /// <summary>Taps an area's ground, or failing that one of its facilities. One that is built in phases must be open.</summary>
    public static FacilityAreaPanel OpenArea(this Driver driver, int areaId)
    {
        if (Ui.FindUI<FacilityAreaPanel>() is not { } open || open.areaID != areaId || TopPanel()?.ui != open)
        {
            // A worker walking by may take the tap: the player closes what it opened and taps again.
            for (int tries = 1; ; tries++)
            {
                driver.TapSite(areaId);
                if (driver.TryRunUntil(() => TopPanel()?.ui is FacilityAreaPanel, 2))
                    break;
                if (tries == 3)
                    throw new DriverException($"A tap on area {areaId} opened {TopPanel()?.uiName ?? "nothing"}, not its panel.");
                driver.Dismiss();
                driver.Run(1);
            }
        }

        FacilityAreaPanel panel = driver.Await<FacilityAreaPanel>();

        // A tap on crowded ground may open a neighbour: the arrows turn the panel to the area meant.
        for (int turns = 0; panel.areaID != areaId && turns < MostPanels; turns++)
            driver.Use(panel.OnNextArea);
        return panel;
    }

    /// <summary>Opens a facility's area and picks it from the list.</summary>
    public static FacilityDetails OpenFacility(this Driver driver, int facilityId)
    {
        FacilityAreaPanel panel = driver.OpenArea(Factory.GetAreaIdByFacility(facilityId));
        if (panel.facilityInfo.id != facilityId)
        {
            // The list makes only the entries in view.
            int index = Array.IndexOf(GameDataHelp.Instance.GetFacilityAreaConfigById(panel.areaID)!.facilityID, facilityId);
            SceneObject entry = driver.ScrollTo(panel.facilityView, index);
            driver.Use(entry.Require<FacilityItem>().OnClick);
        }
        return panel.facilityInfo;
    }

    public static void UnlockArea(this Driver driver, int areaId) => driver.Use(driver.OpenArea(areaId).OnUnlockArea);

    public static void UpgradeArea(this Driver driver, int areaId) => driver.Use(driver.OpenArea(areaId).OnUpgradeArea);

    public static void UnlockFacility(this Driver driver, int facilityId) =>
        driver.Use(driver.OpenFacility(facilityId).OnUnlockFacility);

    public static void UpgradeFacility(this Driver driver, int facilityId)
    {
        FacilityDetails details = driver.OpenFacility(facilityId);
        driver.Use(details.OnUpgradeFacility);
        if (details.facilityUpgradeTip.Object.Active)
            driver.Use(details.facilityUpgradeTip.OnHide);
    }

    /// <summary>Pays for the first phase of an area.</summary>
    public static void StartBuilding(this Driver driver, int areaId)
    {
        driver.TapSite(areaId);
        driver.Use(driver.Await<BuildPanel>().OnBuild);
    }

    public static bool CanCollect(int buildingId) => SiteHud(buildingId).awardNode.Active;

    /// <summary>Takes the award of a site whose work has ended.</summary>
    public static void CollectBuilding(this Driver driver, int buildingId)
    {
        driver.GoToPlant();
        driver.Use(SiteHud(buildingId).OnBuild);
        driver.Use(driver.Await<BuildPanel>().OnReward);
    }

    /// <summary>Finishes a site at once, for diamonds.</summary>
    public static void HurryBuilding(this Driver driver, int buildingId)
    {
        driver.GoToPlant();
        driver.Use(SiteHud(buildingId).OnCompletePhase);
        driver.Use(driver.Await<ConfirmPanel>().OnDone);
    }

    /// <summary>Repairs every worn machine and empties every bank; one that another tap has seen to by then is passed over.</summary>
    public static void DoRounds(this Driver driver)
    {
        Action[] chores =
        [
            .. Scenes.FindAll<ConveyorMachineHud>().Where(hud => hud.enduranceNode.ActiveInHierarchy)
                .Select(hud => (Action)hud.OnRepair),
            .. Scenes.FindAll<PiggyBankHud>().Where(hud => hud.hud.Active).Select(hud => (Action)hud.OnSale),
        ];
        foreach (Action chore in chores)
        {
            driver.GoToPlant();
            _ = driver.TryUse(chore, out _, wait: 1);
        }
    }

    /// <summary>Opens all the boxes of the first station that has any; false when none has.</summary>
    public static bool TryOpenBoxes(this Driver driver)
    {
        if (Scenes.FindAll<PreSortHud>().Find(hud => hud.hud.Active) is not { } station)
            return false;

        driver.GoToPlant();
        driver.Use(station.OnExchange);
        driver.Use(driver.Await<OpenBoxPanel>().OnAll);
        driver.Await<GetAwardPanel>();
        driver.Dismiss();
        return true;
    }

    private static BuildingPhaseHud SiteHud(int buildingId) =>
        Driver.Find<BuildingPhaseHud>(hud => hud.buildingId == buildingId);

    private static void TapSite(this Driver driver, int areaId)
    {
        driver.GoToPlant();
        FacilityInstanceManager plant = FacilityInstanceManager.Instance;
        List<FactoryFacility> facilities = [];
        plant.GetFactoryFacilitysByArea(areaId, facilities);
        FactoryArea area = plant.GetFactoryArea(areaId)!;
        if (!driver.TryReach(area, out string obstacle)
            && !facilities.Exists(facility => facility.IsUnlock && driver.TryReach(facility, out _)))
        {
            throw new DriverException($"{area.Object.Path} cannot be reached: it is {obstacle}.");
        }

        driver.Run(Beat);
    }
}
