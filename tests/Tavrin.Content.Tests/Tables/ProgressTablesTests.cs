/*
 * Checks that missions are worded correctly and can be reached, and that sorting stages hold their
 * goals. The constructor fills the catalog before a test reads a table. Param splits a mission's
 * parameter into the target's id and, where there is one, a figure; NameKey uses the mission's
 * type to choose the table in which that id is looked up.
 */
namespace Tavrin.Content.Tests;

public sealed class ProgressTablesTests : WorldTest
{
    public ProgressTablesTests()
    {
        Catalog.AddTexts();
        Catalog.AddPlantTables();
        Catalog.AddProgressTables();
    }

    private static ConfigMgr Tables => ConfigMgr.Instance;

    [Fact]
    public void EveryGoalIsWordedWithItsTargetAndItsFigure()
    {
        Assert.All(Tables.GetAllConfig<TaskConfig>(), mission =>
        {
            LanguageConfig goal = Tables.GetConfig<LanguageConfig>(mission.info)!;
            int[] param = Param(mission);
            if (param.Length > 0)
                Assert.Contains(Tables.GetConfig<LanguageConfig>(NameKey(mission, param[0]))!.Russian, goal.Russian);

            // The figure is the second parameter or else the mission's num. A figure of 1 need not
            // be worded, and the space before it keeps 5 from being found in 15.
            int figure = param.Length > 1 ? param[1] : mission.num;
            if (figure > 1)
                Assert.Contains($" {figure}", goal.English);
        });
    }

    [Fact]
    public void NoMissionWaitsOnALuckyDrawOfCards()
    {
        // What the missions so far have awarded, by item id. Missions are taken in table order.
        var awarded = new Dictionary<int, int>();
        foreach (TaskConfig mission in Tables.GetAllConfig<TaskConfig>())
        {
            if ((TaskType)mission.type is TaskType.UnlockWorker or TaskType.UpgradeWorkerToLv)
            {
                int[] param = Param(mission);
                WorkerResConfig worker = Tables.GetConfig<WorkerResConfig>(param[0])!;
                int goal = param.Length > 1 ? param[1] : 1;
                int card = worker.unlockCost[0];
                // The total from nothing up to the goal: for level 3 the unlocking cost plus the
                // first two levels' needs, for level 1 the unlocking cost alone.
                int needed = worker.unlockCost[1] + worker.levels.Take(goal - 1).Sum(level => level.need_item[1]);
                Assert.True(awarded.GetValueOrDefault(card) >= needed, $"Mission {mission.id} needs {needed} of {card}.");
            }

            // Added after the check, so a mission's own award cannot help to fulfil it.
            foreach ((int id, int count) in new ItemPairs(mission.award))
                awarded[id] = awarded.GetValueOrDefault(id) + count;
        }
    }

    [Fact]
    public void ASortingStageHoldsItsGoalsAndIsNoHeavierThanThePhysicsAllows()
    {
        const int MostPieces = 120;
        Assert.All(Tables.GetAllConfig<RecycleGameConfig>(), stage =>
        {
            // Targets are pairs of a kind and a count, each count standing for three pieces: 5, 2,
            // 8, 1 needs 3 * (2 + 1) = 9.
            int goalPieces = 3 * stage.target.Chunk(2).Sum(goal => goal[1]);
            Assert.InRange(goalPieces, 3, stage.num[0]);
            // So num[1] is at least one above num[0] and at most 121.
            Assert.InRange(stage.num[1] - 1, stage.num[0], MostPieces);
            Assert.Distinct(stage.target.Chunk(2).Select(goal => goal[0]));
        });
    }

    /// <summary>
    /// An empty parameter gives an empty array; without dropping empty entries, parsing it would
    /// throw.
    /// </summary>
    private static int[] Param(TaskConfig mission) =>
        [.. mission.param.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>
    /// Types not listed are taken to aim at a facility, so a new type with another kind of target
    /// needs its own arm.
    /// </summary>
    private static int NameKey(TaskConfig mission, int target) => (TaskType)mission.type switch
    {
        TaskType.UnlockFactory => Tables.GetConfig<FactoryConfig>(target)!.name,
        TaskType.UnlockArea or TaskType.UpgradeAreaToLv => Tables.GetConfig<AreaConfig>(target)!.name,
        TaskType.UnlockCommunityArea => Tables.GetConfig<CommunityAreaConfig>(target)!.name,
        TaskType.UnlockWorker or TaskType.UpgradeWorkerToLv => Tables.GetConfig<WorkerResConfig>(target)!.name,
        _ => Tables.GetConfig<FacilityConfig>(target)!.name,
    };
}
