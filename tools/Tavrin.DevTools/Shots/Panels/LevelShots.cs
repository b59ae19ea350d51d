namespace Tavrin.DevTools;

/// <summary>The plant's overview, the player level's screen and the awards of the levels.</summary>
internal sealed class LevelShots : PanelShots
{
    private static readonly int Paper = Factory.CalculateId(FactoryType.Paper);

    public override string Topic => "levels";

    protected override IEnumerable<Shot> Views =>
    [
        new("overview", driver => driver.Open<FactoryPanel>(layer: UILayer.Popup)),
        new("overview-unbuilt", driver =>
        {
            FactoryPanel panel = driver.Open<FactoryPanel>(layer: UILayer.Popup);
            driver.Tap(panel.factoryItems.Single(entry => entry.id == Paper));
        }),
        new("awards", driver =>
        {
            TakeSome();
            driver.Open<GameLevelPanel>(layer: UILayer.Popup);
            driver.Tap("Tab0");
        }),
        new("perks", driver => driver.Open<GameLevelPanel>(layer: UILayer.Popup)),
        new("shop", driver =>
        {
            TakeSome();
            driver.Open<ShopPanel>(ShopPanel.LevelsPage, UILayer.Popup);
        }),
    ];

    private static void TakeSome()
    {
        GameData.Instance.SetLevelGetFlag(1, GameLevelItem.Taken);
        GameData.Instance.SetLevelGetFlag(2, GameLevelItem.TakenDoubled);
        GameData.Instance.SetLevelGetFlag(4, GameLevelItem.Taken);
    }
}
