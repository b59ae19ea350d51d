/*
 * Shows goods trucks at three moments of a trip, each at a different facility level. View sets the
 * picture size and level, lets the shot's own action bring the trucks to the wanted moment, and
 * only then frames the spot. SendOff is what gets the trucks moving.
 */
namespace Tavrin.DevTools;

/// <summary>The goods trucks in their bays, on the road and at a factory's gate.</summary>
internal sealed class GoodsTruckShots : ShotSet
{
    public override string Topic => "goods-trucks";

    public override IEnumerable<Shot> Shots =>
    [
        View("parked", level: 1, GoodsRoad.PaperBay + Vector2.UnitY * 4f, driver => driver.Run(4)),
        View("leaving", level: 8, GoodsRoad.PaperBay + new Vector2(5f, 4f), driver => SendOff(driver).Run(0.35)),
        View("unloading", level: 4, WorksPlan.Paper.Unloading, driver =>
        {
            GoodsTruck truck = Driver.Find<GoodsTruck>(truck => truck.Factory is PaperFactory);
            Animator animator = truck.GetInChildren<Animator>()!;
            // Waits for the unloading clip to begin, then runs 1.5 seconds into it.
            SendOff(driver).RunUntil(() => animator.State?.Name == GoodsTruck.UnloadClip, 60);
            driver.Run(1.5);
        }),
    ];

    private static Shot View(string name, int level, Vector2 lookAt, Action<Driver> arrange) => new(name, driver =>
    {
        driver.Resize(1200, 900);
        driver.Develop(level);
        driver.Run(4);
        arrange(driver);
        Staging.Frame(lookAt, size: 9f);
        driver.Step(2);
    });

    private static Driver SendOff(Driver driver)
    {
        // Stocks each truck's first configured storage with that truck's load, and hands the
        // driver back so that a wait can be chained on.
        foreach (GoodsTruck truck in Scenes.FindAll<GoodsTruck>().ToList())
            GameData.Instance.SetStorageStackerData(truck.truckConfig!.storage[0], truck.load);
        return driver;
    }
}
