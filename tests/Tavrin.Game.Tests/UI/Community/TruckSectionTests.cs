/*
 * Follows garbage trucks through the truck section of an area's info panel: choosing one, sending
 * it out, finishing early for diamonds, and repeating runs in a series. Open shows the panel of an
 * area and keeps it in a field, from which Run takes the section, so Open or OpenAndChoose has to
 * come before any use of Run. The tests drive the game clock through the Driver and compare the
 * labels with values computed from the truck's and the area's configs.
 */
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class TruckSectionTests : IDisposable
{
    private readonly Driver driver = new();
    private CommunityAreaInfoPanel panel = null!;

    public TruckSectionTests()
    {
        driver.Run(0.5);
        driver.Advance();
    }

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// Stays on area 1, even while the panel shows another area.
    /// </summary>
    private static CommunityArea Area => CommunityManager.Instance.Get(1)!;

    private CommunityAreaTruckInfo Run => panel.truckInfo;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ARunGoesThroughItsViewsAndAPaidFinishFillsTheTruck()
    {
        TrashTruck truck = OpenAndChoose(1);
        int diamonds = Data.diamond;
        driver.Tap("StartRecycle");
        // Tapped right after the start, the finish has no effect: the truck stays on order and no
        // diamonds are taken.
        driver.Tap("FinishRecycle");
        Assert.Equal((truck.TruckId, diamonds), (Area.orderTruckID, Data.diamond));

        driver.RunUntil(() => GameClock.Instance.timestamp == Run.getTime + 5, 6);
        // One more step lets the labels catch up with the clock.
        driver.Step();
        // A run brings no more than the truck can load and no more than the area's level allows.
        // Capacity is per second, so five seconds give five times that figure.
        int cap = Math.Min(truck.Load, Area.levelCfg.maxGarbage);
        Assert.Equal($"00:{Area.levelCfg.recycleTime - 5}", Run.timeInfo.Text);
        Assert.Equal($"{5 * truck.TruckConfig.capacity}/{cap} lb", Run.loadInfo2.Text);

        driver.Tap("FinishRecycle");
        Assert.Equal(diamonds - Area.levelCfg.recallCost[1], Data.diamond);
        // The paid finish fills the truck to the cap at once, and the section moves on to its
        // waiting view.
        Assert.Equal(cap, Data.GetTrashTruckData(truck.TruckId).current);
        Assert.True(Run.awattingNode.Active);
        Assert.Equal($"{Area.levelCfg.awardExp}/{Area.levelCfg.exp}", panel.expInfo.Text);

        driver.RunUntil(() => !Run.awattingNode.Active, 120);
        // Once home, the same truck is chosen again and can be started without a new selection.
        Assert.Same(truck, Run.currentTruck);
        Assert.NotNull(Driver.TryFind("StartRecycle"));
    }

    [Fact]
    public void ASeriesIsOfferedFromTheFirstLevel_AndItsRunsFollowOneAnother()
    {
        OpenAndChoose(1);
        Assert.Equal(1, Area.recycleLevel);
        Assert.True(Run.autoRecycleNode.Active);
        (int gold, int runs) = (Data.GetItemNum(ItemId.Gold), Area.levelCfg.autoRecycleTimes);
        driver.Tap("AutoStartRecycle");
        Assert.Equal(gold - Area.levelCfg.costItmes[1], Data.GetItemNum(ItemId.Gold));
        Assert.Equal($"Auto run 1/{runs}", Run.startAutoTimes.Text);

        driver.RunUntil(() => Run.awattingNode.Active, 60);
        // The counter belongs to the run, not to the view: it still reads 1 while the truck is
        // awaited and becomes 2 when the next run starts.
        Assert.Equal($"Auto run 1/{runs}", Run.awattingAutoTimes.Text);
        driver.RunUntil(() => Run.startNode.Active, 120);
        Assert.Equal($"Auto run 2/{runs}", Run.startAutoTimes.Text);
    }

    [Fact]
    public void TheChoiceIsRememberedUnlessTheTruckIsBusyAndThenItCannotBeTapped()
    {
        TrashTruck truck = OpenAndChoose(1);
        driver.Tap("OpenSelect");
        // Counted while the truck is free, to show at the end that a busy truck stays in the list.
        int listed = Run.selectHas.GetAllInChildren<CommunityTruckItem>().Count(entry => entry.Object.Active);
        Open(1);
        Assert.Equal((truck, false), (Run.currentTruck, Run.selectNode.Active));

        // Area 2 sends the same truck out, which makes it busy when area 1 is opened again.
        Assert.Same(truck, OpenAndChoose(2));
        driver.Tap("StartRecycle");
        Open(1);
        driver.Tap("OpenSelect");
        driver.Run(0.5);
        driver.Tap(Driver.Find<CommunityTruckItem>(entry => entry.truck == truck).noCantNode);

        // Tapping the busy truck's blocked node chooses nothing and leaves the selection open.
        Assert.Equal((null, true), (Run.currentTruck, Run.selectNode.Active));
        Assert.Equal(listed, Run.selectHas.GetAllInChildren<CommunityTruckItem>().Count(entry => entry.Object.Active));
    }

    [Fact]
    public void TheListGivesATruckTheLoadOfItsLevelEvenWhileItIsOutOnARun()
    {
        TrashTruck busy = OpenAndChoose(1);
        driver.Tap("StartRecycle");
        // The second truck must be unoccupied, so that the test covers both an idle truck and one
        // on a run.
        TrashTruck idle = Driver.Find<TrashTruck>(truck => truck != busy && truck.IsUnoccupied);
        int[] upgraded = [busy.TruckId, idle.TruckId];
        foreach (int truck in upgraded)
            FactoryDataManager.Instance.UpgradeFacility(truck);
        driver.Run(0.5);

        // An idle truck comes back in its new model; the one out on the run keeps its old one until it is home.
        Open(2);
        driver.Tap("OpenSelect");
        driver.Run(0.5);
        foreach (int truck in upgraded)
        {
            // The expected load is looked up by ID in the factory, because the truck on the run is
            // still its old object.
            TruckConfig level = FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.GetTruckConfig(truck)!;
            // Matched by ID and not by reference, since the upgrade replaces the idle truck's
            // object.
            CommunityTruckItem entry = Driver.Find<CommunityTruckItem>(item => item.truck.TruckId == truck && item.Object.Active);
            Assert.Equal(LocalizationManager.Instance.Format(TextKey.Pounds, level.load), entry.loadInfo.Text);
        }
    }

    [Fact]
    public void EachTruckInTheListHasANameOfItsOwn()
    {
        Open(1);
        driver.Tap("OpenSelect");
        string[] names =
        [
            .. Run.selectHas.GetAllInChildren<CommunityTruckItem>()
                .Where(entry => entry.Object.Active).Select(entry => entry.nameText.Text),
        ];

        // A single name would pass the distinct check trivially, so at least two trucks are
        // required.
        Assert.True(names.Length > 1, $"Only {names.Length} truck listed.");
        Assert.Distinct(names);
    }

    [Fact]
    public void ARateReadsPerSecondInTheChoiceAndInTheSection()
    {
        // In Russian the two places differ: the list keeps "lb/s", while the section uses the
        // translated unit both before and during a run.
        LocalizationManager.Instance.SetLanguage(Language.RU);
        Open(1);
        driver.Tap("OpenSelect");
        driver.Run(0.5);
        Assert.All(
            Run.selectHas.GetAllInChildren<CommunityTruckItem>().Where(entry => entry.Object.Active),
            entry => Assert.Equal($"{entry.truck.TruckConfig.capacity} lb/s", entry.capacityInfo.Text));

        driver.Tap(Driver.Find<CommunityTruckItem>().canNode);
        driver.Run(0.5);
        int rate = Run.currentTruck!.TruckConfig.capacity;
        Assert.Equal($"{rate} фнт/с", Run.capacityInfo.Text);
        driver.Tap("StartRecycle");
        Assert.Equal($"{rate} фнт/с", Run.capacityInfo2.Text);
    }

    private void Open(int areaId)
    {
        driver.ClosePanels();
        panel = driver.Open<CommunityAreaInfoPanel>(areaId);
    }

    /// <summary>
    /// Takes the first truck entry that the Driver finds and returns the truck that the section
    /// then holds.
    /// </summary>
    private TrashTruck OpenAndChoose(int areaId)
    {
        Open(areaId);
        driver.Tap("OpenSelect");
        driver.Run(0.5);
        driver.Tap(Driver.Find<CommunityTruckItem>().canNode);
        driver.Run(0.5);
        return Run.currentTruck!;
    }
}
