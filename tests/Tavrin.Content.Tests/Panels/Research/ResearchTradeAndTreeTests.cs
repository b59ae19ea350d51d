/*
 * Covers the other pages of the research panel: the trades, the level tree and the rewards for
 * reached levels. OpenTrades and OpenTree open the panel on the page that a test needs, and Row
 * and Award fetch the list cells to read or press. Tests write the level, experience and items
 * into GameData first, then check both the cells and the data. Cells are kept across a change, so
 * they also show that an open panel redraws itself.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class ResearchTradeAndTreeTests : IDisposable
{
    /// <summary>
    /// Serves as the id of the trade and, less one, as its place in the list, so the two must stay
    /// in step.
    /// </summary>
    private const int TechForBricks = 1;

    private readonly Driver driver = new();

    public ResearchTradeAndTreeTests()
    {
        driver.Run(1);
        driver.ClosePanels();
    }

    private static GameData Data => GameData.Instance;

    private static UIManager Ui => UIManager.Instance;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ASwapTakesItsNeedsGivesItsItemAndRecountsTheRows()
    {
        RedeemConfig offer = ConfigMgr.Instance.GetConfig<RedeemConfig>(TechForBricks)!;
        (int need, int needed, int gain, int gained) = (offer.needItem[0], offer.needItem[1], offer.redeemItem[0], offer.redeemItem[1]);
        // Brings the holding to one more than needed, whatever it was. One swap then leaves
        // exactly 1: enough to show the right amount was taken, too little for a second swap.
        Data.AddItem(need, needed + 1 - Data.GetItemNum(need));
        int before = Data.GetItemNum(gain);
        var tasks = new List<TaskType>();
        Hub.Add(MsgType.TaskEvent, (_, args) => tasks.Add((TaskType)args[0]));

        ReseachRedeemItem row = OpenTrades();
        Assert.Equal(ReseachRedeemItem.Tally(needed + 1, needed), row.needItemsList.items[0].numUI.Text);
        Assert.Contains("#70B128", row.needItemsList.items[0].numUI.Text);

        driver.Use(row.OnRedeem);
        GetAwardPanel award = driver.Await<GetAwardPanel>();
        Assert.Equal((1, before + gained), (Data.GetItemNum(need), Data.GetItemNum(gain)));
        Assert.Equal([(gain, gained)], award.itemList.items.Select(cell => (cell.id, cell.num)));
        Assert.Equal([TaskType.RedeemRefine], tasks);
        // The same row is read again without reopening the page, so the swap itself must have
        // recounted it.
        Assert.Equal(ReseachRedeemItem.Tally(1, needed), row.needItemsList.items[0].numUI.Text);
        Assert.Contains(Markup.ShortColor, row.needItemsList.items[0].numUI.Text);

        // Short of the need, the swap opens where the item comes from and changes nothing.
        driver.Tap(Driver.Find(Widgets.CloseButtonName, award.Object));
        driver.Run(0.5);
        driver.Use(row.OnRedeem);
        Assert.True(Ui.IsShow(nameof(ItemNoticePanel)));
        Assert.Equal((1, before + gained), (Data.GetItemNum(need), Data.GetItemNum(gain)));
    }

    [Fact]
    public void TheRefineButtonOfAnItemNoticeOpensTheTrades()
    {
        // The notice is opened for an item type that offers refining; its button must lead to the
        // trades and not to the page the panel shows by default.
        driver.Use(driver.Open<ItemNoticePanel>((int)ItemType.Girder).OnRefine);
        ResearchPanel panel = driver.Await<ResearchPanel>();
        driver.Run(0.5);
        Assert.True(panel.pages.OfType<ReseachRedeemPage>().Single().Object.ActiveInHierarchy);
        Assert.False(panel.pages.OfType<ResearchDrawCardPage>().Single().Object.ActiveInHierarchy);
    }

    // Level 2 of 10 with 6 experience: each locked bar holds it against what the level before asks (12, then 20).
    [Fact]
    public void TheTreeShowsReachedLevelsOpenAndEveryLockedOneFilling()
    {
        (Data.researchLevel, Data.researchExp) = (2, 6);
        ResearchPanel panel = OpenTree();
        // Levels 1 and 2 are reached and full; level 3 shows 6 / 12 = 0.5 and level 4 shows 6 / 20
        // = 0.3.
        Assert.Equal([1f, 1f, 0.5f, 0.3f], Enumerable.Range(1, 4).Select(level => Row(panel, level).expSlider.Value));
        Assert.True(Row(panel, 2).unlockNode.Active);
        Assert.True(Row(panel, 3).lockNode.Active);
        Assert.Equal("LV.3", Row(panel, 3).lockLevelText.Text);

        // What a level adds leaves out what the level before could already give.
        ResearchItem third = Row(panel, 3);
        var before = new List<int>();
        DrawCardHelp.Instance.GetCradPoolItems(ConfigMgr.Instance.GetConfig<ResearchConfig>(2)!.pool, before, clear: true);
        Assert.DoesNotContain(third.lockAddItems.items, cell => before.Contains(cell.id));
        Assert.NotEmpty(third.lockAddItems.items);

        // Changed while the tree is open: the row has to unlock without a new opening or a step.
        Data.researchLevel = 3;
        Assert.True(Row(panel, 3).unlockNode.Active);
    }

    [Fact]
    public void AReachedLevelRewardIsClaimedOnceAndTheButtonCalmsWhenAllAre()
    {
        Data.researchLevel = 2;
        ResearchPanel panel = OpenTree();
        // The animation runs as long as a reached level has an unclaimed reward: on with two,
        // still on with one, off with none.
        Assert.True(panel.getAnima.Enabled);
        driver.Use(panel.OnOpenGetAwardTips);

        // Level 1 pays tokens and level 2 diamonds, so each slot is later compared with the reward
        // of one level.
        int[] tokens = [Data.tokens, Data.diamond];
        ResearchAwardItem first = Award(panel, 1);
        driver.Use(first.OnReceiveAwards);
        Assert.True(first.receivedNode.Active && Data.IsResearchGet(1));
        Assert.False(driver.TryUse(first.OnReceiveAwards, out _));
        // Called past the button, which no longer takes a press. The token sum below shows that a
        // second claim pays nothing.
        first.OnReceiveAwards();
        Assert.True(panel.getAnima.Enabled);

        driver.Use(Award(panel, 2).OnReceiveAwards);
        Assert.False(panel.getAnima.Enabled);
        Assert.Equal(
            [tokens[0] + Reward(1).awards[1], tokens[1] + Reward(2).awards[1]],
            new[] { Data.tokens, Data.diamond });

        ResearchAwardItem third = Award(panel, 3);
        Assert.True(third.noCanReceivedNode.Active);
        // Level 3 lies above the research level of 2, so even a direct call must not mark it as
        // claimed.
        third.OnReceiveAwards();
        Assert.False(Data.IsResearchGet(3));
    }

    private static ResearchConfig Reward(int level) => ConfigMgr.Instance.GetConfig<ResearchConfig>(level)!;

    /// <summary>
    /// The tree's list is asked for the level itself, whereas the reward list in Award counts from
    /// 0 and needs level - 1. Mixing the two up would return a neighbouring level's cell.
    /// </summary>
    private static ResearchItem Row(ResearchPanel panel, int level) =>
        panel.loopView.ShownItem(level)!.Require<ResearchItem>();

    private static ResearchAwardItem Award(ResearchPanel panel, int level) =>
        panel.getAwardLoopView.ShownItem(level - 1)!.Require<ResearchAwardItem>();

    /// <summary>
    /// Returns the row of the one trade used here; the page argument makes the panel open on the
    /// trades, so the list is on show when its cell is fetched.
    /// </summary>
    private ReseachRedeemItem OpenTrades()
    {
        ResearchPanel panel = driver.Open<ResearchPanel>(ResearchPanel.RedeemPage, UILayer.Popup);
        ReseachRedeemPage page = panel.pages.OfType<ReseachRedeemPage>().Single();
        return page.loopView.ShownItem(TechForBricks - 1)!.Require<ReseachRedeemItem>();
    }

    private ResearchPanel OpenTree() => driver.Open<ResearchPanel>(ResearchPanel.TreePage, UILayer.Popup);
}
