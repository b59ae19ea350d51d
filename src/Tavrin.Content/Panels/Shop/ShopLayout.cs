/*
 * Builds the shop as a sheet with three tabbed pages, deals, packs and level rewards, under a
 * currency bar. Shop makes the tabs and the pages and gives both to the panel, which picks the
 * page to show, since all of them start hidden. On the deals page, Offer gives the videos, timed
 * deals and diamond packs one common tile, and Timed connects a ShopPanelItem to its button, clock
 * and amount.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="ShopPanel"/>, with the terms of its deals.</summary>
public static partial class ShopLayout
{
    public static readonly AdPlacement GoldVideo = new("shop_gold");
    public static readonly AdPlacement DiamondVideo = new("shop_diamond");

    private const float PageHeight = 1400f;
    private const float LevelListHeight = 1080f;
    private const float OfferButtonHeight = 112f;
    /// <summary>
    /// Must differ from ShopPanelItem.DiamondKey, because Timed shows any other key as gold.
    /// </summary>
    private const int GoldKey = 2;

    private static readonly TextStyle Worth = Style.Amount with { Size = 52f };

    public static SceneObject Shop() => Panel<ShopPanel>(panel =>
    {
        panel.swicthView = TabBar(Text.ShopDealsTab, Text.ShopPacksTab, Text.ShopLevelsTab);
        // LevelsPage must stay the index of the third tab, or the dot would sit on the wrong one.
        panel.swicthView.toggles[ShopPanel.LevelsPage].btn.Holding(panel.redfDot = Dot().Hidden());
        // In the same order as the captions of the tab bar, so that a tab's index also finds its
        // page.
        panel.pages = [Deals(panel).Named(nameof(Deals)), Packs().Named(nameof(Packs)), Levels().Named(nameof(Levels))];
        return Stack(
            SheetFrame(
                Row(Icon(Icons.Shop, 96f), Label(Text.ShopTitle, Style.Title)),
                Column(panel.swicthView, Stack(panel.pages.Select(page => page.Hidden()))),
                panel.Hide,
                Style.Premium),
            (panel.currencyView = CurrencyBar()).Pinned(Alignment.Top, 0f, -Gap.Large)).Covering();
    });

    /// <summary>
    /// The diamond deal has an interval of 2 * 3600 = 7200 seconds and a cost of 0, which gives it
    /// the free button. Settings left out of either deal keep the defaults of ShopPanelItem. The
    /// diamonds for a video are read from the panel once, during the build, while the gold label is
    /// left for the panel to fill.
    /// </summary>
    private static SceneObject Deals(ShopPanel panel) => Scroll(
        PageHeight,
        Section(Text.ShopDeals),
        EvenRow(
            Offer(
                Icons.GoldPile, Text.DealVideoGold, Amount(Icons.Gold, panel.adGoldText = Label(Worth)),
                VideoButton(GoldVideo, panel.OnGetGoldAd, Text.ShopFree)),
            Offer(
                Icons.DiamondHandful, Text.DealVideoDiamonds, Amount(Icons.Diamond, Label($"{panel.diamond}", Worth)),
                VideoButton(DiamondVideo, panel.OnGetDiamondAd, Text.ShopFree))),
        EvenRow(
            Timed(Icons.Gift, Text.DealDiamonds, new ShopPanelItem { interval = 2 * 3600, costNum = 0 }),
            Timed(Icons.GoldBag, Text.DealGold, new ShopPanelItem { key = GoldKey, getParam = 300 })),
        Section(Text.ShopDiamonds),
        EvenRow(DiamondPacks[..2].Select(DiamondPack)),
        EvenRow(DiamondPacks[2..].Select(DiamondPack))).Object;

    private static SceneObject Timed(string icon, Caption name, ShopPanelItem item)
    {
        bool isFree = item.costNum == 0;
        bool isDiamonds = item.key == ShopPanelItem.DiamondKey;
        // An amount of diamonds is getParam itself and can be written now; for gold the label
        // stays empty until the item fills it.
        item.getText = Label(isDiamonds ? $"{item.getParam}" : "", Worth);
        item.costNumText = Label(Style.Action);
        // The free button carries the cost label too, hidden, so the item has a placed label to
        // write to in both cases.
        item.costNumNode = isFree
            ? Button(Style.Primary, item.OnGet, Label(Text.ShopFree, Style.Action), item.costNumText.Hidden()).Object
            : Button(Style.Premium, item.OnGet, Icon(Icons.Diamond, 64f), item.costNumText).Object;

        // The button covers the clock, until the cool-down takes it away.
        SceneObject waiting = Row(Icon(Icons.Clock, 64f), item.timeText = Label(Style.Heading)).Skinned(Skins.Well);
        SceneObject action = Stack(waiting.Covering(Gap.Tiny), item.costNumNode.Covering());
        return Offer(icon, name, Amount(isDiamonds ? Icons.Diamond : Icons.Gold, item.getText), action).Add(item).Object;
    }

    /// <summary>
    /// The view's fields are filled while the column is built, and the view is added last, when
    /// they are complete. The list takes 1080 of the page's 1400, leaving 320 for the level, the
    /// note and the gaps.
    /// </summary>
    private static SceneObject Levels()
    {
        var view = new LevelRewardView();
        return Column(
            Row(
                Showcase(Icon(Icons.Star, 150f), 170f),
                Column(
                        (view.levelText = Label(Style.Prize)).Aligned(Alignment.Left).Grow(),
                        (view.expSlider = Progress(Style.Reward, view.expText = Label(Style.Tag))).Height(56f))
                    .Spaced(Gap.Tiny).Grow()).Spaced(Gap.Medium),
            Label(Text.ShopLevelsInfo, Style.Note),
            view.levelListView = List(LevelListHeight, LevelAwardLayout.Entry()))
            .Spaced(Gap.Small).Height(PageHeight).Add(view).Object;
    }

    private static SceneObject Section(Caption title) =>
        Row(Divider(), Label(title, Style.Heading), Divider()).Height(60f);

    private static SceneObject Amount(string icon, Label amount) => Row(Icon(icon, 56f), amount).Spaced(Gap.Tiny);

    /// <summary>
    /// The text column starts from zero width and grows, so it gets just what the icon leaves and a
    /// long name cannot widen the tile.
    /// </summary>
    private static SceneObject Offer(string icon, Caption name, ISceneNode amount, ISceneNode action) => Tile(
        Row(
            Icon(icon, 130f),
            Column(Label(name, Style.Name with { Size = 34f }), amount).Spaced(Gap.None).Width(0f).Grow()),
        action.Height(OfferButtonHeight).Grow()).Spaced(Gap.Small).Padded(Gap.Small);
}
