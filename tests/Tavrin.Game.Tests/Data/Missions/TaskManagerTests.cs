/*
 * Tests how the mission chain is built from its table, counted up by events, claimed and saved.
 * Each test writes its mission rows with GiveRows before it first touches the task manager, which
 * then fits the player's saved missions to those rows. Events go in through AddTaskData, and
 * results are read twice over: Counts shows the live missions and Saved the records in the
 * player's data, which must agree. The constructor supplies the area and facility tables that the
 * unlock and upgrade goals need.
 */
namespace Tavrin.Game.Tests;

public sealed class TaskManagerTests : WorldTest
{
    private const int Area = 10200000;
    private const int Facility = 10200600;

    public TaskManagerTests() => Catalog
        .AddTable<BuildingPhaseConfig>("id")
        .AddTable<AreaLevelConfig>("id,sub_id\n1,1\n2,1")
        .AddTable<AreaConfig>($"id,levels\n{Area},1")
        .AddTable<FacilityLevelConfig>("id,sub_id\n1,1\n2,1\n3,1")
        .AddTable<FacilityConfig>($"id,levels\n{Facility},1");

    private static TaskManager Missions => TaskManager.Instance;

    private static GameData Player => GameData.Instance;

    private static IEnumerable<int> Counts => Missions.NormalTasks.Select(task => task.TaskCount);

    private static IEnumerable<(int, int, int)> Saved =>
        Player.GetTaskDatas(TaskCategory.Normal)!.Select(data => (data.id, data.task_count, data.completeNum));

    [Fact]
    public void ANewChainIsSavedAtOnceInTableOrder()
    {
        // The ids are out of order on purpose: a new chain keeps the table's order, 5 before 3,
        // and the index left at 1 goes back to 0.
        GiveRows("5,11,,9", "3,11,,9");
        Player.SetCurrentTaskIndex(1);

        Assert.Equal([5, 3], Missions.NormalTasks.Select(task => task.ID));
        Assert.Equal([(5, 0, 0), (3, 0, 0)], Saved);
        Assert.Equal(0, Player.GetCurrentTaskIndex());
    }

    [Fact]
    public void ASavedChainIsFittedToTheTableAndSortedById()
    {
        GiveRows("3,11,,1", "5,11,,9", "7,11,,9");
        Player.SetCurrentTaskIndex(1);
        // Mission 9 has no row and is dropped, 7 has no record and starts at zero, and 3 and 5
        // keep their progress. The index 1 still fits, as mission 3 is claimed.
        Player.SetTaskDatas(
            TaskCategory.Normal, [new(5) { task_count = 2 }, new(3) { task_count = 1, completeNum = 1 }, new(9)]);

        Missions.SaveData(TaskCategory.Normal);

        Assert.Equal([(3, 1, 1), (5, 2, 0), (7, 0, 0)], Saved);
        Assert.Equal(1, Player.GetCurrentTaskIndex());
    }

    [Fact]
    public void EventsCountUpToTheTargetForMissionsOfTheirKindThatNameNothing()
    {
        GiveRows("1,11,,50", "2,11,,100", "3,11,4,50", "4,9,,50");

        // Both events reach missions 1 and 2: 40 + 30 is held to the target of 50 in the first and
        // stays 70 in the second. Mission 3 names a param and mission 4 is of another kind, so
        // neither moves.
        Missions.AddTaskData(TaskType.SaleGoods, "", 40, 0);
        Missions.AddTaskData(TaskType.SaleGoods, "", 30, 0);
        Assert.Equal([50, 70, 0, 0], Counts);

        Missions.AddTaskData(TaskType.SaleGoods, "", 5, id: 3);
        Assert.Equal([50, 70, 5, 0], Counts);

        // The count stops at the target of 100 rather than overflowing from 70.
        Missions.AddTaskData(TaskType.SaleGoods, "", int.MaxValue, 0);
        Assert.Equal([(1, 50, 0), (2, 100, 0), (3, 5, 0), (4, 0, 0)], Saved);
    }

    [Fact]
    public void EachGoalIsMetByItsOwnStateAndNoEarlier()
    {
        // The order matters: a facility or worker has to be unlocked before the later step that
        // upgrades it.
        FactoryDataManager plant = FactoryDataManager.Instance;
        (TaskType Kind, string Param, Action Reach)[] goals =
        [
            (TaskType.UnlockFactory, "20000000", () => plant.Unlock(20000000)),
            (TaskType.UnlockArea, $"{Area}", () => plant.Unlock(Area)),
            (TaskType.UnlockFacility, $"{Facility}", () => plant.Unlock(Facility)),
            (TaskType.UpgradeAreaToLv, $"{Area},2", () => Player.SetFactoryAreaLevel(Area, 2)),
            (TaskType.UpgradeFacilityToLv, $"{Facility},2", () => plant.UpgradeFacility(Facility)),
            (TaskType.UnlockCommunityArea, "4", () => Player.SetCommunityAreaUnlock(4)),
            (TaskType.UnlockWorker, "4", () => Player.UnlockWorker(4, 0)),
            (TaskType.UpgradeWorkerToLv, "4,2", () => Player.SetWorkerLevel(4, 3)),
        ];
        // The params are quoted because some hold a comma, which would otherwise split the column.
        GiveRows([.. goals.Select((goal, i) => $"{i + 1},{goal.Kind:D},\"{goal.Param}\",3")]);

        foreach ((int step, var goal) in goals.Index())
        {
            Missions.CheckAllTaskFinish();
            // The sum covers this goal and those after it, so a goal met too early, by another's
            // state, shows up here.
            Assert.Equal(0, Counts.Skip(step).Sum());

            goal.Reach();
            Missions.AddTaskData(goal.Kind, "", 1, 0);
            // An event of 1 fills the whole target of 3, since these kinds look at the state
            // reached and not at the amount.
            Assert.Equal(3, Missions.NormalTasks[step].TaskCount);
        }
    }

    [Theory]
    [InlineData("4")]
    [InlineData("4,x")]
    [InlineData("4,1,1")]
    public void AMalformedParamIsLoggedAndHoldsBackOnlyItsOwnMission(string param)
    {
        GiveRows($"1,7,\"{param}\",1", "2,7,\"4,1\",1");
        Player.UnlockWorker(4, 0);

        Missions.AddTaskData(TaskType.UpgradeWorkerToLv, "", 1, 0);

        Assert.Equal([0, 1], Counts);
        ExpectError($"Mission 1 has the malformed param '{param}'");
    }

    [Fact]
    public void OnlyAFinishedMissionCanBeClaimed()
    {
        // One event finishes mission 1 and leaves mission 2 at 1 of 2. Claiming mission 2 or the
        // unknown id 99 does nothing.
        GiveRows("1,9,,1", "2,9,,2");
        Missions.AddTaskData(TaskType.OpenBox, "", 1, 0);

        foreach (int id in new[] { 1, 2, 99 })
            Missions.ComplateTask(id);

        Assert.Equal([(1, 1, 1), (2, 1, 0)], Saved);
        Assert.Equal([true, false], Missions.NormalTasks.Select(task => task.Complate));
    }

    private void GiveRows(params string[] rows) =>
        Catalog.AddTable<TaskConfig>("id,type,param,num\n" + string.Join('\n', rows));
}
