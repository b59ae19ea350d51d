/*
 * Checks what a login gives and resets: the first gift, the daily state, the gold earned while
 * away and the panel that offers it. The game starts an hour before its own midnight, and a test
 * uses up the day, goes away through Return and looks at GameData again. Return can quit and
 * restart or only pause the running game, because the day must turn over in both cases.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class LoginTests : IDisposable
{
    /// <summary>A daily counter, which the day's reset clears.</summary>
    internal const string Counter = "openbox";

    /// <summary>An hour before midnight in the game's zone.</summary>
    internal static readonly DateTime Evening = new(2025, 3, 3, 15, 0, 0, DateTimeKind.Utc);

    private readonly Driver driver = new(GameContent.CreateSetup() with { Clock = new SteppedClock(Evening) });

    public LoginTests() => driver.Step(2);

    private static GameData Data => GameData.Instance;

    private static int PendingGold => Data.GetOfflineItemNum(ItemId.Gold);

    private static (bool, int) DailyState => (Data.GetIsSignDaily(), Data.GetDailyTimes(Counter));

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheGiftComesOnceAndTheSameDayKeepsItsCounters()
    {
        Assert.True(Data.IsFirstLogin);
        Assert.Equal((6000, 5, 0), (Data.gold, Data.diamond, Data.OfflineTime));
        Assert.All([10200000, 10300000, 10800000], area => Assert.True(FactoryDataManager.Instance.IsUnlock(area)));
        Assert.Equal(int.MaxValue, Data.GetCMPData(10200600)!.passCount);
        Assert.True(IsRequested<HomePanel>());
        // Spending some of the gift makes a second one visible, as the gold would no longer be
        // 5000 after the return.
        Data.AddGold(-1000);
        UseTheDay();
        (int, int) experience = (Data.level, Data.exp);

        // From 23:00 this ends at 23:59, still on the same day.
        Return(TimeSpan.FromMinutes(59));

        Assert.False(Data.IsFirstLogin);
        Assert.Equal((5000, 5), (Data.gold, Data.diamond));
        Assert.Equal(experience, (Data.level, Data.exp));
        Assert.Equal((true, 1), DailyState);
        Assert.Equal(59 * 60, Data.OfflineTime);
        Assert.True(PendingGold > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MidnightResetsTheDayOnce(bool bySleep)
    {
        UseTheDay();
        // From 23:00 this ends just after midnight, at 00:01.
        Return(TimeSpan.FromMinutes(61), bySleep);
        Assert.Equal((false, 0), DailyState);
        Assert.Equal(61 * 60, Data.OfflineTime);

        // Across midnight in UTC, which is not the game's.
        UseTheDay();
        // Goes from 00:01 to 12:01 in the game's zone, while in UTC the date changes on the way.
        Return(TimeSpan.FromHours(12), bySleep);
        Assert.Equal((true, 1), DailyState);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(72)]
    public void AClockSetBackGivesNothingAndBreaksNothing(int hours)
    {
        UseTheDay();
        driver.Clock.SetCalendar(Evening.AddHours(-hours));

        Return(TimeSpan.Zero);

        Assert.Equal((6000, 5, 0), (Data.gold, Data.diamond, PendingGold));
        Assert.Equal(0, GameWorld.Instance.OfflineReward.LastOfflineTime);
        Assert.Equal((true, 1), DailyState);

        // A day on, with the clock put right.
        driver.Clock.SetCalendar(driver.Clock.UtcNow.AddHours(hours));
        Return(TimeSpan.FromDays(1));
        Assert.Equal((false, 0), DailyState);
        Assert.True(PendingGold > 0);
    }

    [Fact]
    public void EarningsWaitForTheEndOfTheTutorial()
    {
        // Quit during the first guide.
        Data.RecordGuideIndex(0);
        // Ten minutes away is enough to earn, but the panel has to wait while the guide is
        // unfinished.
        Return(TimeSpan.FromMinutes(10));
        Assert.False(IsRequested<OfflinePanel>());

        Data.RecordGuideIndex(5);
        Hub.Send(MsgType.GuideEnd);
        Assert.True(IsRequested<OfflinePanel>());
    }

    /// <summary>
    /// Panels are looked up by type name, and a negative index means that none is showing.
    /// </summary>
    private static bool IsRequested<TPanel>() => UIManager.Instance.IndexOfShowingUI(typeof(TPanel).Name) >= 0;

    private static void UseTheDay()
    {
        Data.SetIsSignDaily();
        Data.AddDailyTimes(Counter, 1);
    }

    /// <summary>
    /// A sleep keeps the game's objects alive, so the new day has to be noticed without a start.
    /// The clock skips while the world is paused, and the run afterwards gives the game time to
    /// react.
    /// </summary>
    private void Return(TimeSpan away, bool bySleep = false)
    {
        if (!bySleep)
        {
            driver.Restart(away);
            driver.Step(2);
            return;
        }

        World.Pause(true);
        driver.Clock.Skip(away);
        World.Pause(false);
        driver.Run(1.5);
    }
}
