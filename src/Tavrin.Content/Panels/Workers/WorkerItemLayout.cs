/*
 * Builds one card for the worker grid, with a WorkerItem on its root that holds the card's widgets
 * and takes its taps. The card has a fixed size, and its parts are pinned to its edges instead of
 * being laid out in turn. The for-hire badge and the level badge share the bottom edge, and
 * unlockNode also holds the find's gauge, so the gauge comes and goes with the level.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>A worker's card in the worker panel's grid: the face with the level and the find's gauge on its corners.</summary>
internal static class WorkerItemLayout
{
    public const float Width = 296f;
    public const float Height = 420f;

    private const float FaceSize = 216f;
    private const float BadgeHeight = 64f;
    private const float GaugeSize = 96f;
    private const float TextWidth = Width - 2 * Gap.Small;

    public static SceneObject Card()
    {
        WorkerItem item = Node("Worker").Sized(Width, Height).Skinned(Skins.Tile).Add<WorkerItem>();
        // The whole card is the tap target, so the badge and the hired layer that lie over it are
        // made untouchable and let taps through.
        Tappable(item, item.OnClick).Named("Worker");
        return item.Object.Holding(
            item.icon = Icon(FaceSize).Pinned(Alignment.Top, 0f, -Gap.Small),
            item.name = Label(Style.Name).MaxWidth(TextWidth).Pinned(Alignment.Top, 0f, -FaceSize - Gap.Medium),
            item.areaInfo = Label(Style.Note with { Wraps = false }).MaxWidth(TextWidth)
                .Pinned(Alignment.Top, 0f, -FaceSize - Gap.Medium - 50f),
            item.lockNode = Row(Icon(Icons.Lock, 52f), Label(Text.WorkerForHire, Style.Tag).MaxWidth(TextWidth - 90f))
                .Spaced(Gap.Tiny).Skinned(Style.Muted.Capsule).Padded(new Padding(Gap.Small, 0f, Gap.Medium, 4f))
                .Height(BadgeHeight).Untouchable().Pinned(Alignment.Bottom, 0f, Gap.Medium),
            item.unlockNode = Node("Hired").Covering().Untouchable().Holding(
                Row(Icon(Icons.Star, 52f), item.unlockLv = Label(Style.Tag)).Spaced(Gap.Tiny)
                    .Skinned(Style.Brand.Capsule).Padded(new Padding(Gap.Small, 0f, Gap.Medium, 4f))
                    .Height(BadgeHeight).Pinned(Alignment.Bottom, 0f, Gap.Medium),
                Gauge(item).Pinned(Alignment.TopRight, -Gap.Tiny, -Gap.Tiny)));
    }

    // The find's picture, dim, with its bright copy swept over it as the interval runs.
    private static SceneObject Gauge(WorkerItem item)
    {
        // Both pictures come out at GaugeSize less Gap.Medium, this one by its own size and the
        // bright one by an inset of half that gap on each side, so the sweep fits exactly over the
        // dim copy.
        item.dropBg = Icon(GaugeSize - Gap.Medium).Tinted(UiPalette.Dusk with { A = 0.35f });
        item.dropSlider = Icon(GaugeSize - Gap.Medium).With(fill => fill.Fill = FillMethod.Radial);
        return Stack(Picture(Skins.Well).Covering(), item.dropBg, item.dropSlider.Covering(Gap.Medium / 2f))
            .Named("Find").Sized(GaugeSize);
    }
}
