/*
 * Draws research cards and checks the price, the grants, the experience and the deck on show. The
 * constructor lets the game start, closes what it opened and then records task events in a list.
 * Tests set tokens, level and experience in GameData, call Open to get the draw page and compare
 * the holdings with what the award pop-up lists. What a draw gives is not fixed in advance, so the
 * checks take the pop-up as the measure instead of naming items.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class ResearchDrawTests : IDisposable
{
    private readonly Driver driver = new();
    private readonly List<(TaskType Kind, int Amount)> tasks = [];

    public ResearchDrawTests()
    {
        driver.Run(1);
        driver.ClosePanels();
        // Added after the start, so that only events from the test itself are recorded. An event
        // without an amount counts as 0.
        Hub.Add(MsgType.TaskEvent, (_, args) => tasks.Add(((TaskType)args[0], args.Length > 1 ? (int)args[1] : 0)));
    }

    private static GameData Data => GameData.Instance;

    private static UIManager Ui => UIManager.Instance;

    public void Dispose() => driver.Dispose();

    // Ten cards at level 1 give 20 experience: past both the first level's 6 and the second's 12, yet one level only.
    [Theory]
    [InlineData(1, 5, 1, 2)]
    [InlineData(10, 50, 2, 14)]
    public void DrawsChargeTokensGrantWhatThePopUpListsAndGainOneLevelAtMost(int cards, int price, int level, int exp)
    {
        Data.AddItem(ItemId.Tokens, 60);
        // Taken after the tokens are added, so the price and the grants are the only differences
        // left to explain.
        Dictionary<int, int> held = Holdings();
        ResearchDrawCardPage page = Open();

        driver.Use(cards == 1 ? page.OnDrawCard : page.On10TimesDrawCard);
        GetAwardPanel award = driver.Await<GetAwardPanel>();

        int[] listed = [.. award.itemList.items.Select(cell => cell.id)];
        // Goes over all items, held or not, so a grant missing from the pop-up fails as well.
        // Tokens also lose the price: 60 held and 50 paid leave 10, plus any the cards gave.
        Assert.All(held, item => Assert.Equal(
            item.Value + award.itemList.items.Where(cell => cell.id == item.Key).Sum(cell => cell.num)
                - (item.Key == ItemId.Tokens ? price : 0),
            Data.GetItemNum(item.Key)));
        Assert.Equal((level, exp), (Data.researchLevel, Data.researchExp));
        Assert.Equal(cards, Data.GetDailyTimes("research_drawcard"));
        Assert.Equal([(TaskType.Lab, cards)], tasks);

        // Each card is listed by itself, so an item that two cards gave shows twice.
        Assert.True(listed.Length >= cards);
        if (cards > 1)
            Assert.True(listed.Length > listed.Distinct().Count());
    }

    [Fact]
    public void TheTenDrawShowsOnlyWhileItCanBePaidAndAShortPurseTakesNothing()
    {
        // 54 pays for ten cards at 50, but a single draw at 5 leaves 49, one too few.
        Data.AddItem(ItemId.Tokens, 54 - Data.tokens);
        ResearchDrawCardPage page = Open();
        Assert.True(page.cost10Node.ActiveInHierarchy);

        driver.Use(page.OnDrawCard);
        CloseAward();
        Assert.False(page.cost10Node.ActiveInHierarchy);

        // 4 is one token short of a single card, so the draw must lead to the item notice and
        // leave experience and daily count alone.
        Data.AddItem(ItemId.Tokens, 4 - Data.tokens);
        (int, int) before = (Data.researchExp, Data.GetDailyTimes("research_drawcard"));
        driver.Use(page.OnDrawCard);
        Assert.True(Ui.IsShow(nameof(ItemNoticePanel)));
        Assert.False(Ui.IsShow(nameof(GetAwardPanel)));
        Assert.Equal((4, before), (Data.tokens, (Data.researchExp, Data.GetDailyTimes("research_drawcard"))));
    }

    [Fact]
    public void TheTopLevelGainsNoExperience()
    {
        // At the top there is no next level to fill, so even ten cards must leave the 3 experience
        // as they are.
        int top = GameDataHelp.Instance.GetResearchMaxLv();
        (Data.researchLevel, Data.researchExp) = (top, 3);
        Data.AddItem(ItemId.Tokens, 50);
        driver.Use(Open().On10TimesDrawCard);
        driver.Await<GetAwardPanel>();
        Assert.Equal((top, 3), (Data.researchLevel, Data.researchExp));
    }

    [Fact]
    public void TheWorkerDeckDrawsWorkerCardsAndALevelUpChangesTheDeck()
    {
        Data.AddItem(ItemId.Tokens, 50);
        Data.researchExp = 4;
        ResearchDrawCardPage page = Open();
        // The first deck shows when the page opens; this tap moves both the index and the
        // background to the worker deck.
        driver.Tap(Driver.Find("Deck1", page.Object));
        Assert.Equal((1, true, false), (page.currentIndex, page.bgNodes[1].Active, page.bgNodes[0].Active));
        Assert.Equal(Pool(1).workerPool, page.currentPool);

        Dictionary<int, int> held = Holdings();
        driver.Use(page.OnDrawCard);
        GetAwardPanel award = driver.Await<GetAwardPanel>();
        Assert.All(award.itemList.items, cell => Assert.Equal(ItemType.WorkerCard, (ItemType)cell.cfg!.type));
        // The worker deck pays in cards alone, so the gold must match the count taken before the
        // draw.
        Assert.Equal(held[ItemId.Gold], Data.gold);

        // Experience 4 + 2 reaches level 2, whose worker deck holds more faces.
        Assert.Equal((2, Pool(2).workerPool), (Data.researchLevel, page.currentPool));
        CloseAward();
        driver.Use(page.OnOpenDrawCardInfo);
        var faces = new List<int>();
        DrawCardHelp.Instance.GetCradPoolItems(Pool(2).workerPool, faces, clear: true);
        // Compares order as well as content: the info list has to show the faces as the helper
        // fills them in.
        Assert.Equal(faces, page.awardItemLoop.items.Select(cell => cell.id));
    }

    [Fact]
    public void ClosingThePanelBringsTheDrawPageBackToItsFirstDeck()
    {
        ResearchDrawCardPage page = Open();
        driver.Tap(Driver.Find("Deck1", page.Object));
        // The worker deck is left selected on purpose, so a page that kept its state would show
        // index 1 on the next opening.
        driver.Dismiss();
        Assert.False(Ui.IsShow(nameof(ResearchPanel)));

        driver.Use(Driver.Find<HomePanel>().OnOpenResearchPanel);
        page = driver.Await<ResearchPanel>().pages.OfType<ResearchDrawCardPage>().Single();
        Assert.Equal((0, Pool(1).pool), (page.currentIndex, page.currentPool));
    }

    private static ResearchConfig Pool(int level) => ConfigMgr.Instance.GetConfig<ResearchConfig>(level)!;

    /// <summary>
    /// Covers every configured item, including those at 0, so that a first gain of an item is
    /// noticed too.
    /// </summary>
    private static Dictionary<int, int> Holdings() =>
        ConfigMgr.Instance.GetAllConfig<ItemConfig>().ToDictionary(item => item.id, item => Data.GetItemNum(item.id));

    private ResearchDrawCardPage Open()
    {
        ResearchPanel panel = driver.Open<ResearchPanel>(layer: UILayer.Popup);
        return panel.pages.OfType<ResearchDrawCardPage>().Single();
    }

    /// <summary>
    /// Lets a second pass before the tap and half a second after it, so the pop-up is ready to be
    /// closed and gone before the test goes on.
    /// </summary>
    private void CloseAward()
    {
        GetAwardPanel award = driver.Await<GetAwardPanel>();
        driver.Run(1);
        driver.Tap(Driver.Find(Widgets.CloseButtonName, award.Object));
        driver.Run(0.5);
    }
}
