/*
 * Drives the build panel and the finish-at-once offer in a simulated game and compares gold,
 * diamonds and unlock state with the configured prices. Every test gets its own driver from the
 * constructor, at level 8 with 250,000 gold and the panels closed, and Dispose ends it. Tests fix
 * a balance with Hold, open a panel by area or facility id, tap buttons by name and let game time
 * run. The results are read from the shared GameData, so the order of Hold, Open and Tap decides
 * what is charged.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class ConstructionPanelTests : IDisposable
{
    private const int Crusher = 10200400;
    private const int Bricks = 5;

    private static readonly int Metals = Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Metals);

    private readonly Driver driver = new();

    public ConstructionPanelTests()
    {
        driver.Run(1);
        Data.level = 8;
        Hold(ItemId.Gold, 250_000);
        driver.Run(0.5);
        driver.ClosePanels();
    }

    private static GameData Data => GameData.Instance;

    private static UIManager Ui => UIManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AnAreaIsPaidForBuiltAndCollected()
    {
        BuildingPhaseConfig[] phases = BuildingManager.GetPhaseConfigQueue(Metals)!;
        (int gold, int diamonds) = (Data.gold, Data.diamond);
        BuildPanel panel = driver.Open<BuildPanel>(Metals);
        // The label is taken once and the stock then changes beneath the open panel, so its colour
        // has to follow without a reopening.
        Label bricks = panel.needItemListView.items.Single(cell => cell.id == Bricks).numUI;
        Hold(Bricks, 0);
        Assert.Contains("#E34C5F", bricks.Text);
        Hold(Bricks, 99);
        Assert.Contains("#5BA642", bricks.Text);
        driver.Tap("Build");
        Assert.Equal(gold - phases[1].num[0], Data.gold);

        driver.Open<BuildPanel>(Metals);
        driver.Run(phases[1].time);
        Assert.Equal([true, true, false], panel.phaseItems.Select(phase => phase.unlockNode.Active));
        // Two of three phases are reached, so the bar should stand at about 2/3 (0.667), just
        // under the upper bound.
        Assert.InRange(panel.buildingSlider.FillAmount, 0.6f, 0.67f);
        // Called before the work is done, the reward handler must pay nothing.
        panel.OnReward();
        Assert.Equal(diamonds, Data.diamond);

        driver.RunUntil(() => panel.awardNode.Active, limit: phases.Sum(phase => phase.time));
        driver.Step();
        driver.Tap("Reward");
        Assert.Equal(diamonds + phases[^1].awardNum[0], Data.diamond);
        Assert.True(FactoryDataManager.Instance.IsUnlock(Metals));
        Assert.False(Ui.IsShow(nameof(BuildPanel)));
    }

    [Fact]
    public void AFacilityCostsItsOwnPriceAndItsPanelGoesWhenItOpens()
    {
        int price = GameDataHelp.Instance.GetFacilityConfigById(Crusher)!.levels[1].costItems[1];
        // Shows the panel for an area first, so a reward node left on from that use would fail the
        // facility's check below.
        driver.Open<BuildPanel>(Metals);
        driver.ClosePanels();
        Hold(ItemId.Gold, price - 1);
        Assert.False(driver.Open<BuildPanel>(Crusher).nextAwardNode.Active);
        driver.Tap("Build");
        Assert.True(Ui.IndexOfShowingUI(nameof(MoneyPurchasePanel)) >= 0);
        // One gold short must leave both the purse and the list of building sites untouched.
        Assert.Equal((price - 1, 0), (Data.gold, Data.GetBuildingPhaseDatas().Count));

        driver.ClosePanels();
        Hold(ItemId.Gold, price);
        driver.Open<BuildPanel>(Crusher);
        driver.Tap("Build");
        Assert.Equal(0, Data.gold);

        driver.Open<BuildPanel>(Crusher);
        driver.Run(BuildingManager.GetPhaseTotalTime(Crusher, 1) + 1);
        Assert.True(FactoryDataManager.Instance.IsUnlock(Crusher));
        Assert.False(Ui.IsShow(nameof(BuildPanel)));
    }

    [Fact]
    public void FinishingAtOnceTakesExactlyItsPrice()
    {
        BuildingManager.Instance.StartBuilding(Metals);
        BuildingManager.Instance.TryGetBuildingPhaseData(Metals, out BuildingManager.BuildingPhaseData? site);
        int price = site!.SpeedUpCost;
        Hold(ItemId.Diamond, price - 1);
        Assert.Contains($"{price}", driver.Open<ConfirmPanel>(Metals).diamondText.Text);
        driver.Tap("Done");
        Assert.Equal((price - 1, false), (Data.diamond, FactoryDataManager.Instance.IsUnlock(Metals)));

        Hold(ItemId.Diamond, price);
        // The refused offer is still open, so the same button is tapped again, now with the exact
        // price held.
        driver.Tap("Done");
        // The price empties the purse, so the balance left is the last phase's award alone.
        Assert.Equal((site.PhaseConfigQueue[^1].awardNum[0], true), (Data.diamond, FactoryDataManager.Instance.IsUnlock(Metals)));
    }

    [Fact]
    public void NothingIsChargedForWorkThatEndedWhileTheOfferStood()
    {
        BuildingManager.Instance.StartBuilding(Metals);
        driver.Open<ConfirmPanel>(Metals);
        driver.Run(BuildingManager.GetPhaseTotalTime(Metals, 1));
        // Read after the work has ended, so only what the tap itself takes can make a difference.
        int diamonds = Data.diamond;
        driver.Tap("Done");
        Assert.Equal((diamonds, false), (Data.diamond, Ui.IsShow(nameof(ConfirmPanel))));
    }

    /// <summary>
    /// Adds the difference, which may be negative: with 250 held, a count of 100 adds -150.
    /// </summary>
    private static void Hold(int item, int count) => Data.AddItem(item, count - Data.GetItemNum(item));
}
