/*
 * Lays out the end of a mini game: a veil, turning rays, and over them a column with a won part, a
 * lost part and a button. The two parts and the two buttons are handed to the panel in its fields,
 * and none is hidden here, so the choice between them is the panel's. Sounds hang on the parts
 * themselves through SoundOnShow, so showing a part is what plays its tune.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="MiniGameGetPanel"/>: the award revealed under turning rays, or a kind word.</summary>
public static class ResultLayout
{
    /// <summary>
    /// Size of both the tile and the grid's cells; they must agree for a tile to fill its cell.
    /// </summary>
    private const float PrizeSize = 190f;

    private static readonly Color Night = Color.Hex(0x1B1638);

    public static SceneObject Build() => Panel<MiniGameGetPanel>(panel =>
    {
        // The pattern for the award list. Its motion and sound are put on before ItemList receives
        // it.
        ItemView prize = ItemTile(PrizeSize).Moving(Motions.PopIn);
        prize.Object.Add(new SoundOnShow { path = Sounds.Prize });
        SceneObject grid = Grid(4, PrizeSize, PrizeSize);
        grid.Require<GridLayout>().Spacing = new Vector2(Gap.Large, Gap.Huge);
        panel.normalItemList = ItemList(prize, grid);

        // The least height keeps room for the awards, so the heading does not shift with their
        // number.
        panel.normalNode = Column(
                Column(Icon(Icons.Star, 220f), Banner(Text.ResultStage, Style.Reward)).Spaced(-Gap.Large).Untouchable()
                    .Named(PanelTitles.HeadingName),
                Stack(panel.normalItemList).MinHeight(420f))
            .Named("Won").Add(new SoundOnShow { path = Sounds.Win }).Object;
        panel.failNode = Column(
                Column(Icon(Icons.Hourglass, 220f), Banner(Text.ResultFailed, Style.Muted)).Spaced(-Gap.Large)
                    .Named(PanelTitles.HeadingName),
                Label(Text.ResultFailedHint, Style.Action).MaxWidth(820f))
            .Spaced(Gap.Large).Named("Lost").Add(new SoundOnShow { path = Sounds.Lose }).Object;
        // Both buttons just hide the panel; they differ in caption and name, and share one place
        // in the stack below.
        panel.nextBtnNode = Button(Text.ResultNext, Style.Primary, panel.Hide).Named("Next").MinWidth(420f).Object;
        panel.overBtnNode = Button(Text.ResultHome, Style.Primary, panel.Hide).Named("Over").MinWidth(420f).Object;

        // Held from back to front: the veil dims what is behind, and the rays turn between it and
        // the column.
        return Stack(
            Node("Veil").Add(new Image { Color = Night with { A = 0.86f } }).Object.Covering(),
            Picture(Skins.Rays, Style.Premium.Light with { A = 0.3f }).Sized(1300f).Pinned(Alignment.Center, 0f, 40f)
                .Moving(Motions.Turn),
            Column(panel.normalNode, panel.failNode, Stack(panel.nextBtnNode, panel.overBtnNode).Height(140f))
                .Spaced(Gap.Huge).Moving(Motions.PopIn)).Covering();
    });

    /// <summary>
    /// The fixed size keeps both titles on equal strips, whatever their length; the tone picks the
    /// strip's look.
    /// </summary>
    private static SceneObject Banner(Caption title, Tone tone) => Row(Label(title, Style.Prize with { Size = 76f }))
        .Skinned(tone.Note).Padded(new Padding(Gap.Huge, 0f, Gap.Huge, Gap.Tiny)).Sized(860f, 170f);
}
