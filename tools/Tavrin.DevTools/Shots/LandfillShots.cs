/*
 * Stages the plant at a chosen level and pictures the landfill or its truck bays. View makes the
 * shots: it runs a common setup, then the shot's own arrangement, and places the camera last. Most
 * arrangements fill pits by share and then wait for an event, a truck tipping or a heap partly
 * wiped, so the picture catches work under way whatever time that takes.
 */
namespace Tavrin.DevTools;

/// <summary>The landfill in each tier, and the transfer trucks in their bays.</summary>
internal sealed class LandfillShots : ShotSet
{
    private const double Patience = 120;

    public override string Topic => "landfill";

    public override IEnumerable<Shot> Shots =>
    [
        View("bays", level: 5, SitePlan.TransferBays[0] + new Vector2(4f, 2f), size: 10f, driver => driver.Run(0.5)),
        View("young", level: 1, SitePlan.LandfillMiddle - new Vector2(3f, 4f), size: 19f, driver =>
        {
            Fill(0, 0.4f);
            UntilTipping(driver);
        }),
        View("tipping", level: 5, SitePlan.LandfillPit(0), size: 9f, driver =>
        {
            Fill(0, 0.3f);
            UntilTipping(driver);
        }),
        View("dozing", level: 4, SitePlan.LandfillPit(0), size: 9f, UntilDozing),
        View("grown", level: 10, SitePlan.LandfillMiddle - new Vector2(3f, 4f), size: 19f, driver =>
        {
            Fill(1, 1f);
            Fill(2, 0.6f);
            UntilDozing(driver);
        }),
    ];

    private static void Fill(int index, float share)
    {
        Landfill pit = LandfillHelp.OfPlant.Landfills[index];
        // The share is taken of the whole capacity and cut to a whole number, so 0.3 of 1001 adds
        // 300.
        pit.AddTrash((int)(pit.Capacity * share));
        pit.isDirty = true;
    }

    private static void UntilTipping(Driver driver)
    {
        TransferTruck truck = Driver.Find<TransferTruck>(truck => truck.CurrLandfill is not null);
        driver.RunUntil(() => truck.animator!.GetBool(VehicleAnimation.IsUnload), Patience);
        // The flag only marks the start of unloading; this short run lets the movement get under
        // way.
        driver.Run(0.35);
    }

    private static void UntilDozing(Driver driver)
    {
        // Pit 0 is filled because the wait below watches the heap of that same pit.
        Fill(0, 1f);
        driver.RunUntil(() => LandfillHelp.OfPlant.Landfills[0].dustHeapEffect.Wiped > 0.35f, Patience);
    }

    private static Shot View(string name, int level, Vector2 lookAt, float size, Action<Driver> arrange) => new(name, driver =>
    {
        driver.Resize(1440, 900);
        driver.Develop(level);
        driver.Run(4);
        BoxStacker bales = Driver.Find<ConveyorMachinePlaceholder>(
            machine => machine.Id == PlantTables.FacilityId("ResidueBaler0")).BoxStacker!;
        bales.ResetBoxNum(bales.MaxBoxesCount);
        driver.Step(5);
        arrange(driver);
        Staging.Frame(lookAt, size);

        // Only what is in view is posed.
        driver.Step(2);
    });
}
