/*
 * Lays out the rules dialog as three wells, each with a picture beside its words, and a button
 * that hides the panel.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="GameGuidPanel"/>: the rules in three pictured steps.</summary>
public static class RulesLayout
{
    /// <summary>
    /// The three cans overlap by 12, which makes them 3 × 64 - 2 × 12 = 168 wide, within the 180
    /// that Step allows.
    /// </summary>
    public static SceneObject Build() => Dialog<GameGuidPanel>(Text.RulesTitle, panel => Column(
        Step(Icon(Icons.Hand, 120f), Text.GuideTap),
        Step(Row(Enumerable.Range(0, 3).Select(_ => Icon(PieceTemplates.PictureOf(nameof(Pieces.Can)), 64f))).Spaced(-12f), Text.GuideMatch),
        Step(Icon(Icons.Clock, 120f), Text.GuideGoal),
        Button(Text.GuideDone, Style.Primary, panel.Hide).Named("Done").MinWidth(420f)));

    /// <summary>
    /// The picture's frame has a fixed size, so the words of all steps start at the same place.
    /// </summary>
    private static SceneObject Step(ISceneNode picture, Caption words) => Well(Row(
            Stack(picture).Sized(180f, 130f),
            Label(words).Aligned(Alignment.Left).Grow())
        .Spaced(Gap.Medium));
}
