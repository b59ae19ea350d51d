/*
 * Exercises the operations through which the game reads and changes the player's data: counts,
 * levels, orders, pits, counters and login days. A change that takes effect marks the data as
 * dirty, and many also send hub messages; SaveGameData clears the mark, and the recorder's Take
 * hands over the messages since the last call. Tests therefore save and drain first, act, and then
 * compare both. The login tests also drive a test clock, which has to be synced to the game's time
 * after each move.
 */
namespace Tavrin.Game.Tests;

public sealed class GameDataOperationsTests : WorldTest
{
    private const int Area = 10200000;

    private readonly GameData data = GameData.Instance;
    private readonly HubRecorder hub = new();

    /// <summary>
    /// Each case adds two numbers to a count that starts at zero. 300 - 500 stops at 0, and
    /// int.MaxValue - 1 + 6000 stops at int.MaxValue instead of wrapping to a negative count.
    /// </summary>
    [Theory]
    [InlineData(300, -500, 0)]
    [InlineData(300, int.MinValue, 0)]
    [InlineData(300, 200, 500)]
    [InlineData(int.MaxValue - 1, 6000, int.MaxValue)]
    public void CountsStopAtBothEnds(int held, int add, int expected)
    {
        foreach (int num in new[] { held, add })
        {
            data.AddGold(num);
            data.AddItem(7, num);
            data.AddOfflineItem(ItemId.Gold, num);
        }

        Assert.Equal([expected, expected, expected], [data.gold, data.GetItemNum(7), data.GetOfflineItemNum(ItemId.Gold)]);
    }

    [Fact]
    public void OnlyGrantsAndCurrencyReadsMakeItemRecords()
    {
        List<int> ids = [99];
        // This overload takes ids and counts as two lists, 2 of item 6 and 3 of item 5. The next
        // one takes a single flat list, where the zero for item 9 makes no record.
        data.AddItems([6, 5], [2, 3]);
        data.AddItems([9, 0, 6, 1]);
        // Reading item 7 leaves no trace, but reading gold creates its record with a count of 0,
        // which is why gold comes last in the list below.
        Assert.Equal((0, 0), (data.GetItemNum(7), data.gold));
        // The list is cleared before it is filled, so the 99 disappears.
        data.GetAllItems(ids);
        Assert.Equal([6, 5, ItemId.Gold], ids);
        Assert.Equal([3, 3, 0], ids.Select(data.GetItemNum));
    }

    [Fact]
    public void ChangesAreAnnouncedAndSaved()
    {
        // Gold is already 0 and stays there, yet the change is still announced and marks the data
        // as dirty.
        Changes(() => data.AddGold(-5), "ItemChange 1");
        Changes(() => data.tokens = 0, "ItemChange 3");
        Changes(() => data.AddOfflineItem(1, 5), "");
        Changes(() => data.level = 2, "LevelChange");
        Changes(() => data.exp = 2, "LevelChange");
        Changes(() => data.SetLevelGetFlag(2, 0), "");
        Changes(() => data.SetTaskDatas(TaskCategory.Normal, []), "TaskChange");
        Changes(() => data.oil = 0, "satChange");
        // This unlock has to come before the level, experience and order calls for area 3, since
        // those do nothing without its record. The factory area and worker 5 below are likewise
        // unlocked before they are changed.
        Changes(() => data.SetCommunityAreaUnlock(3), "CommunityAreaUnlock 3; TaskEvent UnlockCommunityArea 3");
        Changes(() => data.SetCommunityAreaLevel(3, 2), "CommunityAreaRecycleUpgrade 3");
        Changes(() => data.SetCommunityAreaExp(3, 2), "");
        Changes(() => data.NewCommunityAreaSaleOrder(3, 1, 0), "CommunityOrderChange 1");
        Changes(() => data.RemoveCommunityAreaSaleOrder(1), "");
        Changes(() => data.SetFactoryAreaUnlock(Area), $"FactoryAreaChange {Area}; FactoryAreaUnlock {Area}");
        Changes(() => data.SetFactoryAreaLevel(Area, 2), $"FactoryAreaChange {Area}; TaskEvent UpgradeAreaToLv");
        Changes(() => data.SetFactoryAreaExp(Area, 2), $"FactoryAreaExpChange {Area}");
        Changes(() => data.SetFactoryAreaExp(Area, 3, Vector3.One), $"FactoryAreaExpChange {Area} <1, 1, 1>");
        Changes(() => data.SetStorageStackerData(4, 9), "StorageStackerCountChange 4");
        Changes(() => data.SetPreSortData(8, default), "PreSortDataChange 8");
        Changes(() => data.SetTrashTruckData(8, default), "");
        Changes(() => data.SetCMPData(8, new()), "");
        Changes(() => data.researchLevel = 2, "ResearchLevelChange");
        Changes(() => data.researchExp = 2, "ResearchExpChange");
        Changes(() => data.SetResearchGetFlag(2), "");
        Changes(() => data.UnlockWorker(5, 60), "WorkerUnlock 5; TaskEvent UnlockWorker");
        Changes(() => data.SetWorkerLevel(5, 2), "WorkerChange 5; TaskEvent UpgradeWorkerToLv");
        Changes(() => data.AddDailyTimes("openbox", 1), "");
        Changes(data.ClearDailyTimes, "");
        Assert.Equal(1, data.oil);

        void Changes(Action change, string messages)
        {
            // Saving first clears the dirty mark, so the mark seen afterwards can come only from
            // this change.
            data.SaveGameData();
            change();
            Assert.Equal((messages, true), (hub.Take(), data.isDirty));
        }
    }

