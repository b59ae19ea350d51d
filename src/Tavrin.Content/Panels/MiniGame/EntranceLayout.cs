using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="GameEntrancePanel"/>: a heap of rubbish, today's plays, and the way in.</summary>
public static class EntranceLayout
{
    /// <summary>Further plays of the day, each for a video; the first is free.</summary>
    public static readonly AdPlacement Plays = new("mini_game", Interval: 0f, Times: 3);

    private const float ButtonWidth = 560f;

    public static SceneObject Build() => Dialog<GameEntrancePanel>(Text.GameTitle, panel =>
    {
        panel.freeBtn = Button(Text.GamePlayFree, Style.Primary, panel.OnEnter).Width(ButtonWidth);
        panel.adBtn = VideoButton(Plays, panel.OnEnter, Text.GamePlay).Width(ButtonWidth);
        return Column(
            Showcase(Heap(), 340f),
            Label(Text.GameHint),
            Well(Stat(Icon(Icons.MiniGame), Label(Text.GamePlays, Style.Name), panel.timesInfo = Label(Style.Heading))),
            Row(
                    Button(Text.GameRules, Style.Secondary, panel.OnOpenGameGuidPanel).Named("Rules"),
                    Stack(panel.freeBtn, panel.adBtn))
                .Spaced(Gap.Medium));
    });

    /// <summary>A few of the pieces, tumbled together.</summary>
    private static SceneObject Heap() => Stack(
        Icon(PieceTemplates.PictureOf(nameof(Pieces.Tyre)), 190f).Object.Pinned(Alignment.Center, -70f, -50f),
        Icon(PieceTemplates.PictureOf(nameof(Pieces.Bottle)), 170f).Object.Pinned(Alignment.Center, 90f, -40f),
        Icon(PieceTemplates.PictureOf(nameof(Pieces.Duck)), 150f).Object.Pinned(Alignment.Center, 10f, 70f),
        Icon(PieceTemplates.PictureOf(nameof(Pieces.Can)), 130f).Object.Pinned(Alignment.Center, -110f, 80f),
        Icon(PieceTemplates.PictureOf(nameof(Pieces.Banana)), 140f).Object.Pinned(Alignment.Center, 120f, 90f))
        .Sized(340f);
}
