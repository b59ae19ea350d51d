/*
 * Tests workers and strolling background staff in a running game: repairs, work and rest times,
 * reachability, rest-point allocation and restarts. Most tests hire a worker through
 * WorkerStaging, cause an event such as a worn-out machine, and drive the game until a state is
 * reached or a time limit runs out. Where machines or the staff house are needed, Develop comes
 * before hiring. WalkUntil also watches that the worker never jumps, and Sparks counts the repair
 * effects still in the scene.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class WorkerTests : IDisposable
{
    /// <summary>
    /// The tests rely on this worker being the one who tends the paper sorter.
    /// </summary>
    private const int PaperWorker = 3;

    private static readonly Rect House = SitePlan.Area(FactoryAreaType.StaffHouse);

    private readonly Driver driver = new();

    /// <summary>
    /// xUnit creates the class anew for each test, so each gets its own driver and a game that has
    /// run for one second.
    /// </summary>
    public WorkerTests() => driver.Run(1);

    private static ConveyorMachinePlaceholder Sorter =>
        Driver.Find<ConveyorMachinePlaceholder>(machine => machine.FacilityType == FactoryFacilityType.PaperSorter);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AWorkerWalksToABrokenMachineRepairsItRestsAndReturns()
    {
        driver.Develop(level: 1);
        Worker worker = WorkerStaging.Hire(PaperWorker);
        ConveyorMachinePlaceholder sorter = Sorter;
        driver.Run(2);
        sorter.WearOut();

        // The repair may begin only once the worker stands at the machine, which the exact
        // position below confirms.
        WalkUntil(worker, () => sorter.IsRepairing);
        Assert.Equal(sorter.repairPos.Position, worker.Transform.Position);
        Assert.Equal((PeopleClips.Repair, 1), (worker.animator.State!.Name, Sparks()));
        WalkUntil(worker, () => !sorter.IsEndurance);
        // The effect is given two steps to disappear after the repair ends.
        driver.Step(2);
        Assert.Equal(0, Sparks());

        WalkUntil(worker, () => !worker.isWork);
        WalkUntil(worker, () => worker.Transform.Position == worker.playPos!.Position);
        Assert.True(House.Contains(worker.Transform.Position.XZ()));
        // The rest is timed from the moment the worker reaches its seat, so the walk to the house
        // is not part of restTime.
        long seated = Time.Step;
        WalkUntil(worker, () => worker.isWork);
        Assert.Equal(worker.levelConfig.restTime, (Time.Step - seated) * Time.Delta, tolerance: 0.1f);

        WalkUntil(worker, () => SitePlan.Area(FactoryAreaType.PaperSorting).Contains(worker.Transform.Position.XZ()));
    }

    [Fact]
    public void EveryWorkerCanReachItsMachinesItsWalksAndItsRestPoints()
    {
        driver.Develop(level: 1);
        Worker[] crew = WorkerStaging.HireEveryone();
        Assert.Equal(Crew.Figures.Count, crew.Length);
        FactoryFacility[] all = [.. Scenes.FindAll<FactoryFacility>()];
        // Faults are collected instead of asserted one by one, so a failure lists each unreachable
        // place with its worker.
        List<string> faults = [];
        foreach (Worker worker in crew)
        {
            WorkerResConfig row = worker.workerResConfig;
            Vector3[] places =
            [
                new(row.workerLocation),
                .. In<ConveyorMachinePlaceholder>(row.workerArea).Select(machine => machine.repairPos.Position),
                .. In<WorkerSpace>(row.restZone).SelectMany(room => room.RolePoint).Select(point => point.Position),
                .. Enumerable.Range(0, 30).Select(_ => worker.GetRandomWalkPos()),
            ];
            NavAgent agent = worker.Object.Require<NavAgent>();
            // An accepted destination is not enough: the path may end short of it. A place counts
            // as reached when the last corner lies within 0.6 of it.
            faults.AddRange(places
                .Where(place => !agent.SetDestination(place) || Vector3.Distance(agent.Corners[^1], place) > 0.6f)
                .Select(place => $"{worker.id}: {place}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Picks the facilities of type T that stand in one of the given areas.
        IEnumerable<T> In<T>(params int[] areas) =>
            all.Where(facility => areas.Contains(Factory.GetAreaIdByFacility(facility.Id))).OfType<T>();
    }

    [Fact]
    public void OnlyStandingCountsAsWorkAndWithoutAStaffHouseTheBreakIsTakenOnTheSpot()
    {
        // Develop is not called here, so there is no staff house to rest in.
        Worker worker = WorkerStaging.Hire(2);
        driver.RunUntil(() => worker.isWork, 1);
        (int standing, int walking) = (0, 0);
        // The condition doubles as a counter. The increment comes first, so the comparison is
        // always true and only isWork ends the run.
        driver.RunUntil(() => (worker.isMoving ? ++walking : ++standing) > 0 && !worker.isWork, 200);

        Assert.Equal(worker.levelConfig.workTime, standing * Time.Delta, tolerance: 0.5f);
        // With over two seconds of walking, counting it as work would leave the standing time
        // short by more than the 0.5 s tolerance above.
        Assert.True(walking > Time.StepsIn(2));
        Assert.Null(worker.playPos);
        driver.RunUntil(() => worker.animator.State!.Name == PeopleClips.Rest, 20);
        Assert.True(SitePlan.Area(FactoryAreaType.PreSorting).Contains(worker.Transform.Position.XZ()));
    }

    [Fact]
    public void ARepairThatThePlayerStartsFirstIsLeftAlone()
    {
        driver.Develop(level: 1);
        Worker worker = WorkerStaging.Hire(PaperWorker);
        ConveyorMachinePlaceholder sorter = Sorter;
        sorter.WearOut();
        // Gives the worker a moment to react to the wear before the player steps in.
        driver.Run(0.3);
        sorter.OnRepair();

        Assert.False(driver.TryRunUntil(() => worker.animator.State!.Name == PeopleClips.Repair, 15));
        // The player's repair has finished by itself within those 15 seconds.
        Assert.False(sorter.IsEndurance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARepairLeavesNoSparksWhenTheWorkerOrTheWorldGoes(bool restart)
    {
        driver.Develop(level: 1);
        Worker worker = WorkerStaging.Hire(PaperWorker);
        ConveyorMachinePlaceholder sorter = Sorter;
        sorter.WearOut();
        driver.RunUntil(() => sorter.IsRepairing, 30);

        if (restart)
            driver.Restart();
        else
            RoleManager.Instance.RecycleRole(worker);

        // The sparks must be gone at once, without another step.
        Assert.Equal((0, false), (Sparks(), worker.isWork));
        // Time runs on to show that no leftover routine sends the removed worker walking.
        driver.Run(10);
        Assert.False(worker.isMoving);
    }

    [Fact]
    public void AWorkerIsPlacedOnceFollowsItsLevelAndIsThereAfterARestart()
    {
        Worker worker = WorkerStaging.Hire(1);
        // A second update must find the worker already placed and not add another.
        WorkerManager.Instance.UpdateWorkers();
        GameData.Instance.SetWorkerLevel(1, 2);
        Assert.Same(worker, Assert.Single(Scenes.FindAll<Worker>(), other => other.id == 1));
        // Levels count from one and the array from zero, so level 2 is levels[1].
        Assert.Same(worker.workerResConfig.levels[1], worker.levelConfig);

        driver.Restart();
        driver.Run(1);
        // The object found here is a new one, so its level must come from the game data.
        Assert.Equal(2, Driver.Find<Worker>(other => other.id == 1).level);
    }

    [Fact]
    public void NoRestPointIsGivenTwice()
    {
        driver.Develop(level: 1);
        (Worker first, Worker other) = (WorkerStaging.Hire(1), WorkerStaging.Hire(2));
        WorkerManager manager = WorkerManager.Instance;
        Transform[] points = [.. Scenes.FindAll<WorkerSpace>().SelectMany(room => room.RolePoint)];

        // One request per point: the first goes to one worker and the rest to the other. If each
        // point turns up among the answers, none was given twice.
        Transform?[] given = [.. points.Select((_, i) => manager.AllocateUsageSpace(i == 0 ? first : other).Point)];
        Assert.Empty(points.Except(given));
        Assert.Equal((null, null), manager.AllocateUsageSpace(other));

        manager.ClearUsageSpace(first);
        // The freed point is the only one left, so it must be the one handed out.
        Assert.Same(given[0], manager.AllocateUsageSpace(other).Point);
    }

    [Fact]
    public void AWalkKeepsItsDestinationAndEndsAtTheSeventhStillStep()
    {
        BGWorker stroller = Driver.Find<BGWorker>(other => other.area!.areaType == FactoryAreaType.Residue);
        NavAgent agent = stroller.Object.Require<NavAgent>();
        // The behaviour graph would give the stroller targets of its own and disturb the step
        // count.
        stroller.Object.Require<GraphOwner>().StopGraph();
        stroller.StopMove();
        Vector3 far = Polyline.Lift(House.Center);
        stroller.SetDestination(far);
        // A new destination is ignored while a walk is under way.
        stroller.SetDestination(Vector3.Zero);
        driver.Step(5);
        Assert.Equal(far, agent.Destination);

        // The walker sees the agent's speed of the step before.
        Assert.True(StillMovingAfter(stillSteps: 6));
        // Six more still steps after moving again must not end the walk, so the count starts
        // afresh; added up, twelve would have passed seven.
        Assert.True(StillMovingAfter(stillSteps: 6));
        Assert.False(StillMovingAfter(stillSteps: 7));

        // Holds the agent for the given steps, lets it go for two more, and tells whether the walk
        // survived.
        bool StillMovingAfter(int stillSteps)
        {
            agent.IsStopped = true;
            driver.Step(stillSteps);
            agent.IsStopped = false;
            driver.Step(2);
            return stroller.isMoving;
        }
    }

    [Fact]
    public void StaffKeepTheirPostWhileStrollersWander()
    {
        Worker clerk = Driver.Find<Worker>();
        BGWorker stroller = Driver.Find<BGWorker>();
        (HashSet<string> clerkDid, HashSet<Vector3> stops) = ([], []);
        for (int second = 0; second < 50; second++)
        {
            driver.Run(1);
            clerkDid.Add(clerk.animator.State!.Name);
            // Positions are sampled once a second and a set keeps each stop once, so its size is
            // the number of different places visited.
            if (!stroller.isMoving)
                stops.Add(stroller.Transform.Position);
        }

        Assert.Equal(Driver.Find<Weighbridge>().workerPos!.Position, clerk.Transform.Position);
        Assert.Equal(2, clerkDid.Count);
        Assert.InRange(stops.Count, 3, 8);
    }

    [Fact]
    public void AnIdleBreakIsTakenNearTheFurnitureEvenOfALockedZone()
    {
        Worker worker = WorkerStaging.Hire(2);
        // Replaces the worker's own behaviour with a loop of this single idle action.
        worker.Object.Require<GraphOwner>().Graph = new Graph("Idle", graph => graph.Loop(
            new WorkerIdle { aniName = PeopleClips.Rest, triggerName = PeopleClips.Gesture, randomInterval = new(2f, 3f) }));

        driver.RunUntil(() => worker.animator.State!.Name == PeopleClips.Rest, 60);
        Assert.Contains(
            Scenes.FindAll<WorkerSpace>().SelectMany(room => room.RolePoint),
            point => Vector3.Distance(point.Position, worker.Transform.Position) < 2f);
        // The gesture is due after at most 3 s, the top of the random interval; 0.1 s is margin.
        driver.RunUntil(() => worker.animator.State!.Name != PeopleClips.Rest, 3.1);
        Assert.False(worker.isMoving);
    }

    /// <summary>
    /// One effect may hold several emitters under the same parent, so distinct parents are counted.
    /// Each emitter must have a parent.
    /// </summary>
    private static int Sparks() => Scenes.FindAll<ParticleEmitter>()
        .Select(emitter => emitter.Transform.Parent!.Object).Distinct().Count(effect => effect.Name.Contains("Repair01"));

    /// <summary>Fails when the worker gets anywhere by a jump.</summary>
    private void WalkUntil(Worker worker, Func<bool> condition)
    {
        Vector3 last = worker.Transform.Position;
        driver.RunUntil(
            () =>
            {
                // Arguments are evaluated from left to right: the first is the old position, then
                // the assignment stores the new one for the next step. More than 0.5 units between
                // checks counts as a jump.
                Assert.InRange(Vector3.Distance(last, last = worker.Transform.Position), 0f, 0.5f);
                return condition();
            },
            200);
    }
}
