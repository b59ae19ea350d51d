/*
 * Builds two blocks that OverviewLayout and PlayerLevelLayout both use: the level header and the
 * perks. The labels and the slider are created in the midst of the layout and handed back as out
 * parameters, so a panel passes its own fields and can later write its values straight into them.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The pieces that the overview and the level screen share: the level with its experience, and its perks.</summary>
internal static class LevelLayout
{
    private const float StarSize = 150f;

    /// <summary>
    /// The experience label is given to the progress bar as its content, so it moves and hides with
    /// the bar.
    /// </summary>
    public static SceneObject Header(out Label level, out Label line, out Label exp, out Slider bar)
    {
        Label shownExp;
        SceneObject header = Row(
            Stack(Icon(Icons.Star, StarSize), (level = Label(Style.Title)).MaxWidth(110f).Pinned(Alignment.Center, 0f, -6f)),
            Column(
                    (line = Label(Style.Heading)).Aligned(Alignment.Left).Grow(),
                    (bar = Progress(Style.Reward, shownExp = Label(Style.Tag))).Height(56f))
                .Spaced(Gap.Small).Grow()).Spaced(Gap.Medium).Named("Level");
        exp = shownExp;
        return header;
    }

    /// <summary>What the level brings, two to a line.</summary>
    public static SceneObject Perks(out Label offline, out Label rate, out Label work, out Label belt) => Well(
        Label(Text.LevelPerks, Style.Name),
        EvenRow(
            Perk(Icons.Clock, Text.PerkTimeAway, offline = Value()),
            Perk(Icons.Gold, Text.PerkGoldRate, rate = Value())),
        Divider(),
        EvenRow(
            Perk(Icons.Speed, Text.PerkWorkSpeed, work = Value()),
            Perk(Icons.Belt, Text.PerkBeltSpeed, belt = Value()))).Spaced(Gap.Small).Named(nameof(Perks));

    /// <summary>
    /// The name does not wrap, and the text column starts at width 0 and grows, so a long name
    /// cannot widen the perk and upset the even row.
    /// </summary>
    public static SceneObject Perk(string icon, Caption name, Label value) => Row(
        Icon(icon, 84f),
        Column(
                Label(name, Style.Note with { Wraps = false }).Aligned(Alignment.Left).Grow(),
                value.Aligned(Alignment.Left).Grow())
            .Spaced(Gap.None).Width(0f).Grow()).Spaced(Gap.Small).Named(nameof(Perk));

    /// <summary>
    /// Makes a new label at each call, as a label can sit in one perk only. It is empty until the
    /// panel fills it.
    /// </summary>
    private static Label Value() => Label(Style.Heading with { Color = UiPalette.Good });
}