    [Fact]
    public void RepeatsAndMissingRecordsChangeNothing()
    {
        data.SetCommunityAreaUnlock(1);
        data.SetFactoryAreaUnlock(Area);
        data.SetFactoryAreaLevel(Area, 3);
        data.UnlockWorker(1, 60);
        data.SetResearchGetFlag(1);
        // From here on the data is clean and the recorder empty, so a single message or dirty mark
        // from the calls below fails the test.
        data.SaveGameData();
        hub.Take();

        data.SetCommunityAreaUnlock(1);
        data.SetFactoryAreaUnlock(Area);
        data.UnlockWorker(1, 90);
        data.SetResearchGetFlag(1);
        data.researchLevel = 1;
        data.AddGold(0);
        data.SetTaskDatas(TaskCategory.None, []);
        // Community area 2, factory area 2 and worker 2 were never unlocked; setters must not
        // create records for them.
        data.SetCommunityAreaLevel(2, 2);
        data.SetCommunityAreaAutoRecycleTimes(2, 2);
        data.SetCommunityAreaTask(2, 2, 2, 2);
        data.RemoveCommunityAreaSaleOrder(2);
        data.SetFactoryAreaLevel(2, 2);
        data.SetFactoryAreaExp(2, 2);
        data.SetWorkerLevel(2, 2);

        // An order for an area without a record gets the id 0, which stands for no order.
        Assert.Equal(0, data.NewCommunityAreaSaleOrder(2, 1, 0));
        Assert.Equal(("", false), (hub.Take(), data.isDirty));
        // A repeated unlock must not reset what is there: the area keeps level 3 and the worker
        // the drop time 60, not 90.
        Assert.Equal((3, 60), (data.GetFactoryAreaLevel(Area), data.GetWorkerDropTime(1)));
    }

    [Fact]
    public void ALevelRewardKeepsOneEntry()
    {
        data.SetLevelGetFlag(5, 0);
        data.SetLevelGetFlag(4, 0);
        data.SetLevelGetFlag(5, 1);
        // An entry is the level plus 10000 times the flag, so level 5 with flag 1 is 10005. It
        // replaces the plain 5 in place, and a level without an entry reads as -1.
        Assert.Equal([10005, 4], data.commonData.getList);
        Assert.Equal([0, 1, -1], Enumerable.Range(4, 3).Select(data.IsLevelGet));
    }

    [Fact]
    public void AnOrderBelongsToItsAreaUntilRemoved()
    {
        data.SetCommunityAreaUnlock(1);
        data.SetCommunityAreaUnlock(2);
        int first = data.NewCommunityAreaSaleOrder(1, 11, 100);
        int second = data.NewCommunityAreaSaleOrder(2, 12, 200);
        data.RemoveCommunityAreaSaleOrder(first);

        Assert.Equal((0, second), (data.GetCommunityAreaSaleOrderID(1), data.GetCommunityAreaSaleOrderID(2)));
        Assert.Equal((12, 2, 200L), data.GetCommunitySaleOrderKind(second));
        Assert.Equal(default, data.GetCommunitySaleOrderKind(first));
        // One order is left, but orderNum still counts both that were made, so removing an order
        // does not lower it.
        Assert.Equal((1, 2), (data.GetOrdersNum(), data.orderNum));

        // With the areas gone, the order's area can no longer be found. That is logged, but the
        // order must still be removed.
        data.communityData.area.Clear();
        data.RemoveCommunityAreaSaleOrder(second);
        ExpectError("区域订单异常：2");
        Assert.Equal(0, data.GetOrdersNum());
    }

