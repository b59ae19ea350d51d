namespace Tavrin.Game;

// Timers that a clock far ahead left in the future, brought back once the clock is settled, before the start stamps
// anything. A start (of a run, an order, a drop, a claim) is never later than now; an end (of a boost, of a wait) keeps
// at most the time it had left when the game was last seen, so no timer shows more time left than it was given.
public sealed partial class GameData
{
    private const string ShopClaims = "ShopPanelItem";
    private const string DailyBoost = "DailyADPanel";

    /// <summary>The latest time that the save has seen, in Unix milliseconds; 0 for none.</summary>
    public long GetLastSeenTime() =>
        Math.Max(appData.lastOnlineTime * (long)TimeSpan.MillisecondsPerSecond, appData.lastLoginTimeTs);

    /// <summary>Brings every saved timer that lies in the future of the wall clock back to it.</summary>
    public void BringTimersToClock()
    {
        long now = GameTime.DateTimeToTimeStamp(GameTime.UtcNow);
        long seen = Math.Max(now, GetLastSeenTime() / TimeSpan.MillisecondsPerSecond);
        int gameNow = GameClock.GameSeconds(GameTime.UtcNow);
        int gameSeen = (int)Math.Min(int.MaxValue, gameNow + (seen - now));
        bool moved = false;

        foreach (CommunityArea area in communityData.area.Where(area => area is not null))
        {
            area.getTime = Start(area.getTime, now);
            area.taskGetTime = End(area.taskGetTime, now, seen);
        }

        foreach (SaleOrder order in communityData.orders.Where(order => order is not null))
            order.getTime = Start(order.getTime, now);
        foreach (WorkerInfo worker in researchData.workers.Where(worker => worker is not null))
            worker.dropTime = (int)Start(worker.dropTime, gameNow);
        foreach (Info info in tempData.infos.Where(info => info is not null))
        {
            if (info.type == ShopClaims)
                info.vlaue = (int)Start(info.vlaue, gameNow);
            else if (info.type == DailyBoost)
                info.vlaue = (int)End(info.vlaue, gameNow, gameSeen);
        }

        commonData.adAreaSpeedTS = (int)End(commonData.adAreaSpeedTS, gameNow, gameSeen);
        commonData.adBeltSpeedTS = (int)End(commonData.adBeltSpeedTS, gameNow, gameSeen);
        commonData.adMoneyUpTS = (int)End(commonData.adMoneyUpTS, gameNow, gameSeen);
        if (moved)
            SetDirty();

        long Start(long start, long at)
        {
            if (start <= at)
                return start;
            moved = true;
            return at;
        }

        // What was left when the game was last seen, counted from now.
        long End(long end, long at, long lastSeen)
        {
            if (end <= at || lastSeen <= at)
                return end;
            moved = true;
            return at + Math.Max(0, end - lastSeen);
        }
    }
}
