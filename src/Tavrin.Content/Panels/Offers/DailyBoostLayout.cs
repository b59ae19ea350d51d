using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="DailyADPanel"/>: the day's videos toward the gift, and the boost in stock.</summary>
public static class DailyBoostLayout
{
    /// <summary>The panel keeps its own stock below an hour, so the button needs no limit of its own.</summary>
    public static readonly AdPlacement Video = new("daily_boost", Interval: 0f, Times: 0);

    public static SceneObject Build() => Dialog<DailyADPanel>(Text.DailyBoostTitle, panel => Column(
        Row(
                Showcase(Icon(Icons.Income, 180f), 200f),
                Label(Text.DailyBoostInfo, Style.Body).Aligned(Alignment.Left).Grow())
            .Spaced(Gap.Medium),
        Well(
            Row(Icon(Icons.Video, 56f), Label(Text.DailyBoostVideos, Style.Name).Aligned(Alignment.Left).Grow(), Gift(panel))
                .Spaced(Gap.Small),
            panel.timesSlider = Progress(Style.Reward, panel.timesText = Label(Style.Tag)).Height(56f)),
        Well(
            Row(Icon(Icons.Clock, 56f), Label(Text.DailyBoostLeft, Style.Name).Aligned(Alignment.Left).Grow()).Spaced(Gap.Small),
            panel.timeSlider = Progress(Style.Secondary, panel.timeText = Label(Style.Tag)).Height(56f)),
        Stack(
            VideoButton(Video, panel.OnAD, Text.OfferWatch).Width(480f),
            // Done for now: a calm, ticked remark in a well, not a box that looks like it wants typing into.
            panel.noAdNode = Row(Icon(Icons.Check, 48f), Label(Text.DailyBoostFull, Style.Body).Grow())
                .Spaced(Gap.Tiny).Skinned(Skins.Well).Padded(new Padding(Gap.Medium, Gap.Tiny)).Sized(680f, 150f).Hidden())),
        Style.Reward);

    private static SceneObject Gift(DailyADPanel panel) => Row(
            Stack(
                Icon(Icons.Gift, 72f),
                panel.canGetNode = Icon(Icons.Check, 56f).Pinned(Alignment.BottomRight, -6f, -6f).Object.Hidden()),
            Icon(Icons.Diamond, 52f),
            Number($"×{panel.awardNum}"))
        .Spaced(Gap.Tiny);
}