    [Fact]
    public void APitIsSavedOnceAndSharesItsBatches()
    {
        List<TrashData> batches = [];
        data.AddOrReplaceTrashPoolData(new TrashPoolData(1, []));
        data.AddOrReplaceTrashPoolData(new TrashPoolData(2, []));
        data.AddOrReplaceTrashPoolData(new TrashPoolData(1, batches));
        // Pit 1 was saved again, so its old entry is gone and the new one stands at the end.
        Assert.Equal([2, 1], data.factoryData.trashPoolDatas.Select(pit => pit.Id));
        // The pit holds the caller's own list and not a copy, so later changes to either are seen
        // by both.
        Assert.Same(batches, data.GetTrashPoolData(1).trashes);
        Assert.Equal(0, data.GetTrashPoolData(3).Id);
    }

    [Fact]
    public void OnlyDailyCountersAreClearedByTheReset()
    {
        data.SetValue("GameClock", 1, 30);
        data.SetValue("GameClock", 1, 60);
        Assert.Equal((2, 4), (data.AddDailyTimes("openbox", 2), data.AddDailyTimes("openbox", 2)));
        // The first number is the product's id and the second the time of purchase. The result is
        // how often it has been bought, and a repeat moves only the last time.
        Assert.Equal((1, 2), (data.AddPayNum(6, 100), data.AddPayNum(6, 200)));
        data.ClearDailyTimes();

        Assert.Equal(0, data.GetDailyTimes("openbox"));
        // The 7 is the fallback, returned when either the name or the id has no stored value.
        Assert.Equal([60, 7, 7], [data.GetValue("GameClock", 1, 7), data.GetValue("GameClock", 2, 7), data.GetValue("x", 1, 7)]);
        GameData.PayInfo bought = Assert.Single(data.payData.infos);
        Assert.Equal((100, 200), (bought.firstTime, bought.lastTime));
    }

    // From 23:59 on a Sunday in the game's zone.
    [Theory]
    [InlineData(0, false, 0, false)]
    [InlineData(-23 * 60, false, 0, false)]
    [InlineData(2, true, 1, true)]
    [InlineData(24 * 60 + 1, true, 2, true)]
    [InlineData(-24 * 60, false, -1, false)]
    public void DaysTurnAtMidnightOfTheGamesZone(int minutes, bool isDailyLogin, int installDay, bool isNextWeek)
    {
        // 15:59 UTC is 23:59 in a zone eight hours ahead. Two minutes later it is Monday there, a
        // new day and week, while 23 hours earlier it is still the same Sunday. 24 hours and 1
        // minute later is exactly the midnight that begins day 2.
        var install = new DateTime(2025, 3, 9, 15, 59, 0, DateTimeKind.Utc);
        LogInAt(install);
        Assert.True(data.IsFirstLogin && data.IsDailyLogin);

        SetClock(install.AddMinutes(minutes));
        // A clock set back by a day gives install day -1, which counts as another day for
        // IsNextDay but not as a daily login.
        Assert.Equal((installDay, installDay != 0, isNextWeek), (data.GetInstallDay(), data.IsNextDay(), data.IsNextWeek()));
        LogInAt(install.AddMinutes(minutes));
        Assert.Equal((isDailyLogin, installDay), (data.IsDailyLogin, data.GetInstallDay()));
    }

    /// <summary>
    /// The install time is recorded on each login, but the first one stands; otherwise the second
    /// login would bring the install day back to 0.
    /// </summary>
    private void LogInAt(DateTime utc)
    {
        SetClock(utc);
        data.RecordInstallTime();
        data.SetLastLoginTime();
    }

    private void SetClock(DateTime utc)
    {
        TestClock.SetCalendar(utc);
        GameTime.SyncLocalTime();
    }
}
