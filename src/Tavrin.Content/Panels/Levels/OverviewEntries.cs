/*
 * Builds three kinds of entry for the overview, each a tile or row that carries its item
 * component. The component is created first, its tap handler is bound to the whole tile, and its
 * fields are then filled as the children are made. Each entry has an unlocked and a locked face in
 * the same place, which the item switches between. OverviewLayout uses the factory and the area as
 * templates for its lists.
 */
using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The entries of the plant's overview: a factory, an area, and a facility.</summary>
internal static class OverviewEntries
{
    private const float AreaHeight = 132f;
    private const float FacilitySize = 170f;

    /// <summary>
    /// The highlight, flagNode, is held first so that it lies behind both faces; it starts visible,
    /// while the locked face starts hidden.
    /// </summary>
    public static FactoryPanelItem Factory()
    {
        var entry = new FactoryPanelItem();
        SceneObject tile = Node("Factory").Height(230f).Grow().Skinned(Skins.Tile).Add(entry).Object;
        Tappable(tile, entry.OnClick);
        // Get finds the entry that was added to the tile above, so it cannot come back null here.
        return tile.Holding(
            entry.flagNode = Picture(Style.Secondary.Tile).Covering().Object,
            entry.unlockNode = Column(
                entry.icon = Icon(140f),
                (entry.name = Label(Style.Name)).MaxWidth(270f)).Spaced(Gap.Tiny).Covering(Gap.Small),
            entry.lockNode = Column(
                Icon(Icons.Lock, 100f),
                entry.lv = Label(Style.Tag),
                entry.unlockInfo = Label(Style.Note)).Covering(Gap.Small).Hidden()).Get<FactoryPanelItem>()!;
    }

    /// <summary>
    /// Unlike the factory's, the highlight starts hidden. The level badge and the lock line share a
    /// stack and both start visible, so the item has to hide one of them.
    /// </summary>
    public static FactoryPanelAreaItem Area()
    {
        var entry = new FactoryPanelAreaItem();
        // The text column starts at width 0 and grows between the picture and the arrow, which
        // keeps the arrow at the right edge however long the name is.
        SceneObject row = Row(
                entry.flagNode = Picture(Style.Secondary.Tile).Covering().Object.Hidden(),
                entry.icon = Icon(104f),
                Column(
                        (entry.name = Label(Style.Name)).Aligned(Alignment.Left).Grow(),
                        Stack(
                            entry.unlockNode = Row(Badge(entry.lv = Label(Style.Tag), Style.Secondary))
                                .Aligned(Alignment.Left).Grow(),
                            entry.lockNode = Row(
                                    Icon(Icons.Lock, 44f),
                                    (entry.unlockInfo = Label(Style.Warning with { Size = 30f, Wraps = false }))
                                        .Aligned(Alignment.Left).Grow())
                                .Spaced(Gap.Tiny).Aligned(Alignment.Left).Grow()).Grow())
                    .Spaced(Gap.None).Width(0f).Grow(),
                Icon(Icons.ArrowRight, 64f))
            .Skinned(Skins.Tile).Padded(new Padding(Gap.Small, Gap.Tiny, Gap.Medium, Gap.Tiny)).Spaced(Gap.Medium)
            .Height(AreaHeight).Named("Area").Add(entry).Object;
        // Bound to the row itself, so a press anywhere on it counts, not just one on the arrow.
        Tappable(row, entry.OnSkipArea);
        return entry;
    }

    /// <summary>A facility with its picture and name; a mark says that it can be upgraded.</summary>
    public static FactoryPanelFacilityItem Facility()
    {
        // The locked face has its own picture and name, lockIcon and lockName, so both faces must
        // be given their content. The picture there is tinted to a silhouette.
        var entry = new FactoryPanelFacilityItem();
        // The extra 50 in height is room for the name under the picture.
        SceneObject tile = Node("Facility").Sized(FacilitySize, FacilitySize + 50f).Skinned(Skins.Tile).Add(entry).Object;
        Tappable(tile, entry.OnSkip);
        // The upgrade mark is held last so that it lies over either face, and starts hidden.
        return tile.Holding(
            entry.unlockNode = Column(
                entry.icon = Icon(120f),
                (entry.unlockName = Label(Style.Tag with { Color = UiPalette.Text, Outlined = false }))
                    .MaxWidth(FacilitySize - Gap.Small)).Spaced(Gap.None).Covering(Gap.Tiny),
            entry.lockNode = Column(
                Stack(
                    (entry.lockIcon = Icon(120f)).Tinted(UiPalette.Silhouette),
                    Icon(Icons.Lock, 56f)),
                (entry.lockName = Label(Style.Tag with { Color = UiPalette.FaintText, Outlined = false }))
                    .MaxWidth(FacilitySize - Gap.Small)).Spaced(Gap.None).Covering(Gap.Tiny).Hidden(),
            entry.upgrdeFlagNode = Icon(Icons.Upgrade, 46f).Pinned(Alignment.TopRight, 2f, Gap.Tiny)
                .Moving(Motions.Throb).Object.Hidden()).Get<FactoryPanelFacilityItem>()!;
    }
}
