/*
 * Builds the widget tree of a HomePanel in one nested expression. Build places the groups, and the
 * private helpers make each one, storing in the panel's fields the widgets it needs later and
 * wiring its methods to taps. Groups are pinned or docked to the screen's edges with the offsets
 * below, which depend on the sizes of the bar and the dock.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="HomePanel"/>. It keeps to the edges, and the middle belongs to the plant.</summary>
public static partial class HomeLayout
{
    private const float Edge = Gap.Medium;
    /// <summary>
    /// Negative because offsets count upwards: the bar hangs 16 down and its level node is 124
    /// tall, which makes 140, plus a gap of 16.
    /// </summary>
    private const float BelowTopBar = -156f;
    /// <summary>
    /// The dock stands 24 up and its town button is 200 tall, so this clears it by 8.
    /// </summary>
    private const float AboveDock = 232f;

    public const string TopBarName = "TopBar";
    public const string OffersName = "Offers";
    public const string TipsName = "Tips";

    /// <summary>
    /// The ad bubbles' 660 follows from the offers above them: four of 140 with three gaps of 16
    /// make 608, which leaves 52. Another offer needs a larger drop.
    /// </summary>
    public static SceneObject Build() => Panel<HomePanel>(panel => Page(
        Row(
                LevelButton(panel),
                Spacer(),
                panel.currencyView = CurrencyBar(),
                Spacer(),
                IconButton(Icons.Settings, panel.OnSettingPanel, size: 104f))
            .Named(TopBarName).Spaced(Gap.Tiny).Padded(new Padding(Edge, 0f)).Docked(Alignment.Top, -Gap.Small),
        Column(panel.buffTips = Boosts(), panel.saleOrderTips = OrderList())
            .Named(TipsName).Spaced(Gap.Small).Aligned(Alignment.TopLeft).Pinned(Alignment.TopLeft, Edge, BelowTopBar),
        Offers(panel).Named(OffersName).Pinned(Alignment.TopRight, -Edge, BelowTopBar),
        AdBubbles.Build().Pinned(Alignment.TopRight, -Edge, BelowTopBar - 660f),
        Column(BreakdownAlert(), panel.buildTips = BuildingAlert())
            .Spaced(Gap.Small).Pinned(Alignment.BottomRight, -Edge, AboveDock + Gap.Large),
        (panel.missionTips = MissionTip()).Pinned(Alignment.BottomLeft, Edge, AboveDock),
        Dock(panel)));

    private static Button LevelButton(HomePanel panel) => Tappable(
        PlayerLevel(out panel.levelText, out panel.expSlider)
            .Holding(panel.levelAwardHotDotNode = Dot().Pinned(Alignment.TopRight, 4f, -14f)),
        panel.OnOpenGameLevelPanel);

    /// <summary>
    /// The out parameters let either screen's panel keep the label and the fill in its own fields.
    /// The star covers 0 to 124 and the track 82 to 272, so they overlap by 42; the star comes
    /// later to lie on top.
    /// </summary>
    private static SceneObject PlayerLevel(out Label level, out Image exp) => Node("Level").Sized(272f, 124f).Holding(
        Track(exp = Fill(Style.Reward)).Sized(190f, 52f).Pinned(Alignment.Right),
        Stack(Icon(Icons.Star, 124f)).Pinned(Alignment.Left).Holding((level = Number()).Pinned(Alignment.Center, 0f, -4f)));

    /// <summary>
    /// The starter pack comes last in a column pinned by its top, so hiding its node leaves the
    /// others in place.
    /// </summary>
    private static SceneObject Offers(HomePanel panel) => Column(
        Offer(Icons.Calendar, Text.HomeSignIn, panel.OnSignPanel),
        Offer(Icons.Income, Text.HomeBoost, panel.OnDailyADPanel),
        Offer(Icons.MiniGame, Text.HomeMiniGame, panel.OnGamePanel),
        panel.fristPackNode = Offer(Icons.Gift, Text.HomeStarterPack, panel.OnStarterPackPanel, Motions.Wiggle).Object)
        .Spaced(Gap.Small);

    /// <summary>A bare icon over its name, which hides less of the world than a button would.</summary>
    private static Button Offer(string icon, Caption name, Action click, AnimatorController? motion = null)
    {
        // Only the picture gets the motion, so the name beneath stays still.
        Image picture = Icon(icon, 112f);
        return Tappable(
            Node(nameof(Offer)).Sized(136f, 140f).Holding(
                Stack(motion is null ? picture : picture.Moving(motion)).Pinned(Alignment.Top),
                Label(name, Style.Tag).MaxWidth(160f).Pinned(Alignment.Bottom)),
            click);
    }

    /// <summary>
    /// Four buttons of 176, the town button's 252 and 48 of padding take 1004 of the 1080 design
    /// width, so a fifth would not fit.
    /// </summary>
    private static SceneObject Dock(HomePanel panel) => Row(
        DockButton(Icons.Shop, Text.HomeShop, panel.OnOpenShopPanel),
        DockButton(Icons.Research, Text.HomeResearch, panel.OnOpenResearchPanel).Holding(panel.researchHotdotNode = Dot()),
        DockButton(Icons.Worker, Text.HomeWorkers, panel.OnOpenWorkerPanel).Holding(panel.workerHotdotNode = Dot()),
        DockButton(Icons.Warehouse, Text.HomeWarehouse, panel.OnWarehousePanel),
        Spacer(),
        Button(Style.Primary, panel.OnEnterCommunity).MinWidth(0f).Sized(252f, 200f).Holding(
            Icon(Icons.Town, 168f).Pinned(Alignment.Top, 0f, 22f),
            Label(Text.HomeTown, Style.Action with { Wraps = false }).MaxWidth(220f).Pinned(Alignment.Bottom, 0f, 20f),
            Count(panel.communityTipHotDotText = Label(Style.Tag))))
        .Named(nameof(Dock)).Aligned(Alignment.Bottom).Padded(new Padding(Edge, 0f)).Docked(Alignment.Bottom, Edge);

    private static Button DockButton(string icon, Caption name, Action click) => MenuButton(icon, name, click).Width(176f);

    private static SceneObject Count(Label number) => Badge(number).Pinned(Alignment.TopRight, 10f, 12f);
}
