namespace Tavrin.DevTools;

// Each of these goes to town first, from wherever the player is.
public static partial class Moves
{
    public static CommunityPanel GoToTown(this Driver driver)
    {
        driver.Dismiss();
        if (!CommunityManager.Instance.isInCommunity)
            driver.Use(driver.Await<HomePanel>().OnEnterCommunity);
        driver.AwaitView();
        return driver.Await<CommunityPanel>();
    }

    public static void UnlockDistrict(this Driver driver, int districtId)
    {
        driver.GoToTown();
        driver.Use(District(districtId).OnOpenUnlockPanel);
        driver.Use(driver.Await<CommunityUnlockPanel>().OnUnlock);
    }

    public static CommunityAreaInfoPanel OpenDistrict(this Driver driver, int districtId)
    {
        driver.GoToTown();
        driver.Use(District(districtId).OnOpenCommunityAreaInfoPanel);
        return driver.Await<CommunityAreaInfoPanel>();
    }

    /// <summary>Whether a district is open and idle, and a truck is free for it.</summary>
    public static bool CanStartRun(int districtId) =>
        District(districtId) is { unlock: true, orderTruckID: 0, orderWaitNotifyTruckID: 0 }
        && FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.GetAllTrucks().Exists(truck => truck.IsUnoccupied);

    /// <summary>Raises a district that has earned its next level.</summary>
    public static void RaiseDistrict(this Driver driver, int districtId) => driver.Use(driver.OpenDistrict(districtId).OnUpgrade);

    /// <summary>Sends the district's usual truck if that is free, or else the first that is.</summary>
    /// <param name="driver">Of the game.</param>
    /// <param name="districtId">Of an open district.</param>
    /// <param name="series">Buys automatic runs, which go on one after another with nobody there.</param>
    public static void StartRun(this Driver driver, int districtId, bool series = false)
    {
        CommunityAreaInfoPanel panel = driver.OpenDistrict(districtId);
        CommunityAreaTruckInfo run = panel.truckInfo;
        if (run.currentTruck is null)
        {
            driver.Use(run.OnOpenSelect);
            driver.Use(Driver.Find<CommunityTruckItem>(entry => entry.truck.IsUnoccupied, panel.Object).OnSelected);
        }

        driver.Use(series ? run.OnAutoStartRecycle : run.OnStartRecycle);
    }

    public static CommunityFindOrderPanel OpenOrder(this Driver driver, int districtId)
    {
        driver.GoToTown();
        driver.Use(District(districtId).OnOpenCommunityFindOrderPanel);
        return driver.Await<CommunityFindOrderPanel>();
    }

    private static CommunityArea District(int id) => CommunityManager.Instance.Get(id)!;
}
