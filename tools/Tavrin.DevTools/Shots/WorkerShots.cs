/*
 * Covers two scenes: the hired crew resting in the staff house, and one worker going to a worn
 * paper sorter and repairing it. Both prepare the plant, hire, and run the game until a condition
 * on the workers holds, then frame the place.
 */
namespace Tavrin.DevTools;

/// <summary>The staff house in use in each of its looks, and a worker on the way to a repair and at it.</summary>
internal sealed class WorkerShots : ShotSet
{
    private const int PaperWorker = 3;
    private const double ConfettiSeconds = 6;

    private static readonly Rect House = SitePlan.Area(FactoryAreaType.StaffHouse);

    public override string Topic => "workers";

    public override IEnumerable<Shot> Shots =>
    [
        Resting("house-bare", _ => FactoryDataManager.Instance.Unlock(
            Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.StaffHouse))),
        .. Tier.All.Select(tier => Resting($"house-{tier.Number}", driver => driver.Develop(tier.Number))),
        Repair("vaulting", worker => worker.Object.Require<BeltVault>().figure.LocalPosition.Y > 1.2f),
        Repair("repairing", worker => worker.animator.State?.Name == PeopleClips.Repair, thenSeconds: 1),
    ];

    private static Shot Resting(string name, Action<Driver> build) => new(name, driver =>
    {
        driver.Resize(1440, 1000);
        driver.Step(2);
        build(driver);
        Worker[] crew = WorkerStaging.HireEveryone();
        // Half of the workers that have a rest zone are enough, rounded down but at least one:
        // five give 2, and one gives 1.
        int enough = Math.Max(1, crew.Count(worker => worker.workerResConfig.restZone.Length > 0) / 2);
        // The result is ignored, so the picture is taken even if too few workers are resting when
        // the limit is reached.
        driver.TryRunUntil(() => crew.Count(IsResting) >= enough, 900);
        driver.Run(0.5);
        Staging.Frame(House.Center, size: 10.5f);

        static bool IsResting(Worker worker) => !worker.isMoving && House.Contains(worker.Transform.Position.XZ());
    });

    private static Shot Repair(string name, Func<Worker, bool> moment, double thenSeconds = 0) => new(name, driver =>
    {
        driver.Resize(1200, 900);
        driver.Develop(level: 1);
        // Lets the confetti pass before the worker is hired and the machine worn out.
        driver.Run(ConfettiSeconds);
        Worker worker = WorkerStaging.Hire(PaperWorker);
        var sorter = Driver.Find<ConveyorMachinePlaceholder>(machine => machine.FacilityType == FactoryFacilityType.PaperSorter);
        sorter.WearOut();
        // The moment callback picks the instant to show, and thenSeconds lets the action go on a
        // little past it.
        driver.RunUntil(() => moment(worker), 60);
        driver.Run(thenSeconds);
        Staging.Frame(sorter.Transform.Position.XZ(), size: 6f);
    });
}
