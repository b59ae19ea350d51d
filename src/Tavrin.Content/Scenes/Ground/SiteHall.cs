/*
 * Builds the hall from the rectangles of the site plan: two paved wings, tinted areas on top of
 * them, wall runs, a marked walkway and goods along the west side. Pieces gathers them all. Plan
 * points are pairs of X and Z, so the Y of a rectangle here is a Z on the ground. Surfaces that
 * cover the same ground are kept apart by small heights counted in Coat.
 */
using static Tavrin.Content.Plots;
using static Tavrin.Content.Scenery;
using static Tavrin.Content.Shapes;
using static Tavrin.Content.SitePlan;

namespace Tavrin.Content;

/// <summary>The waste plant's roofless hall. Its stores keep off the areas, where machines and people go.</summary>
internal static class SiteHall
{
    /// <summary>
    /// The gap in every gated wall. The run just west of the sorting wing is two of these long, so
    /// this changes its walls too.
    /// </summary>
    private const float Door = 4f;

    private static readonly Color Floor = Palette.Concrete.Lighter(0.2f);

    private static readonly (FactoryAreaType Area, Color Accent)[] Accents =
    [
        (FactoryAreaType.PreSorting, Palette.Plant),
        (FactoryAreaType.PaperSorting, Palette.Paper),
        (FactoryAreaType.PlasticSorting, Palette.Plastic),
        (FactoryAreaType.Metals, Palette.Metals),
        (FactoryAreaType.GlassClothWood, Palette.Glass),
        (FactoryAreaType.Residue, Palette.Brick),
        (FactoryAreaType.Warehouse, Palette.Steel),
    ];

    public static IEnumerable<Model> Pieces() => [Floors(), .. Walls(), Walkway(), .. Stores()];

    /// <summary>
    /// Each area is shrunk by 0.3 on every side, so two that share an edge keep 0.6 of plain floor
    /// between their tints.
    /// </summary>
    private static Model Floors() => Group(
        IntakeWing.Paved(Floor),
        SortingWing.Paved(Floor),
        Group(Accents.Select(area => Tinted(Area(area.Area).Grown(-0.3f), area.Accent))));

    /// <summary>
    /// Lifted because the wing's own paving lies under it; at one height the two would flicker
    /// through each other.
    /// </summary>
    private static Model Tinted(Rect ground, Color accent) => Group(
        ground.Paved(Color.Lerp(Floor, accent, 0.2f), tile: 2f).At(y: 1.5f * Coat),
        Marking(Ribbon(ground.Edge(), 0.22f, accent.Lighter(0.1f))));

    /// <summary>
    /// Each run is two plan points and a maker that is handed the distance between them.
    /// Neighbouring runs meet in a shared point, so move both ends together or a gap opens.
    /// </summary>
    private static IEnumerable<Model> Walls()
    {
        (Vector2 intake, Vector2 near, Vector2 far) = (IntakeWing.Min, SortingWing.Min, SortingWing.Max);
        float corner = IntakeWing.Max.X;
        return
        [
            Between((intake.X, near.Y), (near.X - 2f * Door, near.Y), Tall),
            Between((near.X - 2f * Door, near.Y), (near.X, near.Y), Gated),
            Between((intake.X, intake.Y), (intake.X, near.Y), Low),
            Between((Area(FactoryAreaType.PreSorting).X + 1f, intake.Y), (corner, intake.Y), Gated),
            Between((corner, intake.Y), (corner, near.Y), Low),
            Between((corner, near.Y), (far.X, near.Y), Gated),
            Between((near.X, near.Y), (near.X, 49f), Gated),
            Between((near.X, 49f), (near.X, far.Y), Low),
            Between((near.X, far.Y), (far.X, far.Y), Tall),

            // The east side is open where trucks load, and far enough before for them to be seen.
            Between((far.X, near.Y), (far.X, LoadingApron.Min.Y), Tall),
            Between((far.X, LoadingApron.Min.Y), (far.X, 43f), Threshold),
            Between((far.X, 43f), (far.X, 59f), Tall),
            Between((far.X, 59f), (far.X, far.Y), Threshold),
        ];

        static Model Tall(float length) => HallWall(length);

        static Model Low(float length) => CutWall(length);

        // Painted stripes in place of a wall, 0.6 shorter than the opening: 3.4 in a door of 4.
        static Model Threshold(float length) => Marking(Stripes(length - 0.6f, 0.45f));

        // Two equal low walls with a door in the middle. A run of 8 gets walls of (8 - 4) / 2 = 2,
        // centred (8 + 4) / 4 = 3 from the middle, so they reach from 2 to 4 on either side. The
        // run must be longer than Door, or no wall is left.
        static Model Gated(float length) =>
            Group(Low((length - Door) / 2f).At(x: (length + Door) / 4f).Mirror(), Threshold(Door));
    }

    private static Model Walkway()
    {
        var path = new Polyline((20.8f, Area(FactoryAreaType.Metals).Y + 0.5f), (20.8f, SortingWing.Max.Y - 1f));
        return Marking(
            Ribbon(path, 1.4f, Palette.Plant.Lighter(0.35f)),
            Decal(0.12f, 0.9f, Palette.White).Along(path, 2f, between: true));
    }

    private static IEnumerable<Model> Stores()
    {
        // Everything here hangs on the west wall through x, but the Z values are fixed, so they do
        // not follow when an area in the plan moves.
        float x = SortingWing.Min.X + 1.3f;
        yield return Group(
            Lockers().Turn(90f).At(x - 0.3f, 0f, 16f),
            Barrel(Palette.Red).AtEach((x, 18.4f), (x + 0.8f, 18.7f)));
        yield return Group(
            Group(Pallet(), Crate().OnTop()).AtEach((x, 37f), (x, 38.5f), (x, 56f)),
            Barrel().AtEach((x - 0.2f, 44f), (x + 0.4f, 44.5f), (x - 0.2f, 45f)),
            Pallet().Repeat(4, y: 0.15f).AtEach((x, 50f), (x, 57.5f)),
            SortedBins().Turn(90f).At(x, 0f, 64f),
            Lockers().Turn(90f).At(x - 0.3f, 0f, 71f));
    }
}
