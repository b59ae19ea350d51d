/*
 * Builds the widget tree of a CommunityPanel, storing widgets in the panel's fields as they are
 * made and passing its methods as tap handlers. PlayerLevel, Edge and BelowTopBar are shared with
 * the home screen, so changing them there moves things here too. The button back to the plant
 * takes the size and corner of the dock's town button.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

public static partial class HomeLayout
{
    /// <summary>The town's screen. What it shares with the home screen stays put as the player goes to and fro.</summary>
    public static SceneObject Town() => Panel<CommunityPanel>(panel => Page(
        Row(
                Tappable(PlayerLevel(out panel.levelText, out panel.expSlider), panel.OnOpenGameLevelPanel),
                Spacer(),
                panel.currencyView = CurrencyBar(),
                Spacer(),
                Satisfaction(panel))
            .Spaced(Gap.Tiny).Padded(new Padding(Edge, 0f)).Docked(Alignment.Top, -Gap.Small),
        (panel.saleOrderTips = OrderList()).Pinned(Alignment.TopLeft, Edge, BelowTopBar),
        Button(Style.Primary, panel.OnExitCommunity).MinWidth(0f).Sized(252f, 200f).Holding(
                Icon(Icons.Factory, 168f).Pinned(Alignment.Top, 0f, 22f),
                Label(Text.BackToPlant, Style.Action with { Wraps = false }).MaxWidth(220f).Pinned(Alignment.Bottom, 0f, 20f))
            .Pinned(Alignment.BottomRight, -Edge, Edge)));

    /// <summary>
    /// Its 104 equals the size of the home screen's settings button, so the currency bar between
    /// the spacers keeps its place.
    /// </summary>
    private static SceneObject Satisfaction(CommunityPanel panel) => Node(nameof(Satisfaction)).Sized(104f).Holding(
        Icon(Icons.Smiley, 96f).Pinned(Alignment.Top),
        (panel.astText = Label(Style.Tag with { Size = 36f })).Pinned(Alignment.Bottom, 0f, -26f));
}
