/*
 * Shows the trucks parked, queueing and tipping. View prepares bays of rising tiers and places the
 * camera first; the arrange callback then plays the trip up to the wanted moment, with SendOut
 * loading the trucks.
 */
namespace Tavrin.DevTools;

/// <summary>The trash trucks at the stations of their trip.</summary>
internal sealed class TruckShots : ShotSet
{
    private const int Garbage = 1;

    public override string Topic => "trucks";

    public override IEnumerable<Shot> Shots =>
    [
        View("parked", SitePlan.TruckBays[1], size: 10f, driver => driver.Run(3)),
        View("queue", SitePlan.Weighbridge + new Vector2(6f, -5f), size: 13f, driver =>
        {
            // The first pool is filled to its capacity before the trucks set out.
            Plant.TryPutTrashToPool(Garbage, Plant.GetTrashPoolByIdx(0).Capacity);
            SendOut();
            driver.Run(40);
        }),
        View("tipping", SitePlan.Pits[0] - Vector2.UnitY * 3f, size: 8f, driver =>
        {
            SendOut();
            driver.RunUntil(
                () => Plant.GetAllTrucks().Exists(truck => truck.Status == TrashTruck.TruckStatus.Dumping), 60);
            driver.Run(1.4);
        }),
    ];

    private static WasteRecyclingFactory Plant => FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!;

    /// <summary>
    /// Each truck is given its own full load, so trucks of different tiers carry what they can
    /// hold.
    /// </summary>
    private static void SendOut() =>
        Plant.GetAllTrucks().ForEach(truck => Plant.PutTrashToTruck(truck.TruckId, Garbage, truck.Load));

    /// <summary>With a truck of each tier, and one bay still closed.</summary>
    private static Shot View(string name, Vector2 lookAt, float size, Action<Driver> arrange) => new(name, driver =>
    {
        const int LevelsPerTier = 4;
        driver.Resize(1440, 900);
        driver.Run(0.5);
        // One bay is opened per tier, and the position sets the upgrades: the first bay gets none,
        // the second 4, the third 8. Bays beyond the tier count are not touched.
        foreach ((int index, int id) in TruckYard.SpaceIds.Take(Tier.All.Count).Index())
        {
            FactoryDataManager.Instance.Unlock(id);
            for (int i = 0; i < index * LevelsPerTier; i++)
                FactoryDataManager.Instance.UpgradeFacility(id);
        }

        driver.Run(0.5);
        foreach (Camera camera in Camera.All.ToArray())
            camera.Object.Active = false;
        Scenes.Active.Add(Stage.MainCamera(Polyline.Lift(lookAt), size));
        arrange(driver);
    });
}
