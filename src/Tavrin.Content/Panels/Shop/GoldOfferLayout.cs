/*
 * Builds the dialog that gives gold for watching a video or for diamonds. Each row of Offers
 * becomes a MoneyPurchaseItem on its own tile, holding the labels it fills and the button that
 * calls it. The panel keeps the items and the labels of the video offer.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="MoneyPurchasePanel"/>, with the terms of its offers.</summary>
public static class GoldOfferLayout
{
    private static readonly (string Icon, int Minutes, int Diamonds)[] Offers =
    [
        (Icons.GoldPile, 10, 12),
        (Icons.GoldBag, 30, 30),
        (Icons.GoldCrate, 120, 100),
    ];

    public static SceneObject Build() => Dialog<MoneyPurchasePanel>(Text.GoldOfferTitle, panel =>
    {
        // Collected before the layout is built, because the row at the bottom places these same
        // items.
        panel.items = [.. Offers.Select(Offer)];
        panel.adBtn = VideoButton(new AdPlacement("gold_offer"), panel.OnAd, Text.ShopFree);
        return Column(
            Label(Text.GoldOfferInfo, Style.Body),
            Tile(Row(
                Showcase(Icon(Icons.PiggyBank, 170f), 190f),
                Column(
                    Row(Icon(Icons.Clock, 44f), panel.durationText = Label(Style.Name)).Spaced(Gap.Tiny),
                    Gold(panel.adGetText = Number())).Spaced(Gap.Tiny).Grow(),
                panel.adBtn.Width(320f))).Skinned(Style.Reward.Tile).Padded(Gap.Medium),
            Well(EvenRow(panel.items)).Padded(Gap.Small));
    }, Style.Reward);

    private static MoneyPurchaseItem Offer((string Icon, int Minutes, int Diamonds) terms)
    {
        // The table counts minutes but getParam takes seconds: the middle offer becomes 30 * 60 =
        // 1800 for 30 diamonds.
        var item = new MoneyPurchaseItem { getParam = terms.Minutes * 60, costNum = terms.Diamonds };
        return Tile(
            item.durationText = Label(Style.Name),
            Icon(terms.Icon, 170f),
            Gold(item.getText = Number()),
            Button(Style.Premium, item.OnGet, Icon(Icons.Diamond, 56f), item.costText = Number())
                .Padded(Gap.Small).Spaced(Gap.Tiny).MinWidth(0f).Height(112f).Grow()).Add(item);
    }

    private static SceneObject Gold(Label amount) => Row(Icon(Icons.Gold, 48f), amount).Spaced(Gap.Tiny);
}
