/*
 * Checks which workers each tab lists, what hiring and levelling up cost, and how the cards rank.
 * Most tests open a worker's page, act through its handlers and compare both the stored data and
 * the page with the config tables. Cards and hires are put straight into the game data to reach a
 * wanted state. A price is a flat list of item ids and amounts, which the shared helpers split for
 * comparing what was held before and after.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

// Hiring, levelling up, and the order of the cards.
public sealed partial class WorkerPanelTests
{
    [Fact]
    public void EachTabListsTheHireableWorkersOfItsFactoryAndAHireRedrawsTheirCard()
    {
        WorkerPanel panel = driver.Open<WorkerPanel>();
        // Waste recycling comes last because the sorter's card, looked up after the loop, is on
        // that tab.
        foreach ((int tab, FactoryType factory) in new[] { (1, FactoryType.Paper), (2, FactoryType.Plastic), (0, FactoryType.WasteRecycling) })
        {
            driver.Tap(panel.switchBar.toggles[tab].btn);
            // A price needs at least an id and an amount, so a shorter list marks a worker who
            // can't be hired. The ids are compared in table order too.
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

        // Until hired, the face is a dark shade, in the grid and on the worker's page alike.
        var unhired = new Color(0.067f, 0.067f, 0.067f, 0.76f);
        Assert.Equal((unhired, unhired), (card.icon.Color, detail.icon.Color));

        GiveCards(Sorter);
        driver.Use(detail.OnUnlcok);
        // The card is looked up again because the hire redraws the grid, and the sorter may then
        // be shown by another item.
        card = Card(panel, Sorter);
        Assert.Equal((false, true, "LV 1"), (card.lockNode.Active, card.unlockNode.Active, card.unlockLv.Text));
        Assert.Equal((Color.White, Color.White), (card.icon.Color, detail.icon.Color));
    }

    [Fact]
    public void HiringRefusesALockedAreaAndAShortPurseBeforeItChargesOnce()
    {
        WorkerDetailPanel panel = Detail(Metals);
        Assert.True(Frame(panel.lockCondition).Active && Frame(panel.lockAreaCondition).Active);
        Assert.False(panel.lockBtnNode.Active);

        // The button is not offered, but a view can outlive its conditions.
        int gold = Data.gold;
        // The handler is called directly, since there is no visible button for the driver to
        // press.
        panel.OnUnlcok();
        AssertToast(TextKey.WorkerAreaLevelTooLow, AreaName(Area(FactoryAreaType.Metals)));
        // Pointing the page at another area gets past the level check and reaches the next one.
        // That refusal still names the metals area, so it goes by the worker and not by the page's
        // area.
        panel.areaID = Area(FactoryAreaType.Stockpile);
        panel.OnUnlcok();
        AssertToast(TextKey.WorkerAreaLocked, AreaName(Area(FactoryAreaType.Metals)));
        Assert.Equal((gold, false), (Data.gold, Data.IsUnlockWorker(Metals)));

        FactoryDataManager.Instance.Unlock(Area(FactoryAreaType.Metals));
        driver.ClosePanels();
        panel = Detail(Metals);
        int[] price = GameDataHelp.Instance.GetWorkerResConfigById(Metals)!.unlockCost;
        Assert.True(panel.lockBtnNode.Active);
        // This colour marks an amount that the player can't cover; the other one, checked below,
        // marks a price that is met.
        Assert.Contains("#E34C5F", panel.lockItemList.items[0].numUI.Text);
        driver.Use(panel.OnUnlcok);
        Assert.False(Data.IsUnlockWorker(Metals));
        Assert.True(UIManager.Instance.IsShow(nameof(ItemNoticePanel)));

        driver.ClosePanels();
        panel = Detail(Metals);
        GiveCards(Metals);
        // Taken after the cards are given and before the hire, so the difference is the charge
        // alone. A second charge would break the equality.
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
        // A start 100 seconds back tells a kept interval from one restarted by the level-up, which
        // would read about Now.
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
        // The other worker's page is opened first so that the screen holds level 1 values when the
        // sorter's is shown. Anything not redrawn would then fail the checks below.
        Detail(Sorter + 1);
        driver.ClosePanels();

        WorkerDetailPanel panel = Detail(Sorter);
        Assert.Equal((true, false), (panel.unlockMax.Active, panel.unlockNoMax.Active));
        Assert.Equal($"LV {top}", panel.unlockLv.Text);
        // The boost is stored as a fraction: 0.05 shows as +5%. Seven significant digits hide the
        // float's rounding noise.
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
        // The steps build on each other, so their order matters. The sorter goes from 20 to 230
        // once he has the cards to be hired, and to 103 when hired with cards left. Without cards
        // he falls to 2, and at level 2 to 0, where new cards bring only 1. The metals worker,
        // whose area is locked, gets 10 for his cards and keeps it throughout.
        foreach ((Action change, int expected, int other) in steps)
        {
            change();
            Assert.Equal((expected, other), (WorkerPanel.GetPriority(sorter), WorkerPanel.GetPriority(metals)));
        }

        // At the top level the sorter has nothing left to do, so the metals worker, who can be hired once his area opens, goes first.
        Assert.True(WorkerPanel.SortFunc(metals, sorter) < 0);
    }
}
