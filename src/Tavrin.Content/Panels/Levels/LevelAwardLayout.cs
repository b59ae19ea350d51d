/*
 * Builds the row for one level's award and wires it to a GameLevelItem. The component is made
 * first because the buttons bind its methods; its fields are filled while the row is put together,
 * and it is attached last and returned. Claim buttons, claimed mark and lock share the right end
 * of the row, and the item decides which of them is seen.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>One level's award, as the shop and the level screen list it.</summary>
internal static class LevelAwardLayout
{
    /// <summary>
    /// With Times at 0, VideoButton adds no badge with a count for the day.
    /// </summary>
    public static readonly AdPlacement DoubleVideo = new("level_double", Interval: 0f, Times: 0);

    private const float Height = 236f;
    private const float ActionWidth = 260f;
    private const float ActionHeight = 100f;

    public static GameLevelItem Entry()
    {
        var entry = new GameLevelItem();
        Label notReached = Label(Text.LevelNotReached, Style.Note with { Color = UiPalette.Dusk });
        // VideoButton sets a least width of its own; MinWidth(0f) lifts it, so that ActionWidth
        // decides for both buttons.
        entry.getBtn = Button(Text.LevelAwardClaim, Style.Primary, entry.OnGet).MinWidth(0f).Sized(ActionWidth, ActionHeight);
        entry.adBtn = VideoButton(DoubleVideo, entry.OnDoubleGet, Label("×2", Style.Action))
            .MinWidth(0f).Sized(ActionWidth, ActionHeight);
        entry.getFlag = Column(
            Icon(Icons.Check, 90f),
            entry.getSingleFlag = Label(Text.LevelAwardClaimed, Style.Gain).Object,
            entry.getDoubleFlag = Label(Text.LevelAwardDoubled, Style.Gain).Object).Spaced(Gap.None).Hidden();
        // Two pieces, a shade over the row and a lock over the buttons, both built showing. The
        // lock is one Gap.Tiny wider and higher than the pair of buttons, half of it on each side,
        // which is why its pin moves half a Gap.Tiny into the row's right padding of Gap.Medium.
        entry.maskNode =
        [
            Picture(Skins.Tile, UiPalette.Dusk with { A = 0.35f }).Covering().Object,
            // Over the buttons, which stay in their place but cannot be pressed.
            Column(Icon(Icons.Lock, 72f), notReached.MaxWidth(ActionWidth - Gap.Medium)).Spaced(Gap.Tiny)
                .Skinned(Style.Muted.Tile).Sized(ActionWidth + Gap.Tiny, (2f * ActionHeight) + (2f * Gap.Tiny))
                .Pinned(Alignment.Right, -Gap.Medium + (Gap.Tiny / 2f), 0f).Untouchable(),
        ];

        // The awards start at width 0 and grow into what the star and the buttons leave, so a long
        // list does not push the buttons out.
        return Row(
                Stack(Icon(Icons.Star, 150f), (entry.levelText = Label(Style.Amount)).MaxWidth(120f).Pinned(Alignment.Center, 0f, -6f)),
                (entry.awardItems = RewardRow(112f)).Width(0f).Grow(),
                Stack(Column(entry.getBtn, entry.adBtn).Spaced(Gap.Tiny), entry.getFlag).Width(ActionWidth))
            .Skinned(Skins.Tile).Padded(new Padding(Gap.Small, Gap.Small, Gap.Medium, Gap.Small)).Spaced(Gap.Small)
            .Height(Height).Named("LevelAward").Holding(entry.maskNode).Add(entry);
    }
}
