using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class WorkerPanelTests : IDisposable
{
    // Pre-sorting's worker, whose area is open and at level 2 in the staged game; metals', whose area is locked.
    private const int Sorter = 2;
    private const int Metals = 5;
    private const int Cards = 100;

    private readonly Driver driver = new();

    public WorkerPanelTests()
    {
        driver.Run(1);
        GameData.Instance.RecordGuideIndex(int.MaxValue);
        driver.Advance();
    }

    private static GameData Data => GameData.Instance;

    private static int Now => GameClock.Instance.gameTimestamp;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EachTabListsTheHireableWorkersOfItsFactoryAndAHireRedrawsTheirCard()
    {
        WorkerPanel panel = driver.Open<WorkerPanel>();
        foreach ((int tab, FactoryType factory) in new[] { (1, FactoryType.Paper), (2, FactoryType.Plastic), (0, FactoryType.WasteRecycling) })
        {
            driver.Tap(panel.switchBar.toggles[tab].btn);
            int[] expected = [.. GameDataHelp.Instance.GetAllWorkerResConfig()
                .Where(row => row.unlockCost.Length > 1 && Factory.GetFactoryTypeById(row.workerArea) == factory)
                .Select(row => row.id)];
            Assert.NotEmpty(expected);
            Assert.Equal(expected, panel.configs.Select(row => row.id));
        }

        // The staff, with no price, are never listed.
        Assert.DoesNotContain(panel.configs, row => row.unlockCost.Length < 2);

        WorkerItem card = Card(panel, Sorter);
        Assert.Equal((true, false), (card.lockNode.Active, card.unlockNode.Active));
        driver.Tap(card);
        WorkerDetailPanel detail = driver.Await<WorkerDetailPanel>();
        Assert.Equal(Sorter, detail.workerID);

        GiveCards(Sorter);
        driver.Use(detail.OnUnlcok);
        card = Card(panel, Sorter);
        Assert.Equal((false, true, "LV 1"), (card.lockNode.Active, card.unlockNode.Active, card.unlockLv.Text));
    }

    [Fact]
    public void HiringRefusesALockedAreaAndAShortPurseBeforeItChargesOnce()
    {
        WorkerDetailPanel panel = Detail(Metals);
        Assert.True(Frame(panel.lockCondition).Active && Frame(panel.lockAreaCondition).Active);
        Assert.False(panel.lockBtnNode.Active);

        // The button is not offered, but a view can outlive its conditions.
        int gold = Data.gold;
        panel.OnUnlcok();
        AssertToast(TextKey.WorkerAreaLevelTooLow, AreaName(Area(FactoryAreaType.Metals)));
        panel.areaID = Area(FactoryAreaType.Stockpile);
        panel.OnUnlcok();
        AssertToast(TextKey.WorkerAreaLocked, AreaName(Area(FactoryAreaType.Metals)));
        Assert.Equal((gold, false), (Data.gold, Data.IsUnlockWorker(Metals)));

        FactoryDataManager.Instance.Unlock(Area(FactoryAreaType.Metals));
        driver.ClosePanels();
        panel = Detail(Metals);
        int[] price = GameDataHelp.Instance.GetWorkerResConfigById(Metals)!.unlockCost;
        Assert.True(panel.lockBtnNode.Active);
        Assert.Contains("#E34C5F", panel.lockItemList.items[0].numUI.Text);
        driver.Use(panel.OnUnlcok);
        Assert.False(Data.IsUnlockWorker(Metals));
        Assert.True(UIManager.Instance.IsShow(nameof(ItemNoticePanel)));

        driver.ClosePanels();
        panel = Detail(Metals);
        GiveCards(Metals);
        int[] held = Held(price);
        Assert.Contains("#46C13A", panel.lockItemList.items[0].numUI.Text);
        driver.Use(panel.OnUnlcok);
        Assert.Equal(held.Zip(Amounts(price), (had, cost) => had - cost), Held(price));
        Assert.Equal((1, Now), (Data.GetWorkerLevel(Metals), Data.GetWorkerDropTime(Metals)), new NearSecond());
        Assert.Equal((false, true), (panel.lockNode.Active, panel.unlockNode.Active));
    }

    [Fact]
    public void LevellingUpChargesTheStepKeepsTheFindsIntervalAndWaitsForTheArea()
    {
        int start = Now - 100;
        Hire(Sorter, start);
        GiveCards(Sorter);
        WorkerDetailPanel panel = Detail(Sorter);
        int[] price = Row(Sorter, 1).need_item;
        int[] held = Held(price);
        driver.Use(panel.OnUpgrade);

        Assert.Equal(held.Zip(Amounts(price), (had, cost) => had - cost), Held(price));
        Assert.Equal((2, start), (Data.GetWorkerLevel(Sorter), Data.GetWorkerDropTime(Sorter)));
        Assert.NotNull(Driver.TryFind("WorkerLevelUp", panel.effectNode.Object));
        Assert.Equal("LV 2", panel.unlockLv.Text);

        // Level 2 asks more of the area than the staged game has.
        Assert.True(Frame(panel.unlockCondition).Active);
        Assert.False(panel.unlockBtnNode.Active || panel.unlockItemList.Object.Active);
        Assert.Null(panel.checkItemList);
    }

    [Fact]
    public void AtTheTopLevelTheReusedScreenShowsThatWorkersOwnLevelAndBoosts()
    {
        WorkerResConfig sorter = GameDataHelp.Instance.GetWorkerResConfigById(Sorter)!;
        int top = sorter.GetWorkMaxLv();
        Hire(Sorter, start: Now, level: top);
        Hire(Sorter + 1, start: Now);
        Detail(Sorter + 1);
        driver.ClosePanels();

        WorkerDetailPanel panel = Detail(Sorter);
        Assert.Equal((true, false), (panel.unlockMax.Active, panel.unlockNoMax.Active));
        Assert.Equal($"LV {top}", panel.unlockLv.Text);
        Assert.Equal(
            $"+{sorter.GetLevelConfig(top).generateBuff * 100f:G7}%",
            panel.generateBuffInfo.Text);
        Assert.Equal($"+{sorter.GetLevelConfig(top).addGameExp}", panel.expInfo.Text);
        Assert.False(driver.TryUse(panel.OnUpgrade, out _));
    }

    [Fact]
    public void ReadinessRanksWhatCanBeDoneNowFirst()
    {
        WorkerResConfig sorter = GameDataHelp.Instance.GetWorkerResConfigById(Sorter)!;
        WorkerResConfig metals = GameDataHelp.Instance.GetWorkerResConfigById(Metals)!;
        (Action Change, int Sorter, int Metals)[] steps =
        [
            (() => { }, 20, 0),
            (() => Array.ForEach([Sorter, Metals], GiveCards), 230, 10),
            (() => Hire(Sorter, Now), 103, 10),
            (() => Data.AddItem(Cards + Sorter, -Data.GetItemNum(Cards + Sorter)), 2, 10),
            (() => Data.SetWorkerLevel(Sorter, 2), 0, 10),
            (() => GiveCards(Sorter), 1, 10),
            (() => Data.SetWorkerLevel(Sorter, sorter.GetWorkMaxLv()), 0, 10),
        ];
        foreach ((Action change, int expected, int other) in steps)
        {
            change();
            Assert.Equal((expected, other), (WorkerPanel.GetPriority(sorter), WorkerPanel.GetPriority(metals)));
        }

        // At the top level the sorter has nothing left to do, so the metals worker, who can be hired once his area opens, goes first.
        Assert.True(WorkerPanel.SortFunc(metals, sorter) < 0);
    }

    [Theory]
    [InlineData(3600, "01:00:00")]
    [InlineData(61, "01:01")]
    [InlineData(59, "59")]
    public void TheCountdownShowsOnlyTheFiguresThatItNeeds(int left, string shown)
    {
        Hire(Sorter, start: Now);
        WorkerDetailPanel panel = Detail(Sorter);
        int interval = Row(Sorter, 1).dropTime;
        WaitForTheSecond();
        Data.SetWorkerDropTime(Sorter, Now - interval + left);
        driver.Step();
        Assert.Equal(shown, panel.dropTimeInfo.Text);
    }

    [Fact]
    public void AFindIsRefusedUntilReadyAndCollectingStartsTheNextInterval()
    {
        Hire(Sorter, start: Now);
        WorkerDetailPanel panel = Detail(Sorter);
        int[] drop = Row(Sorter, 1).dropItem;
        int before = Data.GetItemNum(drop[0]);
        driver.Use(panel.OnGetDropItem);
        AssertToast(TextKey.WorkerDropNotReady);
        Assert.Equal(("?", false, before), (panel.dropItemView.numUI.Text, panel.dropItemEffect.Active, Data.GetItemNum(drop[0])));

        // Long past due: what was missed does not pile up.
        Data.SetWorkerDropTime(Sorter, Now - 5000);
        driver.Step();
        Assert.Equal((LocalizationManager.Instance.GetString(TextKey.WorkerDropReady), $"{drop[1]}", true),
            (panel.dropTimeInfo.Text, panel.dropItemView.numUI.Text, panel.dropItemEffect.Active));
        driver.Use(panel.OnGetDropItem);
        Assert.Equal((before + drop[1], Now), (Data.GetItemNum(drop[0]), Data.GetWorkerDropTime(Sorter)), new NearSecond());
        Assert.Equal(("?", false), (panel.dropItemView.numUI.Text, panel.dropItemEffect.Active));
        GetAwardPanel award = driver.Await<GetAwardPanel>();
        Assert.Equal(drop, award.itemList.items.SelectMany(cell => new[] { cell.id, cell.num }));
    }

    [Fact]
    public void TheDropOfAWorkerNotHiredIsRefused()
    {
        WorkerDetailPanel panel = Detail(Sorter);
        driver.Use(panel.OnGetDropItem);
        AssertToast(TextKey.WorkerNotHired);
        Assert.False(UIManager.Instance.IsShow(nameof(GetAwardPanel)));
    }

    [Fact]
    public void ATappedWorkerIsFollowedUntilAFloatingButtonIsTappedAndLeadsToHisScreen()
    {
        PreSort station = Driver.Find<PreSort>(found => FactoryDataManager.Instance.IsUnlock(found.Id));
        Data.SetPreSortData(station.Id, new() { boxCount = 5 });
        driver.Restart();
        driver.Run(1);
        driver.ClosePanels();
        Worker worker = WorkerStaging.Hire(Sorter);
        driver.Run(1);

        driver.Reach(worker);
        WorkerPreviewPanel preview = driver.Await<WorkerPreviewPanel>();
        Assert.Equal((Sorter, Rig(CameraController.SceneCameraLayer.WorkerPreview)), (preview.workerId, Cameras.currVirtualCamera));

        driver.Use(Driver.Find<PreSortHud>(hud => hud.hud.Active).OnExchange);
        Assert.False(UIManager.Instance.IsShow(nameof(WorkerPreviewPanel)));
        Assert.Equal(Rig(CameraController.SceneCameraLayer.FactoryView), Cameras.currVirtualCamera);

        driver.Dismiss();
        driver.Reach(worker);
        driver.Use(driver.Await<WorkerPreviewPanel>().OnDetail);
        Assert.Equal(Sorter, driver.Await<WorkerDetailPanel>().workerID);
        Assert.False(UIManager.Instance.IsShow(nameof(WorkerPreviewPanel)));
        Assert.Equal(Rig(CameraController.SceneCameraLayer.FactoryView), Cameras.currVirtualCamera);
    }

    [Fact]
    public void AnOrderAndAnAreaLeadToTheWorkersAndTheWorkersBackToTheirAreas()
    {
        const int District = 2;
        const int BrickOrder = 4;
        driver.GoToTown();
        driver.Use(driver.PostOrder(District, BrickOrder).OpenOrder(District).OnSkip);
        driver.Await<WorkerPanel>();

        driver.Dismiss();
        Hire(Sorter, Now, level: 2);
        driver.Use(driver.OpenArea(Area(FactoryAreaType.PreSorting)).OnSkipWorkerPanel);
        WorkerDetailPanel panel = driver.Await<WorkerDetailPanel>();
        Assert.Equal(Sorter, panel.workerID);

        foreach ((int worker, Action jump, FactoryAreaType area) in new (int, Action, FactoryAreaType)[]
        {
            (Sorter, panel.OnSkipUpgradeArea, FactoryAreaType.PreSorting),
            (Metals, panel.OnSkipUnlockArea, FactoryAreaType.Metals),
        })
        {
            driver.Dismiss();
            driver.Use(driver.GoToPlant().OnOpenWorkerPanel);
            driver.Tap(Card(driver.Await<WorkerPanel>(), worker));
            driver.Await<WorkerDetailPanel>();
            driver.Use(jump);
            Assert.Equal(Area(area), driver.Await<FacilityAreaPanel>().areaID);
            Assert.False(UIManager.Instance.IsShow(nameof(WorkerPanel)) || UIManager.Instance.IsShow(nameof(WorkerDetailPanel)));
        }
    }

    private static CameraController Cameras => CameraController.Instance;

    private static VirtualCamera Rig(CameraController.SceneCameraLayer layer) =>
        Array.Find(Cameras.cameraLayers, config => config.Layer == layer).VirtualCamera;

    private static void Hire(int id, int start, int level = 1)
    {
        Data.UnlockWorker(id, start);
        Data.SetWorkerLevel(id, level);
    }

    private static void GiveCards(int id) => Data.AddItem(Cards + id, 40);

    private static WorkerItem Card(WorkerPanel panel, int id) =>
        panel.workers.ShownItems.Select(item => item.Require<WorkerItem>()).Single(item => item.workerID == id);

    private static WorkerLevelConfig Row(int id, int level) => GameDataHelp.Instance.GetWorkerResConfigById(id)!.GetLevelConfig(level);

    private static int Area(FactoryAreaType type) => Factory.CalculateId(FactoryType.WasteRecycling, type);

    private static string AreaName(int area) =>
        LocalizationManager.Instance.Format(GameDataHelp.Instance.GetFacilityAreaConfigById(area)!.name);

    private static SceneObject Frame(Label condition) => condition.Transform.Parent!.Object;

    private static int[] Held(int[] pairs) => [.. pairs.Chunk(2).Select(pair => Data.GetItemNum(pair[0]))];

    private static int[] Amounts(int[] pairs) => [.. pairs.Chunk(2).Select(pair => pair[1])];

    private WorkerDetailPanel Detail(int id) => driver.Open<WorkerDetailPanel>(id, exclusive: false);

    private void WaitForTheSecond()
    {
        int second = Now;
        driver.RunUntil(() => Now != second, limit: 1.1);
    }

    private void AssertToast(int key, params object[] args)
    {
        driver.Run(0.4);
        string text = LocalizationManager.Instance.Format(key, args);
        Assert.Contains(Driver.Find<Toast>().Object.GetAllInChildren<Label>(), label => label.Text == text);
    }

    /// <summary>Levels equal, and seconds within one, since a tap and its beat may cross a second.</summary>
    private sealed class NearSecond : IEqualityComparer<(int, int)>
    {
        public bool Equals((int, int) x, (int, int) y) => x.Item1 == y.Item1 && Math.Abs(x.Item2 - y.Item2) <= 1;

        public int GetHashCode((int, int) obj) => obj.Item1;
    }
}
