/*
 * Checks how many things each badge counts as the game data changes. Count is the path for nearly
 * all of it: it fetches a badge, lets a second pass for the recount and returns the number. Each
 * call therefore moves the game clock, which matters where a test depends on time.
 */
using Tavrin.DevTools;
using Tavrin.Framework;
using Tavrin.Game;

namespace Tavrin.Content.Tests;

public sealed class HotDotTests : IDisposable
{
    private readonly Driver driver = new();

    private static GameData Data => GameData.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void BadgesAreRecountedOnceASecondAndFollowTheTokens()
    {
        Data.tokens = 51;
        // Read before any time has passed, the badge is still unlit, although 51 tokens light it
        // below.
        Assert.False(HotDotManager.Instance.GetHotDot<ResearchLabx10Hotdot>().has);

        // One badge goes out between 51 and 50 tokens, one between 6 and 5, and the last between 5
        // and 4.
        foreach ((int tokens, int lit) in new[] { (51, 3), (50, 2), (6, 2), (5, 1), (4, 0) })
        {
            Data.tokens = tokens;
            Assert.Equal(lit, Count<ResearchHotdot>() + Count<ResearchLabHotdot>() + Count<ResearchLabx10Hotdot>());
        }

        RedeemConfig[] offers = ConfigMgr.Instance.GetAllConfig<RedeemConfig>();
        Array.ForEach(offers, offer => Data.AddItems(offer.needItem));
        Assert.Equal(offers.Length, Count<ResearchRedeemHotdot>());
    }

    [Fact]
    public void AnyUnclaimedLevelAwardCounts()
    {
        Data.level = 3;
        Data.SetLevelGetFlag(1, 0);
        Data.SetLevelGetFlag(3, 1);
        // Levels 1 and 3 are flagged, with different second arguments, so only level 2 is left to
        // count.
        Assert.Equal(1, Count<GameLevelAward>());
        Data.SetLevelGetFlag(2, 0);
        Assert.Equal(0, Count<GameLevelAward>());
    }

    [Fact]
    public void AWorkerCountsFromTheSecondThatTheDropIsDue()
    {
        WorkerResConfig worker = GameDataHelp.Instance.GetAllWorkerResConfig().First(row => row.unlockCost.Length > 1);
        Assert.Equal(0, Count<WorkerHotdot>());
        // Dates the unlock so that the drop is due in 3 seconds. The next Count uses one and finds
        // nothing; the run uses the other two.
        Data.UnlockWorker(worker.id, GameClock.Instance.gameTimestamp - worker.GetLevelConfig(1).dropTime + 3);
        Assert.Equal(0, Count<WorkerHotdot>());
        driver.Run(2);
        Assert.Equal(1, Count<WorkerHotdot>());
    }

    [Fact]
    public void OnlyUnlockedDistrictsWithoutATruckCount()
    {
        driver.Advance();
        Assert.Equal(3, Count<CommunityOrderHotDot>());
        TrashTruck truck = FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.GetAllTrucks()[0];
        CommunityManager.Instance.Get(2)!.StartRecycleTrash(truck.TruckId);
        Assert.Equal(2, Count<CommunityOrderHotDot>());
    }

    private int Count<T>()
        where T : HotDotBase, new()
    {
        T badge = HotDotManager.Instance.GetHotDot<T>();
        driver.Run(1);
        return badge.num;
    }
}
