/*
 * Shows the home screen as a new game has it and with as much as possible going on, and the
 * mission panel with its longest text and with a mission done. Busy changes game data directly and
 * then sends the messages that tell the screen about it, so a new change to the data may need its
 * message too.
 */
namespace Tavrin.DevTools;

/// <summary>The home screen from its emptiest to its fullest, and the mission panel.</summary>
internal sealed class HomeShots : PanelShots
{
    public override string Topic => "home";

    protected override IEnumerable<Shot> Views =>
    [
        new("fresh", driver => driver.Run(0.5)),
        new("busy", Busy),
        new("wide", driver =>
        {
            driver.Resize(1280, 720);
            Busy(driver);
        }),
        new("mission-longest", driver =>
        {
            TaskManager.RuntimeTaskData[] missions = [.. TaskManager.Instance.NormalTasks];
            // Length is measured in the text of the current language, so another language may pick
            // another mission. The first wins a tie.
            var longest = missions.MaxBy(task => LocalizationManager.Instance.GetString(task.Cfg.info)!.Length);
            // The index is the place in the copied list, which keeps the order of NormalTasks.
            GameData.Instance.SetCurrentTaskIndex(Array.IndexOf(missions, longest));
            Hub.Send(MsgType.TaskChange);
            driver.Open<MissionPanel>(mask: false, exclusive: false);
        }),
        new("mission-done", driver =>
        {
            driver.Advance();
            TaskManager.Instance.CheckAllTaskFinish();
            driver.Open<MissionPanel>();
        }),
    ];

    /// <summary>
    /// Left empty so that the base preparation does not run and "fresh" starts from an untouched
    /// game.
    /// </summary>
    protected override void Prepare(Driver driver)
    {
    }

    private static void Busy(Driver driver)
    {
        driver.Advance();
        driver.SetToWork();
        GameData data = GameData.Instance;
        // Half of what the level asks for: 300 gives 150.
        data.exp = ConfigMgr.Instance.GetConfig<GameLevelConfig>(data.level)!.exp / 2;
        Hub.Send(MsgType.LevelChange);
        TaskManager.Instance.CheckAllTaskFinish();
        Hub.Send(MsgType.TaskChange);

        CommunityManager.Instance.Get(1)!.AddOrder();
        // The order is dated 500 before the present clock, so it already has some age.
        data.NewCommunityAreaSaleOrder(2, kind: 5, GameClock.Instance.timestamp - 500);
        FactoryManager.Instance.AddAdAreaSpeedTime(180);
        FactoryManager.Instance.AddAdMoneyUpTime(7200);

        int site = Factory.CalculateId(FactoryType.Paper);
        // Indexes start at 0, so a site with four phases gets phase 3, its last, and completing
        // that leaves nothing to build.
        BuildingManager.Instance.AddBuildingPhase(site, BuildingManager.GetPhaseConfigQueue(site)!.Length - 1).Complete();
        driver.Run(1.5);
    }
}
