/*
 * Builds the small preview card and binds its buttons: the details button calls OnDetail and the
 * close button Hide. The labels and the face are stored in the panel as they are built, and the
 * finished card is pinned above the bottom edge and pops in.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="WorkerPreviewPanel"/>: a card low on the screen, clear of the home screen's dock and mission.</summary>
public static class WorkerPreviewLayout
{
    private const float AboveHome = 480f;
    private const float CardWidth = 900f;
    private const float FaceSize = 170f;

    /// <summary>
    /// The spacer after the level badge takes the spare width of its line, which keeps name and
    /// badge together at the left. The close button's positive offsets push it up and to the right,
    /// past the card's corner.
    /// </summary>
    public static SceneObject Build() => Panel<WorkerPreviewPanel>(panel => Page(
        Card(Row(
                Stack(Picture(Skins.Well).Covering(), panel.icon = Icon(FaceSize - Gap.Medium)).Sized(FaceSize),
                Column(
                        Row(
                            panel.nameText = Label(Style.Heading).Aligned(Alignment.Left),
                            Badge(panel.levelText = Label(Style.Tag), Style.Brand),
                            Spacer()),
                        panel.areaText = Label(Style.Name).Aligned(Alignment.Left).Grow(),
                        Row(Icon(Icons.Speed, 52f), panel.generateBuffText = Label(Style.Gain).Aligned(Alignment.Left).Grow()))
                    .Spaced(Gap.Tiny).Grow(),
                Button(Text.WorkerDetails, Style.Secondary, panel.OnDetail).MinWidth(240f))
            .Spaced(Gap.Medium))
            .Width(CardWidth)
            .Holding(IconButton(Icons.Close, panel.Hide, Style.Danger, 84f)
                .Named(CloseButtonName).Pinned(Alignment.TopRight, Gap.Medium, Gap.Medium))
            .Pinned(Alignment.Bottom, 0f, AboveHome)
            .Moving(Motions.PopIn)));
}
