/*
 * Drives the home screen by taps and checks what it opens, shows and hides. Each test starts from
 * the launched game that HomeTest prepares, then changes GameData or a manager directly. Such a
 * change reaches the widgets through a Hub message or through driver time, so one of these comes
 * between the change and the assertion. LayerOf tells which panels are open.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class HomePanelTests : HomeTest
{
    [Fact]
    public void EveryEntryOpensItsPanel()
    {
        (string Button, string Panel, int Layer)[] entries =
        [
            ("OpenResearchPanel", nameof(ResearchPanel), 5), ("OpenShopPanel", nameof(ShopPanel), 5),
            ("OpenWorkerPanel", nameof(WorkerPanel), 4), ("OpenGameLevelPanel", nameof(FactoryPanel), 5),
            ("SettingPanel", nameof(SettingPanel), 4), ("WarehousePanel", nameof(WarehousePanel), 3),
            ("SignPanel", nameof(SignPanel), 4), ("StarterPackPanel", nameof(StarterPackPanel), 4),
            ("DailyADPanel", nameof(DailyADPanel), 4), ("GamePanel", nameof(GameEntrancePanel), 4),
            ("Mission", nameof(MissionPanel), 4),
        ];
        Data.SetIsSignDaily();
        foreach ((string button, string panel, int layer) in entries)
        {
            driver.Tap(Driver.Find(button, Home.Object));
            // The panel name stands on both sides so that a failure names the panel; one that did
            // not open gives a null layer, which equals no number in the table.
            Assert.Equal((panel, layer), (panel, LayerOf(panel)));
            UIManager.Instance.Hide(panel);
            driver.Step(2);
        }
    }

    [Fact]
    public void FollowsTheLevelTheBoostsAndTheStarterPack()
    {
        Data.level = 2;
        // Half of the level's exp must fill half of the slider, give or take 0.05.
        Data.exp = ConfigMgr.Instance.GetConfig<GameLevelConfig>(2)!.exp / 2;
        Hub.Send(MsgType.LevelChange);
        Assert.Equal("2", Home.levelText.Text);
        Assert.Equal(0.5f, Home.expSlider.FillAmount, 0.05f);

        FactoryManager.Instance.AddAdMoneyUpTime(4);
        // One of the four seconds is used up here, hence 00:03; the next run of three ends the
        // boost.
        driver.Run(1);
        BuffTipsItem boost = Assert.Single(Home.buffTips.items, item => item.node.Object.Active);
        Assert.Equal((BuffTipsItem.BuffType.ProductionIncomeBonus, "00:03"), (boost.type, boost.timeText.Text));
        driver.Run(3);
        Assert.False(boost.node.Object.Active);

        Hub.Send(MsgType.Pay, 1);
        Assert.True(Home.fristPackNode.Active);
        // The payment is recorded before the message goes out, because a Pay message for another
        // id leaves the pack on show.
        Data.AddPayNum(Home.fristPackID, GameClock.Instance.timestamp);
        Hub.Send(MsgType.Pay, Home.fristPackID);
        Assert.False(Home.fristPackNode.Active);
        GoToTownAndBack();
        Assert.False(Home.fristPackNode.Active);
    }

    [Fact]
    public void TheAlertsLeadToTheirCauseAndGoWithIt()
    {
        Assert.True(FactoryManager.Instance.TryGetErrorMachine(out ConveyorMachinePlaceholder? broken));
        driver.Tap("MachineTips/Tips");
        AssertLooksAt(broken.Transform.Position);
        broken.OnRepair();
        driver.Step(2);
        Assert.Null(Driver.TryFind("MachineTips/Tips"));

        int area = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Incineration);
        // The search starts at index 1, so the first phase is passed over even if it has an award.
        int phase = Array.FindIndex(BuildingManager.GetPhaseConfigQueue(area)!, 1, row => row.award.Length > 0);
        BuildingManager.Instance.AddBuildingPhase(area, phase).Complete();
        driver.Run(1);
        driver.Tap("JumpToBuilding");
        AssertLooksAt(FacilityInstanceManager.Instance.GetFactoryArea(area)!.Transform.Position);
        BuildingManager.Instance.GetReward(area, isDiamond: false);
        driver.Run(1);
        Assert.False(Home.buildTips.hudNode.Active);
    }

    [Fact]
    public void TheSignInOpensByItselfOnlyFromTheRunAfterTheTutorial()
    {
        Data.RecordGuideIndex(int.MaxValue);
        GoToTownAndBack();
        Assert.Null(LayerOf(nameof(SignPanel)));

        // Coming home again within the first run opens nothing; the same data after a restart
        // does.
        driver.Restart();
        driver.FinishLaunch();
        driver.Run(0.5);
        Assert.NotNull(LayerOf(nameof(SignPanel)));
    }
}
