/*
 * Catches the incinerator cold, while trash is tipped in, and with its claw at two points of a
 * cycle. View develops the plant to a level, runs the shot's action, and frames the mast last;
 * Grab times the claw shots.
 */
namespace Tavrin.DevTools;

/// <summary>The incinerator at work in each of its looks, and cold.</summary>
internal sealed class IncineratorShots : ShotSet
{
    public override string Topic => "incinerator";

    public override IEnumerable<Shot> Shots =>
    [
        View("cold", level: 1, driver => driver.Run(4)),
        View("tipping", level: 1, driver =>
        {
            driver.SetToWork();
            driver.RunUntil(() => !Line.TrashBurnPool.IsEmpty(), 120);
            driver.Run(1);
        }),
        View("grabbing", level: 4, driver => Grab(driver, thenSeconds: 0.4)),
        View("dropping", level: 8, driver => Grab(driver, thenSeconds: 2.4)),
    ];

    private static BurnHelp Line => BurnHelp.Of(FactoryType.WasteRecycling)!;

    private static Shot View(string name, int level, Action<Driver> arrange) => new(name, driver =>
    {
        driver.Resize(1200, 1000);
        driver.Develop(level);
        arrange(driver);
        Staging.Frame(IncinerationLine.Mast + new Vector2(2f, 5f), size: 16f);
        driver.Step(2);
    });

    private static void Grab(Driver driver, double thenSeconds)
    {
        Line.TrashBurnPool.AddTrashs(Line.TrashBurnPool.Capacity);
        driver.Run(12);
        // Waits for an empty claw first, since it may already be holding a load. The seconds that
        // follow are thus counted from a fresh pick-up: 0.4 for grabbing, 2.4 for dropping.
        Transform claw = Driver.Find<BigZhuazhuaji>().trashNode;
        driver.RunUntil(() => claw.Children.Count == 0, 20);
        driver.RunUntil(() => claw.Children.Count > 0, 20);
        driver.Run(thenSeconds);
    }
}
