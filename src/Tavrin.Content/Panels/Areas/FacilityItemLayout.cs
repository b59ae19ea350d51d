/*
 * Builds the strip of facility tiles and the effect that can be laid over one of them. Strip gives
 * its list a single Entry to work from, and Entry stores the pieces it creates in the fields of a
 * FacilityItem, through which later code reaches them. UnlockEffect takes its size from the same
 * constants as the tile, so a change of Width or Height keeps both in step.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The strip of an area's facilities. The longest, of seven, just fits without scrolling.</summary>
internal static class FacilityItemLayout
{
    private const float Width = 130f;
    private const float Height = 150f;
    private const float PictureSize = 116f;

    public static RecyclingList Strip() => ListAcross(Height + Gap.Large, Entry())
        .With(list => (list.Spacing, list.Margin) = (new Vector2(Gap.Tiny), 2f));

    /// <summary>Lent to an entry whose facility can be unlocked.</summary>
    public static SceneObject UnlockEffect() => Node("Unlockable").Sized(Width, Height).Pinned(Alignment.Center)
        .Untouchable().Holding(
            Picture(Skins.Rays, UiPalette.Gold with { A = 0.55f }).Sized(Width).Pinned(Alignment.Center, 0f, Gap.Small)
                .Moving(Motions.Turn),
            Mark(Icons.Plus));

    private static SceneObject Entry()
    {
        // The component has to exist first, because its OnClick is bound to this very instance and
        // the children below go into its fields as they are built.
        FacilityItem item = Node("Facility").Sized(Width, Height).Skinned(Skins.Tile).Add<FacilityItem>();
        Tappable(item, item.OnClick).Named("Facility");
        return item.Object.Holding(
            item.selectBgNode = Picture(Style.Secondary.Tile).Covering().Object,
            item.icon = Portrait(),
            item.lvText = Label(Style.Tag).MaxWidth(Width - Gap.Small).Pinned(Alignment.Bottom, 0f, Gap.Tiny),
            item.lockMaskNode = Node("Locked").Covering().Holding(
                item.lockIcon = Portrait().Tinted(UiPalette.Silhouette),
                Row(Icon(Icons.Lock, 36f), item.unlockText = Label(Style.Tag)).Spaced(Gap.None)
                    .MaxWidth(Width - Gap.Small).Pinned(Alignment.Bottom, 0f, Gap.Tiny)),
            item.canUpgrdeNode = Mark(Icons.Upgrade),
            item.selectNode = Picture(Style.Secondary.Capsule).Sized(64f, 22f).Pinned(Alignment.Bottom, 0f, -12f).Object);
    }

    /// <summary>
    /// The picture and its locked silhouette both come from here, so they share size and place and
    /// the one lies exactly over the other.
    /// </summary>
    private static Image Portrait() => Icon(PictureSize).Pinned(Alignment.Top, 0f, -4f);

    private static SceneObject Mark(string icon) =>
        Icon(icon, 46f).Pinned(Alignment.TopRight, 2f, Gap.Tiny).Moving(Motions.Throb).Object;
}
