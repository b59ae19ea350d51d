using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>Quits and starts again with the device's clock moved, as a player may move it, and back.</summary>
public sealed class ClockTripTests : IDisposable
{
    private const string Counter = "openbox";
    private const int Boost = 600;

    // An hour before midnight in the game's zone.
    private static readonly DateTime Evening = new(2025, 3, 3, 15, 0, 0, DateTimeKind.Utc);

    private readonly Driver driver = new(GameContent.CreateSetup() with { Clock = new SteppedClock(Evening) });

    // How far the device's clock is from the true time.
    private TimeSpan wrongBy;

    public ClockTripTests() => driver.Step(2);

    private static GameData Data => GameData.Instance;

    private static int PendingGold => Data.GetOfflineItemNum(ItemId.Gold);

    private static (bool, int) DailyState => (Data.GetIsSignDaily(), Data.GetDailyTimes(Counter));

    private static int BoostLeft => FactoryManager.Instance.GetAdMoneyUpTime();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(-1)]
    [InlineData(-3)]
    [InlineData(1)]
    public void ATripOfTheClockAndBackPaysNothingTwice(int days)
    {
        UseTheDay();
        FactoryManager.Instance.AddAdMoneyUpTime(Boost);

        SetClockWrongBy(TimeSpan.FromDays(days));
        Return(TimeSpan.Zero);
        if (days < 0)
        {
            // Behind the time last seen, the game's time goes on from that, and the boost with it.
            Assert.InRange(Data.OfflineTime, 0, 60);
            Assert.Equal(0, PendingGold);
            Assert.InRange(BoostLeft, Boost - 10, Boost);
        }

        UseTheDay();
        (bool, int) afterTrip = DailyState;
        Data.AddOfflineItem(ItemId.Gold, -PendingGold);
        int boostLeft = BoostLeft;

        SetClockWrongBy(TimeSpan.Zero);
        Return(TimeSpan.Zero);
        Assert.InRange(Data.OfflineTime, 0, 60);
        Assert.Equal(0, PendingGold);
        Assert.Equal(afterTrip, DailyState);
        Assert.InRange(BoostLeft, Math.Min(boostLeft - 10, 0), Math.Max(boostLeft, 0));

        // Every further trip, either way, pays nothing more.
        SetClockWrongBy(TimeSpan.FromDays(days));
        Return(TimeSpan.Zero);
        Assert.InRange(Data.OfflineTime, 0, 60);
        Assert.Equal((0, afterTrip), (PendingGold, DailyState));

        // Real time away still pays, once: after a trip ahead, once the true time has caught up.
        SetClockWrongBy(TimeSpan.Zero);
        Return(TimeSpan.FromDays(Math.Max(days, 0)) + TimeSpan.FromHours(1));
        Assert.InRange(Data.OfflineTime, 3600, 3660);
    }

    [Fact]
    public void AClockFarAheadThatIsPutRightLeavesNothingInTheFuture()
    {
        SetClockWrongBy(TimeSpan.FromDays(3650));
        Return(TimeSpan.Zero);
        driver.Advance();
        TrashTruck truck = FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.GetAllTrucks()[0];
        CommunityArea area = CommunityManager.Instance.Get(1)!;
        area.StartRecycleTrash(truck.TruckId);
        WorkerResConfig worker = GameDataHelp.Instance.GetAllWorkerResConfig()[0];
        Data.UnlockWorker(worker.id, GameClock.Instance.gameTimestamp);
        FactoryManager.Instance.AddAdMoneyUpTime(Boost);
        driver.Run(2);

        SetClockWrongBy(TimeSpan.Zero);
        Return(TimeSpan.Zero);
        Assert.InRange(GameClock.Instance.timestamp - GameTime.DateTimeToTimeStamp(GameTime.UtcNow), -1, 1);
        Assert.InRange(Data.GetCommunityAreaBindTruck(1).Item2, 1, GameClock.Instance.timestamp);
        Assert.InRange(Data.GetWorkerDropTime(worker.id), 1, GameClock.Instance.gameTimestamp);
        Assert.InRange(BoostLeft, 1, Boost - 2);

        // The run ends in its time, and the truck comes home with its load.
        driver.RunUntil(() => Data.GetTrashTruckData(truck.TruckId).current > 0, area.levelCfg.recycleTime + 5);

        // Time away and the days go on again from the corrected clock.
        Return(TimeSpan.FromHours(2));
        Assert.InRange(Data.OfflineTime, 7200, 7260);
        Assert.True(PendingGold > 0);
        UseTheDay();
        Return(TimeSpan.FromDays(1));
        Assert.Equal((false, 0), DailyState);
    }

    private static void UseTheDay()
    {
        Data.SetIsSignDaily();
        Data.AddDailyTimes(Counter, 1);
    }

    private void SetClockWrongBy(TimeSpan by)
    {
        driver.Clock.SetCalendar(driver.Clock.UtcNow - wrongBy + by);
        wrongBy = by;
    }

    private void Return(TimeSpan away)
    {
        driver.Restart(away);
        driver.Step(2);
    }
}
