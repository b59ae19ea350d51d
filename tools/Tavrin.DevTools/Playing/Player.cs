namespace Tavrin.DevTools;

/// <summary>
/// Plays a fresh install by pointer alone, through <see cref="Moves"/>: it reads the game to choose, and never
/// writes to it, grants, pays money or sits through a video.
/// </summary>
internal sealed partial class Player(Driver driver, PlayLog log, int seed)
{
    /// <summary>Game seconds between two looks round the plant.</summary>
    private const double Round = 10;

    /// <summary>With no mission claimed and no level gained for this long, the player gives up.</summary>
    private const double StuckHours = 1.5;

    private const double AwayEveryHours = 1;
    private const int AwayMinutes = 20;
    private const int RestartEveryRounds = 240;

    /// <summary>A stack is cleared once it holds this share of its room, as one over this figure.</summary>
    private const int ClearAt = 4;

    private readonly Random choices = new(seed);
    private int rounds;
    private double nextAway = AwayEveryHours * 3600;

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// At every so many missions claimed the player quits, as it does now and then anyway, and the saved game is handed
    /// over, with the missions claimed, while the game is closed.
    /// </summary>
    public (int Every, Action<int> Keep)? Saves { get; init; }

    private static int Done => Data.GetCurrentTaskIndex();

    /// <summary>Plays until that many missions are claimed or all are; the reason, if it got stuck.</summary>
    public string? Play(int missions)
    {
        driver.FinishLaunch();
        log.Begin();
        driver.PlayTutorial();
        Console.WriteLine($"minute {log.Hours * 60:F1}: tutorial over, mission {Done + 1}, gold {Data.gold}");
        double since = 0;
        int level = Data.level;
        for (int before = Done; TaskManager.Instance.CurrentTask is { } task && Done < missions;)
        {
            // A level gained brings nearer a mission that waits for one.
            if (Data.level != level)
                (level, since) = (Data.level, log.Hours * 3600);
            if (Done != before)
            {
                (before, since) = (Done, log.Hours * 3600);
                Console.WriteLine($"minute {log.Hours * 60:F0}: mission {Done + 1} {(TaskType)task.Cfg.type} {task.Cfg.param} x{task.Cfg.num}, level {Data.level}, gold {Data.gold}");
                KeepSave();
            }

            if (log.Hours * 3600 - since > StuckHours * 3600)
                return $"{(TaskType)task.Cfg.type} {task.Cfg.param} x{task.Cfg.num}: {Why(task)}";

            PlayRound(task);
            log.Sample(Done);
            if (rounds % 60 == 0)
                Console.WriteLine($"minute {log.Hours * 60:F0}: at mission {Done + 1} {(TaskType)task.Cfg.type} {task.Progress}, level {Data.level}, gold {Data.gold}, {log.RecentGoldPerSecond:F0} gold/s (shown {OfflineReward.Instance.Presec:F0})");
        }

        log.Sample(Done);
        if (TaskManager.Instance.CurrentTask is null)
            KeepSave();
        return null;
    }

    private void KeepSave()
    {
        if (Saves is not { } saves || Done % saves.Every != 0)
            return;

        int done = Done;
        log.Quitting(TimeSpan.Zero);
        driver.Restart(whileClosed: () => saves.Keep(done));
        AfterStart();
    }

    private void PlayRound(TaskManager.RuntimeTaskData task)
    {
        if (driver.TryClaimMission())
            return;

        KeepTrucksGoing();
        driver.DoRounds();
        _ = driver.TryOpenBoxes();
        FillOrders();
        ClearStacks();
        CollectSites();
        // A step that sells or waits buys nothing, so after most of a minute of those the player spends too.
        if (!Pursue(task) || IsBored)
            Spend(task);

        driver.GoToPlant();
        log.NoteGold();
        driver.Run(Round);
        ComeAndGo();
    }

    // Now and then the player quits, or puts the game down for a while and comes back to its earnings.
    private void ComeAndGo()
    {
        if (++rounds % RestartEveryRounds == 0)
        {
            log.Quitting(TimeSpan.Zero);
            driver.Restart();
            AfterStart();
        }
        else if (log.Hours * 3600 >= nextAway)
        {
            nextAway = (log.Hours * 3600) + (AwayEveryHours * 3600 * (0.5 + choices.NextDouble()));
            log.Quitting(TimeSpan.FromMinutes(AwayMinutes));
            driver.Restart(TimeSpan.FromMinutes(AwayMinutes));
            AfterStart();
        }
    }

    private void AfterStart()
    {
        driver.FinishLaunch();
        log.NoteGold();
        if (driver.TryRunUntil(() => UIManager.Instance.FindUI<OfflinePanel>() is not null, 5))
        {
            driver.Run(3);
            driver.Use(UIManager.Instance.FindUI<OfflinePanel>()!.OnGet);
        }

        driver.Dismiss();
    }
}
