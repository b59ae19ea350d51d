/*
 * Builds three reward pop-ups from one shared method. Get, Award and Built call Reveal with their
 * own title, emblem and veil opacity, and Built also passes a callback that alters the collect
 * button. Reveal sets up the prize template and its grid, then lays the veil, the turning rays and
 * the column of content over each other in that order. Both the collect button and the veil close
 * the panel through Hide.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the reward pop-ups: prizes that pop up before turning rays, over the veiled screen.</summary>
public static class RewardLayout
{
    private const float PrizeSize = 210f;

    private static readonly Color Night = Color.Hex(0x1B1638);

    public static SceneObject Get() => Panel<GetPanel>(panel => Reveal(panel, Text.RewardGot, Icons.Gift, veil: 0.92f));

    // The mask does a part of the dimming.
    public static SceneObject Award() =>
        Panel<GetAwardPanel>(panel => Reveal(panel, Text.RewardEarned, Icons.Star, veil: 0.84f));

    /// <summary>
    /// The callback stores the collect button's object as delayNode, so that the panel can hold it
    /// back and let it pop in later.
    /// </summary>
    public static SceneObject Built() => Panel<BuildGetPanel>(panel => Reveal(
        panel, Text.RewardBuilt, Icons.Hammer, veil: 0.92f, button => panel.delayNode = button.Moving(Motions.PopIn).Object));

    private static SceneObject Reveal(RewardPanel panel, Caption title, string emblem, float veil, Action<Button>? dress = null)
    {
        Button collect = Button(Text.RewardCollect, Style.Primary, panel.Hide).Named(CloseButtonName).MinWidth(420f);
        dress?.Invoke(collect);

        ItemView prize = ItemTile(PrizeSize).Moving(Motions.PopIn);
        prize.Object.Add(new SoundOnShow { path = Sounds.Prize });
        // The name hangs 54 below the tile's bottom edge, which is why the grid below gets wider
        // spacing between rows than between columns.
        prize.Holding((prize.nameText = Label(Style.Tag)).MaxWidth(PrizeSize + Gap.Small).Pinned(Alignment.Bottom, 0f, -54f));
        SceneObject grid = Grid(4, PrizeSize, PrizeSize);
        grid.Require<GridLayout>().Spacing = new Vector2(Gap.Large, Gap.Huge + Gap.Small);
        // The four columns are only a start: PrizeZoom resets columns and scale in each
        // LateUpdate. Ten prizes give 4 columns at full size, 25 give 6 at 0.68.
        panel.itemList = ItemList(prize, grid.Add<PrizeZoom>().Object);

        // A bright ribbon that cheers, rather than the dark card of a passing remark.
        SceneObject banner = Row(Label(title, Style.Title with { Size = 80f }))
            .Skinned(Style.Reward.Capsule).Padded(new Padding(Gap.Huge, 0f, Gap.Huge, Gap.Tiny)).Sized(860f, 170f);
        SceneObject heading = Column(Icon(emblem, 240f), banner).Spaced(-Gap.Large).Untouchable().Named(PanelTitles.HeadingName);
        SceneObject prizes = Stack(panel.itemList).MinHeight(600f).Padded(new Padding(0f, Gap.Small, 0f, Gap.Huge));

        return Stack(
            Veil(panel, veil),
            Picture(Skins.Rays, Style.Premium.Light with { A = 0.35f }).Sized(1300f).Pinned(Alignment.Center, 0f, -60f)
                .Moving(Motions.Turn),
            Column(heading, prizes, Stack(collect).Height(140f)).Moving(Motions.PopIn)).Covering();
    }

    private static Button Veil(RewardPanel panel, float opacity)
    {
        Button veil = Tappable(Node(nameof(Veil)).Add(new Image { Color = Night with { A = opacity } }), panel.Hide);
        veil.HasTransition = false;
        // Must come after Tappable, since LateButton requires a Button on the same object when it
        // is enabled. It blocks the veil for half a second, but not the collect button.
        veil.Object.Add<LateButton>();
        return veil.Named(nameof(Veil)).Covering();
    }
}
