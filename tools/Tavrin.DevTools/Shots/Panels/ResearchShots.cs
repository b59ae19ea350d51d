/*
 * Shows the research panel on its draw, trade and tree pages. Prepare gives every view the same
 * progress, and a view that needs other values changes them before it opens the panel. Draws and
 * pop-ups are started by calling the panel's own handlers through the driver, and the views of
 * drawn cards then wait for the reveal to end.
 */
namespace Tavrin.DevTools;

/// <summary>The lab: its decks and draws, its trades, and its tree of levels with their rewards.</summary>
internal sealed class ResearchShots : PanelShots
{
    public override string Topic => "research";

    protected override IEnumerable<Shot> Views =>
    [
        new("draw", driver => driver.Open<ResearchPanel>()),
        new("workers", driver =>
        {
            ResearchPanel panel = driver.Open<ResearchPanel>();
            driver.Tap(Driver.Find("Deck1", panel.Object));
        }),
        new("inside", driver =>
        {
            ResearchPanel panel = driver.Open<ResearchPanel>();
            driver.Tap(Driver.Find("Deck1", panel.Object));
            // The handler belongs to the page inside the panel, so the search is limited to this
            // panel's object.
            driver.Use(Driver.Find<ResearchDrawCardPage>(within: panel.Object).OnOpenDrawCardInfo);
        }),
        new("drawn", driver =>
        {
            ResearchPanel panel = driver.Open<ResearchPanel>();
            driver.Use(Driver.Find<ResearchDrawCardPage>(within: panel.Object).On10TimesDrawCard);
            GetAwardPanel award = driver.Await<GetAwardPanel>();
            // The last reward turning active marks the end of the reveal, so the picture is not
            // taken halfway through. The limit bounds the wait.
            driver.RunUntil(() => award.itemList.items[^1].Object.Active, limit: 20);
        }),
        new("drawn-late", driver =>
        {
            // Replaces the level 4 that Prepare set, and must do so before the panel opens and the
            // draw is made.
            GameData.Instance.researchLevel = GameDataHelp.Instance.GetResearchMaxLv();
            ResearchPanel panel = driver.Open<ResearchPanel>();
            driver.Use(Driver.Find<ResearchDrawCardPage>(within: panel.Object).On10TimesDrawCard);
            GetAwardPanel award = driver.Await<GetAwardPanel>();
            driver.RunUntil(() => award.itemList.items[^1].Object.Active, limit: 30);
        }),
        new("short", driver =>
        {
            // Adds the difference, which is negative when there are more than 8: with 50 tokens it
            // adds -42 and leaves 8.
            GameData.Instance.AddItem(ItemId.Tokens, 8 - GameData.Instance.tokens);
            driver.Open<ResearchPanel>();
        }),
        new("trade", driver => driver.Open<ResearchPanel>(ResearchPanel.RedeemPage)),
        new("tree", driver => driver.Open<ResearchPanel>(ResearchPanel.TreePage)),
        new("tree-far", driver =>
        {
            ResearchPanel panel = driver.Open<ResearchPanel>(ResearchPanel.TreePage);
            driver.ScrollTo(panel.loopView, 7);
        }),
        new("rewards", driver =>
        {
            ResearchPanel panel = driver.Open<ResearchPanel>(ResearchPanel.TreePage);
            driver.Use(panel.OnOpenGetAwardTips);
        }),
    ];

    /// <summary>Some way up the tree, with the first level's reward claimed.</summary>
    protected override void Prepare(Driver driver)
    {
        // The base call advances the game first, so the values below are written over whatever
        // that leaves.
        base.Prepare(driver);
        GameData data = GameData.Instance;
        data.researchLevel = 4;
        data.researchExp = 18;
        data.SetResearchGetFlag(1);
    }
}
