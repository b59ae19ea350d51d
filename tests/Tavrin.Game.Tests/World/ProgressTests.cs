/*
 * Checks how experience, levels and mission counts grow, using the game's own tables instead of
 * invented rows. The tests set level and experience directly in GameData, call the method that
 * unlocks or upgrades something, and compare the change with the row's figure. Mission progress
 * goes through the Hub instead, as TaskEvent messages.
 */
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly Driver driver = new();

    public ProgressTests() => driver.Step();

    private static GameData Data => GameData.Instance;

    private static GameDataHelp Tables => GameDataHelp.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AGainRaisesOneLevelAtMostAndKeepsTheRest()
    {
        CommunityAreaConfig area = ConfigMgr.Instance.GetAllConfig<CommunityAreaConfig>()[^1];
        int first = Tables.GetGameLevelConfigById(1)!.exp;
        // Experience for two levels is given at once, yet one gain may raise only one: the first
        // level's cost is taken off and the second's stays, with the gain on top.
        int second = Tables.GetGameLevelConfigById(2)!.exp;
        (Data.level, Data.exp) = (1, first + second);

        Data.SetCommunityAreaUnlock(area.id);

        Assert.Equal((2, second + area.addGameExp), (Data.level, Data.exp));
    }

    [Fact]
    public void AreasAndWorkersGiveTheirRowsExperienceEvenAtTheTopLevel()
    {
        AreaConfig area = Tables.GetAllFacilityAreaConfig().First(row =>
            !Data.IsFactoryAreaUnlock(row.id) && row.levels.Length > 1);
        WorkerResConfig worker = Tables.GetAllWorkerResConfig().First(row => row.levels.Length > 1);
        // At the top level with its full cost in hand, a further level would take experience away,
        // and Gain would then show too little.
        int top = Tables.GetMaxGameLv();
        (Data.level, Data.exp) = (top, Tables.GetGameLevelConfigById(top)!.exp);

        Assert.Equal(area.addGameExp, Gain(() => Data.SetFactoryAreaUnlock(area.id)));
        // Levels count from 1 and the array from 0, so reaching level 2 pays the entry at index 1.
        Assert.Equal(area.levels[1].addGameExp, Gain(() => Data.SetFactoryAreaLevel(area.id, 2)));
        Assert.Equal(worker.levels[0].addGameExp, Gain(() => Data.UnlockWorker(worker.id, 0)));
        Assert.Equal(worker.levels[1].addGameExp, Gain(() => Data.SetWorkerLevel(worker.id, 2)));
        Assert.Equal(top, Data.level);
    }

    [Fact]
    public void MissionEventsCountOneOrTheirAmount()
    {
        // The target lies above 7 so that the mission is still unfinished when its count is read.
        TaskManager.RuntimeTaskData mission = TaskManager.Instance.NormalTasks
            .First(task => task.TaskType == TaskType.SaleGoods && task.Cfg.num > 7);

        Hub.Send(MsgType.TaskEvent, TaskType.SaleGoods);
        Hub.Send(MsgType.TaskEvent, TaskType.SaleGoods, 5);
        Hub.Send(MsgType.TaskEvent, TaskType.SaleGoods, "10200000");

        // No amount counts as 1, the number 5 as 5, and a text argument as 1 again: 1 + 5 + 1.
        Assert.Equal(7, mission.TaskCount);
    }

    private static int Gain(Action act)
    {
        int before = Data.exp;
        act();
        return Data.exp - before;
    }
}
