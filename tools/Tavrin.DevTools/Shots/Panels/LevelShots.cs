/*
 * Brings the factory overview, the level panel and the shop's levels page to the states worth a
 * picture. Views that need claimed awards write the flags with TakeSome before they open a panel,
 * so the panel reads them as it opens. The rest open a panel and then scroll or tap it through the
 * driver.
 */
namespace Tavrin.DevTools;

/// <summary>The plant's overview, the player level's screen and the awards of the levels.</summary>
internal sealed class LevelShots : PanelShots
{
    /// <summary>
    /// The id of the factory as a whole, without an area, which is what the overview's entries are
    /// compared with.
    /// </summary>
    private static readonly int Paper = Factory.CalculateId(FactoryType.Paper);

    public override string Topic => "levels";

    protected override IEnumerable<Shot> Views =>
    [
        new("overview", driver => driver.Open<FactoryPanel>(layer: UILayer.Popup)),
        new("overview-ahead", driver =>
        {
            ScrollView areas = driver.Open<FactoryPanel>(layer: UILayer.Popup).GetInChildren<ScrollView>()!;
            areas.ScrollTo(areas.MaxOffset);
        }),
        new("overview-unbuilt", driver =>
        {
            FactoryPanel panel = driver.Open<FactoryPanel>(layer: UILayer.Popup);
            // Single throws unless exactly one entry has this id, so a change in the list shows up
            // as a failed shot.
            driver.Tap(panel.factoryItems.Single(entry => entry.id == Paper));
        }),
        new("awards", driver =>
        {
            TakeSome();
            driver.Open<GameLevelPanel>(layer: UILayer.Popup);
            driver.Tap("Tab0");
        }),
        new("awards-taken", driver =>
        {
            TakeSome();
            GameLevelPanel panel = driver.Open<GameLevelPanel>(layer: UILayer.Popup);
            driver.Tap("Tab0");
            driver.Tap(driver.ScrollTo(panel.levelListView, 0).Require<GameLevelItem>().getBtn);
            // The award pop-up appears some time after the tap. It is awaited, given two more
            // seconds and then hidden, so that the picture shows the list under it.
            driver.RunUntil(() => UIManager.Instance.IsShow(nameof(GetAwardPanel)), limit: 2);
            driver.Run(2);
            UIManager.Instance.Hide(nameof(GetAwardPanel));
        }),
        new("perks", driver => driver.Open<GameLevelPanel>(layer: UILayer.Popup)),
        new("shop", driver =>
        {
            TakeSome();
            driver.Open<ShopPanel>(ShopPanel.LevelsPage, UILayer.Popup);
        }),
        new("shop-ahead", driver =>
        {
            LevelRewardView view = driver.Open<ShopPanel>(ShopPanel.LevelsPage, UILayer.Popup).GetInChildren<LevelRewardView>()!;
            // The row is looked up by its level and not by counting: at level 1 it is the position
            // of 4 in lvList.
            driver.ScrollTo(view.levelListView, view.lvList.IndexOf(GameData.Instance.level + 3));
        }),
    ];

    private static void TakeSome()
    {
        // Level 3 is skipped, so the list shows a gap between claimed levels as well as both kinds
        // of claim.
        GameData.Instance.SetLevelGetFlag(1, GameLevelItem.Taken);
        GameData.Instance.SetLevelGetFlag(2, GameLevelItem.TakenDoubled);
        GameData.Instance.SetLevelGetFlag(4, GameLevelItem.Taken);
    }
}
