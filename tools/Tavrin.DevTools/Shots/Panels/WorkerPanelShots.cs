/*
 * Shows the worker list, the detail panel for workers in various states, and a worker clicked in
 * the plant. Prepare stocks cards for every worker, and Hire then writes a worker's unlock time
 * and level into the game data. Detail opens the panel afterwards, so it finds those values in
 * place. The state that a view shows thus follows from the level and from how long ago the worker
 * was hired.
 */
namespace Tavrin.DevTools;

/// <summary>The worker list, one worker in each of its states, the burst of a new level, and the card on a worker in the plant.</summary>
internal sealed class WorkerPanelShots : PanelShots
{
    private const int Sorter = 2;
    private const int Baler = 3;
    private const int Plastics = 4;
    private const int Metals = 5;
    /// <summary>
    /// Added to a worker's id to get the item id of its card, so the card of worker 2 is item 102.
    /// </summary>
    private const int Cards = 100;

    public override string Topic => "workers-panels";

    protected override IEnumerable<Shot> Views =>
    [
        new("list", driver =>
        {
            Hire(Sorter, level: 3, minutesAgo: 10);
            Hire(Baler, level: 1, minutesAgo: 40);
            driver.Open<WorkerPanel>();
        }),
        new("list-paper", driver =>
        {
            WorkerPanel panel = driver.Open<WorkerPanel>();
            driver.Tap(panel.switchBar.toggles[1].btn);
        }),
        new("hire", driver => Detail(driver, Plastics)),
        new("locked", driver => Detail(driver, Metals)),
        new("hired", driver =>
        {
            Hire(Sorter, level: 2, minutesAgo: 4);
            Detail(driver, Sorter);
        }),
        new("ready", driver =>
        {
            Hire(Baler, level: 1, minutesAgo: 60);
            Detail(driver, Baler);
        }),
        new("area-too-low", driver =>
        {
            Hire(Sorter, level: 3, minutesAgo: 1);
            Detail(driver, Sorter);
        }),
        new("top-level", driver =>
        {
            Hire(Sorter, level: 5, minutesAgo: 1);
            Detail(driver, Sorter);
        }),
        new("level-up", driver =>
        {
            Hire(Sorter, level: 1, minutesAgo: 1);
            // The panel is opened at level 1 first, so that the upgrade runs while it is on show.
            WorkerDetailPanel panel = Detail(driver, Sorter);
            driver.Use(panel.OnUpgrade);
        }),
        new("preview", driver =>
        {
            // This Hire is the one of WorkerStaging, which returns a Worker in the scene that can
            // be clicked. The local Hire writes game data and returns nothing.
            Worker worker = WorkerStaging.Hire(Sorter);
            driver.Run(1);
            worker.OnClick();
            driver.Run(2);
        }),
    ];

    protected override void Prepare(Driver driver)
    {
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        driver.Advance();
        // Twelve cards for each worker in the configuration, given before any view runs.
        foreach (WorkerResConfig row in GameDataHelp.Instance.GetAllWorkerResConfig())
            GameData.Instance.AddItem(Cards + row.id, 12);
    }

    private static void Hire(int id, int level, int minutesAgo)
    {
        GameData data = GameData.Instance;
        // The unlock time is in seconds and lies in the past: 40 minutes ago is the present game
        // time less 2400.
        data.UnlockWorker(id, GameClock.Instance.gameTimestamp - minutesAgo * 60);
        data.SetWorkerLevel(id, level);
    }

    private static WorkerDetailPanel Detail(Driver driver, int id) =>
        driver.Open<WorkerDetailPanel>(id, exclusive: false);
}
