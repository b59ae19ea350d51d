/*
 * Builds the tiles for packs sold through PayItem, and the separate starter pack dialog.
 * DiamondPack and Bundle each make a PayItem, build a tile around its buy button and pass both to
 * Sold, which attaches the item and a PackContents that fills the list of contents. Deals places
 * the diamond packs, and Packs scrolls through the bundles.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

// What is sold for money. The ids are rows of PayConfig.
public static partial class ShopLayout
{
    /// <summary>
    /// Ids 1 to 4 belong to DiamondPacks, so these three follow on without a clash.
    /// </summary>
    private const int TicketsId = 5;
    private const int StarterId = 6;
    private const int BuilderId = 7;

    /// <summary>
    /// Deals shows the first two in one row and the rest in another, so a fifth pack would crowd
    /// the second row.
    /// </summary>
    private static readonly (int Id, string Icon, int Name)[] DiamondPacks =
    [
        (1, Icons.DiamondHandful, Text.PackHandful),
        (2, Icons.DiamondBag, Text.PackBag),
        (3, Icons.DiamondCrate, Text.PackCrate),
        (4, Icons.DiamondTruck, Text.PackTruckload),
    ];

    public static SceneObject StarterPack() => Dialog<StarterPackPanel>(Text.PackStarter, panel =>
    {
        // The same item serves the buy button, the panel and the column it is added to, and a
        // successful purchase hides the dialog.
        PayItem pack = panel.payItem = new PayItem { m_id = StarterId };
        pack.onSucceed.Bind(panel.Hide);
        return Column(
            Showcase(Icon(Icons.Gift, 280f).Moving(Motions.Throb), 340f),
            Once(),
            Label(Text.PackStarterInfo, Style.Body),
            Well(panel.itemListView = RewardRow(180f)),
            BuyOnce(pack).Sized(520f, 132f)).Add(pack);
    }, Style.Premium);

    private static SceneObject Packs() => Scroll(
        PageHeight,
        Bundle(StarterId, Icons.Gift, Text.PackStarter, Once(), BuyOnce).Skinned(Style.Reward.Tile),
        Bundle(BuilderId, Icons.Hammer, Text.PackBuilder, Remark(Text.PackBuilderInfo), Buy),
        Bundle(TicketsId, Icons.AdTicket, Text.PackTickets, Remark(Text.PackTicketsInfo), Buy)).Object;

    private static SceneObject DiamondPack((int Id, string Icon, int Name) offer)
    {
        var pack = new PayItem { m_id = offer.Id };
        ItemListView amount = ItemList(ItemChip(56f, Worth, tip: false), Row());
        return Sold(Offer(offer.Icon, offer.Name, amount, Buy(pack)), pack, amount);
    }

    /// <summary>
    /// The buy function is passed in because a pack sold once needs the bought mark of BuyOnce,
    /// while the others need only a button.
    /// </summary>
    private static SceneObject Bundle(int id, string icon, Caption name, ISceneNode remark, Func<PayItem, SceneObject> buy)
    {
        var pack = new PayItem { m_id = id };
        ItemListView contents = RewardRow(150f);
        SceneObject tile = Tile(
            Label(name, Style.Heading),
            Row(Showcase(Icon(icon, 170f), 190f), Spacer(), contents, Spacer()),
            Row(remark, Spacer(), buy(pack).Sized(420f, OfferButtonHeight)));
        return Sold(tile.Padded(new Padding(Gap.Large, Gap.Medium, Gap.Medium, Gap.Large)), pack, contents);
    }

    /// <summary>
    /// PackContents looks for the PayItem on its own object when enabled, so the item is added
    /// first and to the same tile. Pack 3 is named Pack3.
    /// </summary>
    private static SceneObject Sold(SceneObject tile, PayItem pack, ItemListView contents) =>
        tile.Add(pack).Object.Add(new PackContents { list = contents }).Object.Named($"Pack{pack.m_id}");

    private static Label Remark(Caption words) => Label(words, Style.Note).Aligned(Alignment.Left).MaxWidth(440f);

    private static SceneObject Once() => Badge(Label(Text.ShopOnce, Style.Tag));

    // The word keeps the button from being blank until the store has named its price.
    private static SceneObject Buy(PayItem pack) =>
        Button(Style.Premium, pack.OnBuy, Label(Text.ShopBuy, Style.Amount), pack.m_price = Label(Style.Amount))
            .Padded(Gap.Medium).Object;

    /// <summary>
    /// Both states share one place: the button shows at first, and the bought mark waits hidden for
    /// the item to swap them.
    /// </summary>
    private static SceneObject BuyOnce(PayItem pack) => Stack(
        pack.canBuyNode = Buy(pack).Covering(),
        pack.noBuyNode = Row(Icon(Icons.Check), Label(Text.ShopBought, Style.Gain)).Hidden());
}
