/*
 * Pictures the shop's pages, the offers, the reward pop-ups and a message box. Views that should
 * show prices go through WithPrices, which lets time pass before it opens the panel. Reward
 * pop-ups go through Reveal, which opens the panel with its items and waits until they are all
 * out.
 */
namespace Tavrin.DevTools;

/// <summary>The shop, the offers, the reward pop-ups and the shared dialogs.</summary>
internal sealed class ShopShots : PanelShots
{
    public override string Topic => "shop";

    protected override IEnumerable<Shot> Views =>
    [
        new("deals", driver => WithPrices<ShopPanel>(driver)),
        new("waiting", driver =>
        {
            // One reading serves both records below, so both waits begin at the same moment. One
            // is kept in the game data and the other in the preferences, and both must be there
            // before the shop opens.
            int now = GameClock.Instance.gameTimestamp;
            GameData.Instance.SetValue(nameof(ShopPanelItem), ShopPanelItem.DiamondKey, now);
            Prefs.SetInt(ShopLayout.GoldVideo.Id, now);
            driver.Open<ShopPanel>();
        }),
        new("packs", driver => WithPrices<ShopPanel>(driver, ShopPanel.PacksPage)),
        new("levels", driver => driver.Open<ShopPanel>(ShopPanel.LevelsPage)),
        new("starter", driver => WithPrices<StarterPackPanel>(driver)),
        new("gold", driver =>
        {
            GameData.Instance.AddItem(ItemId.AdTicket, 12);
            driver.Open<MoneyPurchasePanel>();
        }),
        new("got", driver => Reveal<GetPanel>(driver, mask: false, ItemId.Gold, Equation.AdGold())),
        new("award", driver => Reveal<GetAwardPanel>(
            driver, mask: true, ItemId.Diamond, 5, ItemId.Tokens, 12, ItemId.Technology, 8, (int)ItemType.Bricks, 20,
            (int)ItemType.Girder, 6, (int)ItemType.Blueprint, 1, ItemId.AdTicket, 2)),
        new("haul", driver => Reveal<GetAwardPanel>(
            driver, mask: true, [.. Enumerable.Range(0, 19).SelectMany(i => new[] { ItemId.Gold + i % 7, i + 1 })])),
        new("built", driver => Reveal<BuildGetPanel>(driver, mask: false, ItemId.Gold, 125_000, ItemId.Tokens, 10)),
        new("sources", driver => driver.Open<ItemNoticePanel>((int)ItemType.Girder)),
        new("question", _ => MessageBox.Show(MessageBoxType.MiniGame, null)),
    ];

    private static void WithPrices<TPanel>(Driver driver, int? page = null)
        where TPanel : BaseUI
    {
        // Runs one second past the store's delay, so the panel opens after the prices are due.
        driver.Run(PayHelp.StoreDelay + 1);
        driver.Open<TPanel>(page);
    }

    /// <summary>
    /// The pairs are item ids and amounts in turn, and at least one pair is needed, because the
    /// wait looks at the last item. In the haul, i = 0 gives Gold with 1 and i = 7 gives Gold again
    /// with 8, as the ids repeat after seven.
    /// </summary>
    private static void Reveal<TPanel>(Driver driver, bool mask, params int[] pairs)
        where TPanel : RewardPanel
    {
        RewardPanel panel = driver.Open<TPanel>(pairs, UILayer.Popup, mask, exclusive: false);
        driver.RunUntil(() => panel.itemList.items[^1].Object.Active);
    }
}
