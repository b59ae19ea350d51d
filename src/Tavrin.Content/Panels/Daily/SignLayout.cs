/*
 * Builds the sign-in calendar for a SignPanel. Day makes a tile with a SignPanelItem, its gifts
 * and a hidden stamp, and Build arranges the tiles and hands them to the panel in day order. The
 * stamp's animation finds its moving part by name, so the clip and the node have to agree.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The sign-in calendar: six small days above a wide seventh.</summary>
public static class SignLayout
{
    private const int Columns = 3;
    private const float DayWidth = 269f;
    private const float DayHeight = 290f;
    private const float HeadingHeight = 68f;
    private const float Impact = 0.22f;
    /// <summary>
    /// Both the animated path in Stamping and the name of the icon in Stamp; if they differ,
    /// nothing moves.
    /// </summary>
    private const string Mark = nameof(Mark);

    /// <summary>
    /// The mark shrinks from 3.2 to 0.85 and turns upright until Impact at 0.22, then springs to
    /// full size by 0.45. The sound event uses the same constant, so it stays on the blow.
    /// </summary>
    private static readonly AnimatorController Stamping = AnimatorController.Holding(
        new AnimationClip(SignPanelItem.StampClip, 0.45f)
            .Scale(Mark, (0f, 3.2f), (Impact, 0.85f, Ease.In), (0.45f, 1f, Ease.Back))
            .Turn(Mark, (0f, Vector3.UnitZ * 30f), (Impact, Vector3.Zero, Ease.In))
            .Event(Impact, Sounds.Stamp));

    public static SceneObject Build() => Panel<SignPanel>(panel =>
    {
        (panel.signDelay, panel.showGetDelay) = (0.7f, 1f);
        // Kept as an array because the tiles are used twice, in panel.items and in the grid, and
        // must be the same objects.
        SignPanelItem[] weekdays =
            [.. Enumerable.Range(1, SignPanel.DaysInWeek - 1).Select(_ => Day(Style.Secondary, Skins.Tile, gifts: 1))];
        SignPanelItem seventh = Day(Style.Premium, Style.Reward.Tile, gifts: 3).Height(DayHeight).Grow();
        panel.items = [.. weekdays, seventh];

        SceneObject body = Column(
            Label(Text.SignHint),
            Column(Grid(Columns, DayWidth, DayHeight, weekdays), seventh).Spaced(Gap.Small));
        return Purse.Above(
            DialogFrame(Label(Text.SignTitle, Style.Title), body, panel.ClosePanel),
            ItemId.Gold, ItemId.Diamond, ItemId.Tokens, ItemId.Technology);
    });

    private static SignPanelItem Day(Tone heading, Sprite skin, int gifts)
    {
        var day = new SignPanelItem
        {
            idxText = Label(Style.Amount with { Size = 38f }),
            itemViews = [.. Enumerable.Range(0, gifts).Select(_ => Gift())],
            signTrans = Stamp().Transform,
        };
        // The stamp is held by the tile itself, outside the row of gifts, so that it can cover the
        // whole day.
        return Tile(
                Badge(day.idxText, heading).Height(HeadingHeight).Grow(),
                Row(day.itemViews).Spaced(Gap.Huge + Gap.Medium).GrowTall())
            .Skinned(skin).Holding(day.signTrans).Named(nameof(Day)).Add(day);
    }

    private static ItemView Gift()
    {
        // The negative spacing below pulls the count up over the foot of the icon.
        var gift = new ItemView { icon = Icon(136f), numText = Label(Style.Amount with { Size = 52f }) };
        Tappable(Column(gift.icon, gift.numText).Spaced(-Gap.Medium).Add(gift), gift.OnShowInfo);
        return gift.Named(nameof(Gift));
    }

    /// <summary>
    /// Untouchable, so that a tap on a stamped day still reaches the gift. The animator sits on
    /// this cover, so the mark moves and the tint stays still.
    /// </summary>
    private static SceneObject Stamp() => Stack(Icon(Icons.Check, 130f).Named(Mark))
        .Skinned(Skins.Tile).Tinted(Style.Brand.Deep with { A = 0.5f }).Named(nameof(Stamp))
        .Covering().Untouchable().Moving(Stamping).Add<ClipSounds>().Object.Hidden();
}
