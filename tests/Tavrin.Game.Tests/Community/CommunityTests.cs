/*
 * Plays the town side of the game in a world that a Driver moves through time, covering truck
 * runs, orders and taps. The constructor runs half a second, takes the first truck and opens area
 * 1. Tests then call the area or town, send hub messages or tap, and let the driver run. The
 * static properties fetch the game's objects anew at each use, so after a restart the tests keep
 * nothing but the truck's id.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class CommunityTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly int truck;

    public CommunityTests()
    {
        driver.Run(0.5);
        truck = Plant.GetAllTrucks()[0].TruckId;
        Data.SetCommunityAreaUnlock(1);
    }

    private static GameData Data => GameData.Instance;

    private static CommunityManager Town => CommunityManager.Instance;

    private static CommunityArea Area => Town.Get(1)!;

    private static WasteRecyclingFactory Plant => FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!;

    /// <summary>
    /// A run is full at whichever limit comes first: a truck with load 900 in an area with
    /// maxGarbage 500 would stop at 500.
    /// </summary>
    private int Cap => Math.Min(Plant.GetTruckConfig(truck)!.load, Area.levelCfg.maxGarbage);

    private int Load => Data.GetTrashTruckData(truck).current;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ARunGathersByTheSecondAndEndsWhenTheTruckIsFull()
    {
        int perSecond = Plant.GetTruckConfig(truck)!.capacity;
        Area.StartRecycleTrash(truck);
        driver.Run(10);
        Assert.False(Area.GetCurrentRecycleNum(out int amount));
        Assert.Equal(10 * perSecond, amount);
        Assert.True(Plant.GetAllTrucks()[0].IsUsed);
        // The seconds are not padded here, so this text holds only while 10 to 59 seconds are
        // left.
        Assert.Equal($"00:{Area.levelCfg.recycleTime - 10}", Area.orderInfo.m_recycleTimeText.Text);

        // Allows the rest of the filling time plus a margin of 1.1 seconds. With a Cap of 100 at 5
        // a second that is 20 - 10 + 1.1 = 11.1 seconds. The cast keeps the fraction when the
        // division is uneven.
        driver.RunUntil(() => Area.orderTruckID == 0, (double)Cap / perSecond - 10 + 1.1);

        // The ended run releases orderTruckID, but the truck moves to orderWaitNotifyTruckID until
        // it reports its unloading.
        Assert.Equal((Cap, truck), (Load, Area.orderWaitNotifyTruckID));
        Assert.Equal((Area.levelCfg.awardExp, 1, 0), (Data.GetCommunityAreaExp(1), Data.garbageNum, Area.orderID));
        Assert.False(Area.orderInfo.m_truckAwaitNode.Active);
    }

    /// <summary>
    /// The longer absence is 43,200,000 seconds, and the load must still stop at Cap.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(500)]
    public void ARunThatEndedWhileAwayLoadsItsTruckInFull(int days)
    {
        Area.StartRecycleTrash(truck);

        driver.Restart(TimeSpan.FromDays(days));
        driver.Run(1.5);

        Assert.Equal((Cap, 0, truck), (Load, Area.orderTruckID, Area.orderWaitNotifyTruckID));
    }

    [Fact]
    public void APaidFinishFillsTheTruckAndOnlyItsOwnUnloadingStartsTheNextAutomaticRun()
    {
        Data.SetCommunityAreaAutoRecycleTimes(1, 1);
        Area.StartRecycleTrash(truck);
        Area.FinishRecycleTrash(normal: false);
        // With no run under way, a second finish must change nothing: the load stays at Cap and
        // garbageNum at 1.
        Area.FinishRecycleTrash(normal: false);
        Assert.Equal((Cap, 1), (Load, Data.garbageNum));

        // Another truck's unloading must not start the run; the right truck's does, and uses up
        // the one automatic run.
        Hub.Send(MsgType.TrashTruckUnloadTrash, truck + 1);
        Assert.Equal(0, Area.orderTruckID);
        Hub.Send(MsgType.TrashTruckUnloadTrash, truck);
        Assert.Equal((truck, 0), (Area.orderTruckID, Data.GetCommunityAreaAutoRecycleTimes(1)));

        // No automatic run is left, so this unloading clears both ids and the waiting node shows
        // again.
        Area.FinishRecycleTrash(normal: false);
        Hub.Send(MsgType.TrashTruckUnloadTrash, truck);
        Assert.Equal((0, 0), (Area.orderTruckID, Area.orderWaitNotifyTruckID));
        Assert.True(Area.orderInfo.m_truckAwaitNode.Active);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void RunsBringOrdersFromTheSecondLevel(int level, bool ordered)
    {
        Data.level = level;
        // The level 2 case needs just one order open after a hundred runs, while at level 1 none
        // of them may bring one.
        for (int run = 0; run < 100; run++)
        {
            Area.StartRecycleTrash(truck);
            Area.FinishRecycleTrash(normal: false);
        }

        Assert.Equal(ordered, Area.orderInfo.m_orderNode.Active);
    }

    [Fact]
    public void TheFirstOrderIsTheEasyOneAndNoMoreThanTwoAreOpen()
    {
        Data.SetCommunityAreaUnlock(2);
        Data.SetCommunityAreaUnlock(3);
        Town.Get(3)!.AddOrder();
        Assert.Equal(1, Town.Get(3)!.orderInfo.orderKind);

        Town.RandomOrder();
        // Three areas are open and two have orders, so one could still take an order; the next
        // call must stop at the limit of two, not for lack of room.
        Assert.Equal(2, Data.GetOrdersNum());
        Town.RandomOrder();
        Assert.Equal(2, Data.GetOrdersNum());

        Town.Get(3)!.FinishOrder(succeed: true);
        Assert.Equal((1, Kind(1).exp), (Data.GetOrdersNum(), Data.GetCommunityAreaExp(3)));
    }

    [Fact]
    public void NoOrderAsksForWhatThePlayerCannotStore()
    {
        // The kind is drawn at random, hence the repeats. A materialID of 0 marks an order that
        // asks for no material.
        for (int draw = 0; draw < 50; draw++)
            Assert.Equal(0, Kind(CommunityOrder.RandomOrder(Area.levelCfg)).materialID);
    }

    [Fact]
    public void AnOrderOutlivesARestartAndLapsesOnlyAfterItsLastSecond()
    {
        Area.AddOrder();
        long deadline = GameClock.Instance.timestamp + Kind(1).waitTime;
        // Comes back about five seconds before the deadline, which was noted before the restart.
        // The order must survive the deadline second itself and go at deadline + 1, without
        // experience.
        driver.Restart(TimeSpan.FromSeconds(Kind(1).waitTime - 5));
        driver.Run(0.5);

        driver.RunUntil(() => Area.orderID == 0, 10);

        Assert.Equal((deadline + 1, 0, 0), (GameClock.Instance.timestamp, Data.GetOrdersNum(), Data.GetCommunityAreaExp(1)));
    }

    [Fact]
    public void InTownEveryDistrictAnswersATapAndTheSignLeadsBack()
    {
        // Noted before the camera leaves, to be compared at the end.
        Vector3 plant = CameraController.Instance.GetCurrentLookAtPos();
        Town.Enter();
        // An Exit straight after Enter must not cancel the entry: half a second later the town is
        // there.
        Town.Exit();
        driver.Run(0.5);
        Assert.NotNull(Scenes.Get(TownScene.Name));
        Assert.Equal((true, false), (IsRequested(nameof(CommunityPanel)), IsRequested(nameof(HomePanel))));

        foreach (CommunityArea area in Town.communityObjects)
        {
            string panel = area.unlock ? nameof(CommunityAreaInfoPanel) : nameof(CommunityUnlockPanel);
            foreach (SceneObject target in new[] { area.Object, area.ui.GetInChildren<Button>()!.Object })
            {
                driver.Tap(target);
                Assert.True(IsRequested(panel), target.Path);
                UIManager.Instance.Hide(panel);
                driver.Step(2);
            }
        }

        driver.Tap(CommunityManager.BackButtonName);
        driver.Run(0.5);
        Assert.Null(Scenes.Get(TownScene.Name));
        Assert.Equal((false, true), (Town.isInCommunity, IsRequested(nameof(HomePanel))));
        // The spot seen before the visit must be back within one pixel of the screen's centre.
        Assert.InRange(Vector2.Distance(Screen.Size / 2f, Camera.Main!.WorldToScreen(plant).XY()), 0f, 1f);
    }

    private static SaleOrderConfig Kind(int id) => ConfigMgr.Instance.GetConfig<SaleOrderConfig>(id)!;

    private static bool IsRequested(string panel) => UIManager.Instance.IndexOfShowingUI(panel) >= 0;
}
