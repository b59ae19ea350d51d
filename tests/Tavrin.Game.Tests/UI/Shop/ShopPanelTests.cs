/*
 * Buys through the shop's panels and checks what is charged, paid out and recorded. Packs go
 * through a store dialog that is confirmed or cancelled, while timed deals and gold offers are
 * settled within the game. Double taps stand in for an impatient player, and Collect returns the
 * listed reward for comparison with the config.
 */
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class ShopPanelTests : ShopTest
{
    [Fact]
    public void TheFirstDiamondShortageOffersTheStarterPackWhichIsSoldOnce()
    {
        // Waits until the store's delay has passed before anything is bought.
        Player.Run(PayHelp.StoreDelay + 1);
        // Asks for one diamond more than the player owns, so the check fails and brings up the
        // offer.
        Data.SubItemCheck(ItemId.Diamond, Diamonds + 1, tip: false);
        Player.Run(0.5);
        StarterPackPanel offer = Driver.Find<StarterPackPanel>();
        PayConfig pack = offer.payItem.cfg;
        Assert.Equal(pack.award, Listed(offer.itemListView));
        Assert.Contains(pack.price, offer.payItem.m_price.Text);

        DoubleTap(Driver.Find("Buy"));
        Player.Tap("Confirm");
        Assert.Equal(pack.award, Collect());
        // Awards are flat pairs of ID and number, so award[1] is the number of diamonds in this
        // pack. A count of 1 shows that the double tap bought it once.
        Assert.Equal((1, Diamonds + pack.award[1]), (Data.GetPayNum(pack.id), Data.diamond));
        Assert.False(IsUp<StarterPackPanel>());

        Player.Open<ShopPanel>(ShopPanel.PacksPage);
        PayItem entry = Driver.Find<PayItem>(item => item.id == pack.id);
        Assert.Equal((false, true), (entry.canBuyNode!.Active, entry.noBuyNode!.Active));
    }

    [Fact]
    public void ACancelledPurchaseGivesNothingAndEveryPackCanThenBeBought()
    {
        // Announced beforehand, because the cancelled purchase reports this error.
        Player.ExpectError("Pay cancel!");
        Player.Run(PayHelp.StoreDelay + 1);
        ShopPanel shop = Player.Open<ShopPanel>();
        Buy(Driver.Find<PayItem>(), "Cancel");
        AssertToast(TextKey.PurchaseFailed);
        Assert.Equal(Diamonds, Data.diamond);

        foreach (SwicthBar.Info tab in shop.swicthView.toggles)
        {
            Player.Tap(tab.btn);
            foreach (PayItem pack in shop.Object.GetAllInChildren<PayItem>())
            {
                Buy(pack, "Confirm");
                Assert.Equal(pack.cfg.award, Collect());
            }
        }

        // Proves that the tabs together offer every configured pack, and that the cancelled
        // attempt was not counted.
        Assert.All(ConfigMgr.Instance.GetAllConfig<PayConfig>(), pack => Assert.Equal(1, Data.GetPayNum(pack.id)));
    }

    /// <summary>
    /// The countdown is only a prefix: shortly after the restart, two hours have become 01:59:5x
    /// and ten minutes 09:5x.
    /// </summary>
    [Theory]
    [InlineData(true, "01:59:5")]
    [InlineData(false, "09:5")]
    public void ATimedDealPaysOnceAndIsStillWaitingAfterARestart(bool diamonds, string countdown)
    {
        ShopPanelItem deal = Deal();
        // For diamonds the parameter is the amount itself; for gold it multiplies the income per
        // second, and the fraction is cut off.
        int[] award = diamonds
            ? [ItemId.Diamond, deal.getParam]
            : [ItemId.Gold, (int)(OfflineReward.Instance.Presec * deal.getParam)];
        int gold = Data.gold;

        DoubleTap(deal.costNumNode);
        Assert.Equal(award, Collect());
        // The diamond deal is free, while the gold deal costs diamonds.
        Assert.Equal(
            diamonds ? (Diamonds + award[1], gold) : (Diamonds - deal.costNum, gold + award[1]), (Data.diamond, Data.gold));

        Player.Restart(TimeSpan.FromSeconds(2));
        Player.Run(1);
        Player.ClosePanels();
        deal = Deal();
        Assert.False(deal.costNumNode.Active);
        Assert.StartsWith(countdown, deal.timeText.Text);

        // Reads from left to right: the item matches when "has the diamond key" equals the flag.
        // Each call also opens the shop, which gives a current item after the restart.
        ShopPanelItem Deal() => Driver.Find<ShopPanelItem>(
            item => item.key == ShopPanelItem.DiamondKey == diamonds, Player.Open<ShopPanel>().Object);
    }

    [Fact]
    public void AGoldOfferChargesOnceAndAShortPurseLeadsToTheShop()
    {
        // No purse holds this much, so the check fails and the panel with gold offers opens.
        Data.SubItemCheck(ItemId.Gold, int.MaxValue, tip: false);
        Player.Run(0.5);
        MoneyPurchaseItem[] offers = Driver.Find<MoneyPurchasePanel>().items;
        int worth = (int)(OfflineReward.Instance.Presec * offers[0].getParam);
        (int, int) purse = (Diamonds - offers[0].costNum, Data.gold + worth);

        DoubleTap(Driver.Find("Get", offers[0].Object));
        Assert.Equal([ItemId.Gold, worth], Collect());
        // The last offer costs more than the diamonds that are left, so it leads to the shop and
        // changes nothing in the purse.
        Player.Tap(Driver.Find("Get", offers[^1].Object));

        Assert.True(worth > 0 && IsUp<ShopPanel>());
        Assert.Equal(purse, (Data.diamond, Data.gold));
    }

    private void Buy(PayItem pack, string answer)
    {
        Player.Tap(Driver.Find("Buy", pack.Object));
        Player.Run(0.5);
        Player.Tap(answer);
    }
}
