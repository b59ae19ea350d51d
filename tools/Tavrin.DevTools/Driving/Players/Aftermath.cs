namespace Tavrin.DevTools;

/// <summary>
/// Whether a game that a scripted player has left can still be played on: trucks run, the plant earns, and the
/// missions go on.
/// </summary>
public static class Aftermath
{
    private const double Minutes = 20;

    /// <summary>Areas and districts opened and facility levels reached, all told.</summary>
    public static int Progress()
    {
        FactoryDataManager plant = FactoryDataManager.Instance;
        return ConfigMgr.Instance.GetAllConfig<AreaConfig>().Count(area => plant.IsUnlock(area.id))
            + ConfigMgr.Instance.GetAllConfig<FacilityConfig>().Sum(facility => plant.GetFacilityData(facility.id)?.Level ?? 0)
            + CommunityManager.Instance.communityObjects.Count(district => district.unlock);
    }

    /// <summary>Sends trucks and does the rounds for a while, and names whatever is amiss.</summary>
    public static List<string> Look(Driver driver)
    {
        List<string> found = [];
        Chaos.Clear(driver);
        driver.GoToPlant();
        GameData data = GameData.Instance;
        (int gold, bool ran) = (data.gold, false);
        for (double end = Time.Now + Minutes * 60; Time.Now < end;)
        {
            foreach (CommunityArea district in CommunityManager.Instance.communityObjects.Where(d => Moves.CanStartRun(d.id)))
                driver.StartRun(district.id);
            ran |= CommunityManager.Instance.communityObjects.Any(district => district.orderTruckID != 0);
            driver.GoToPlant();
            driver.DoRounds();
            while (driver.TryClaimMission())
                driver.GoToPlant();
            driver.Run(30);
            StockAudit.Require("the rounds");
        }

        if (!ran)
            found.Add("no truck went out");
        if (data.gold <= gold)
            found.Add($"the plant earned nothing in {Minutes} minutes ({gold} gold, then {data.gold})");
        if (TaskManager.Instance.CurrentTask is null && data.GetCurrentTaskIndex() < TaskManager.Instance.NormalTasks.Count)
            found.Add($"mission {data.GetCurrentTaskIndex()} is lost");
        return found;
    }
}
