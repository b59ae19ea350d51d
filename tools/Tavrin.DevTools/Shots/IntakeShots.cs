/*
 * Shows the intake end of the plant at levels 1, 4 and 8, four views each, plus a preview of the
 * second pit. View raises the facilities, swaps the game's cameras for one of its own, repairs a
 * pit's machine and lets the plant settle before the shot's action runs. Each action supplies
 * trash and then waits for the moment to photograph.
 */
namespace Tavrin.DevTools;

/// <summary>The weighbridge, the crane and the pre-sort stations at work, in each of their looks.</summary>
internal sealed class IntakeShots : ShotSet
{
    private static readonly TrashData Load = new(trashId: 1, current: 4200);

    public override string Topic => "intake";

    /// <summary>
    /// Level is part of the name, as in weighing-4, which keeps the names of the three rounds
    /// apart.
    /// </summary>
    public override IEnumerable<Shot> Shots => new[] { 1, 4, 8 }.SelectMany(level => new[]
    {
        View($"weighing-{level}", level, SitePlan.Weighbridge, size: 7f, Weigh),
        View($"grabbing-{level}", level, new(-3f, 5f), size: 10f, driver => Grab(driver, thenSeconds: 0.3)),
        View($"dropping-{level}", level, new(-3f, 5f), size: 10f, driver => Grab(driver, thenSeconds: 2.4)),
        View($"sorting-{level}", level, SitePlan.PreSortStations[0] + new Vector2(3f, 1f), size: 5f, Sort),
    }).Append(View("preview", level: 1, new(-5f, 3f), size: 8f, PreviewSecondPit));

    private static Shot View(string name, int level, Vector2 lookAt, float size, Action<Driver> arrange) => new(name, driver =>
    {
        driver.Resize(1200, 900);
        driver.Run(1);
        Raise(level);
        // Switches off the game's cameras before adding the shot's own, so that no other view
        // competes with it. The loop walks a copy of the list.
        foreach (Camera camera in Camera.All.ToArray())
            camera.Object.Active = false;
        Scenes.Active.Add(Stage.MainCamera(Polyline.Lift(lookAt), size));
        Driver.Find<TrashPool>(pit => pit.NextMachine.IsEndurance).NextMachine.OnRepair();
        driver.Run(6);
        arrange(driver);
    });

    private static void Raise(int level)
    {
        FactoryDataManager plant = FactoryDataManager.Instance;
        List<FactoryFacility> facilities = [];
        FacilityInstanceManager.Instance.GetAllFacility(facilities);
        // Level 1 empties the list, leaving the plant as it started. Otherwise only areas up to
        // pre-sorting stay.
        facilities.RemoveAll(facility => level == 1 || facility.AreaType > FactoryAreaType.PreSorting);
        foreach (FactoryFacility facility in facilities)
        {
            plant.Unlock(facility.Id);
            // Level 4 takes three upgrades, counting from level 1.
            for (int i = 1; i < level; i++)
                plant.UpgradeFacility(facility.Id);
        }
    }

    private static void PreviewSecondPit(Driver driver)
    {
        TrashPool pit = Driver.Find<ZhuazhuajiPoint>().trashPools[1];
        FacilityInstanceManager.Instance.FacilityPreview(pit.Id, 1);
        FacilityInstanceManager.Instance.FacilityPreview(pit.NextMachine.Id, 1);
        driver.Run(0.5);
    }

    private static void Weigh(Driver driver)
    {
        // Gives the truck its load directly, then waits for the weighbridge's upward clip and
        // stops 0.75 seconds into it.
        GameData.Instance.SetTrashTruckData(Driver.Find<TrashTruck>().TruckId, Load);
        driver.RunUntil(() => Driver.Find<WeighbridgeConfiguration>().Animator.State?.Name == Weighbridge.UpClip, 120);
        driver.Run(0.75);
    }

    private static void Grab(Driver driver, double thenSeconds)
    {
        ZhuazhuajiPoint point = Driver.Find<ZhuazhuajiPoint>();
        // Fills the pits unequally: the first to its capacity, the second to a third, the third to
        // a fifth. Locked pits are passed over.
        foreach (TrashPool pit in point.trashPools.Where(pit => pit.IsUnlock))
            pit.AddTrash(Load with { current = pit.Capacity / (1 + 2 * point.trashPools.IndexOf(pit)) });
        driver.Run(5);
        // An empty claw followed by a full one marks a new grab, from which thenSeconds is
        // counted.
        driver.RunUntil(() => point.zhuazhuaji!.trashNode.Children.Count == 0, 20);
        driver.RunUntil(() => point.zhuazhuaji!.trashNode.Children.Count > 0, 20);
        driver.Run(thenSeconds);
    }

    private static void Sort(Driver driver)
    {
        Driver.Find<TrashPool>(pit => pit.IsUnlock).AddTrash(Load with { current = 10_000 });
        PreSort station = Driver.Find<PreSort>(station => station.Id == SortingStations.Id(0));
        // The result is ignored, so the shot goes ahead even if the station has not passed two
        // boxes in 300 seconds.
        driver.TryRunUntil(() => station.GetBoxCount() > 2, 300);
    }
}
