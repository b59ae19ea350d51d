/*
 * Describes a building site at each stage: Ground goes underneath, and ClearedPlot, Foundations or
 * Frame with Cranes goes on top. Foundations and Frame take the same Apron off the plot, split
 * what is left with Bays and shift it by the same amount, so the columns rise where the footings
 * were; change one and the other must follow. Widths of 20 and 40 are the steps at which more and
 * bigger things appear. FacilitySite is a separate, smaller set of stages with its own phase
 * numbers.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>Building sites, phase by phase. All are centred on the origin.</summary>
public static partial class Sites
{
    /// <summary>Just above the floors' paint, which bare earth has to hide.</summary>
    private const float EarthLevel = 0.045f;

    /// <summary>The strip round a building that is left for machines and stores.</summary>
    private const float Apron = 2.6f;

    private static readonly Color Earth = Color.Lerp(Palette.Soil, Palette.Sand, 0.5f);

    /// <summary>Bare earth with tracks and stones.</summary>
    public static Model Ground(float width = 14f, float depth = 10f)
    {
        // The pieces that get scattered. The tracks and stones are a Coat higher than the patches,
        // so they stay visible where two pieces overlap.
        Model[] litter =
        [
            Disc(1.3f, Earth.Darker(0.06f)).Sides(7).Scale(1.3f, 1f, 0.8f),
            Disc(0.9f, Earth.Lighter(0.12f)).Sides(6),
            Decal(0.4f, 0.16f, Earth.Darker(0.14f)).Row(2, x: 1.3f).Row(7, z: 0.38f).At(y: Coat),
            Disc(0.16f, Palette.Stone).Sides(5).AtEach((0f, 0f), (0.5f, 0.3f), (-0.2f, 0.6f)).At(y: Coat),
        ];
        // Keeps the pieces' centres 2 inside every edge: a plot of 14 by 10 leaves 10 by 6. The
        // largest patch reaches 1.3 * 1.3 = 1.69 from its centre, so it can't hang over the side.
        var inside = new Rect(2f - width / 2f, 2f - depth / 2f, width - 4f, depth - 4f);
        // The layers are a Coat apart so that no two share a level: a dark border lowest, the
        // earth 0.3 inside it, then the litter. The last lift brings them all to EarthLevel
        // together.
        return Group(
            Decal(width, depth, Earth.Darker(0.12f)).At(y: -2f * Coat),
            Decal(width - 0.6f, depth - 0.6f, Earth).At(y: -Coat),
            Planting.Scatter(inside, 3.4f, (int)width, place => inside.Contains(place), litter))
            .At(y: EarthLevel).Shadowless();
    }

    /// <summary>The building is pegged out, and the digger has come.</summary>
    public static Model ClearedPlot(float width = 14f, float depth = 10f)
    {
        (float x, float z) = (width / 2f, depth / 2f);
        // Most places are measured from an edge, so things keep to the sides as the plot grows.
        // The digger's bucket, 3.85 ahead of it, ends in the soil heap at z - 2.2. From a width of
        // 40 the middle would look empty, so a further set is placed from the centre, as far as 17
        // out.
        return Group(
            Pegs(width - 1.4f, depth - 1.4f),
            Heap(Palette.Soil).At(x - 3.2f, 0f, z - 2.2f),
            Excavator().Turn(-15f).At(x - 2.8f, 0f, z - 7.2f),
            Scenery.Rock().At(1.8f - x, 0f, 2f - z),
            width < 20f ? Model.Empty : Group(Cabin().At(4f - x, 0f, z - 3f), Heap().At(x - 3.6f, 0f, 3f - z)),
            width < 40f ? Model.Empty : Group(
                Heap(Palette.Soil).Scale(1.8f).AtEach((-10f, 9f), (12f, -6f)),
                Heap(Palette.Stone).Scale(1.3f).AtEach((-14f, -10f), (8f, 12f)),
                Scenery.Container(Palette.Red).Turn(90f).At(10f - x, 0f, z - 3f),
                Girders().AtEach((4f, -14f), (-17f, 1f)),
                Bricks().Row(3, x: 1.4f).At(-3f, 0f, -14f)));
    }

    /// <summary>Footings with their steel sticking out, and the first of the slab.</summary>
    public static Model Foundations(float width = 14f, float depth = 10f) => Group(
        Footings(width - Apron, depth - Apron).At(Apron / 3f, 0f, Apron / 3f),
        Stores(width, depth),
        CementMixer().Turn(60f).At(1.2f - width / 2f, 0f, 0.5f),
        Heap().Scale(0.75f).At(1.1f - width / 2f, 0f, depth / 2f - 1.8f));

    /// <summary>A steel frame in scaffolding.</summary>
    public static Model Frame(float width = 14f, float depth = 10f)
    {
        (float across, float deep) = (width - Apron, depth - Apron);
        (int columns, int rows) = (Bays(across), Bays(deep));
        // The height also sets the scaffolding: 3.6 gives two decks and 5.4 gives three.
        float height = width < 20f ? 3.6f : 5.4f;
        // One more column than there are bays, so that both ends have one. The girders along Z are
        // 0.02 lower, which keeps their faces from coinciding with the others where they cross.
        // Brickwork and scaffolding are on the +X and +Z sides only, so the frame stays open to
        // view from the other two. The upper wall is 0.6 of the length, moved by 0.2, so it ends
        // flush with the +X corner.
        Model steel = Group(
            Box(0.28f, height, 0.28f, Palette.Red).Row(columns + 1, x: across / columns).Row(rows + 1, z: deep / rows),
            Girder(across).Row(rows + 1, z: deep / rows).At(y: height),
            Girder(deep).Turn(90f).Row(columns + 1, x: across / columns).At(y: height - 0.02f),
            Box(across, 1.5f, 0.28f, Palette.Brick).At(z: deep / 2f - 0.3f),
            Box(across * 0.6f, 1f, 0.28f, Palette.Brick).At(across * 0.2f, 1.5f, deep / 2f - 0.3f),
            Box(0.28f, 2.5f, deep, Palette.Brick).At(x: across / 2f - 0.3f),
            Scaffold(across * 0.6f, height).At(across * 0.2f, 0f, deep / 2f - 1.1f),
            Scaffold(deep * 0.7f, height).Turn(90f).At(across / 2f - 1.1f, 0f, -deep * 0.1f));
        // The shift leaves most of the apron on the -X and -Z sides, where the stores stand. On a
        // width of 14 the frame is 11.4 wide, with 2.17 free at -X and 0.43 at +X, of which the
        // slab's edge takes 0.3.
        return Group(
            Group(Box(across + 0.6f, 0.25f, deep + 0.6f, Palette.Concrete), steel).At(Apron / 3f, 0f, Apron / 3f),
            Stores(width, depth));
    }

    /// <summary>As many and as tall as a site of this size needs.</summary>
    public static Model Cranes(float width = 14f, float depth = 10f)
    {
        // The small crane's jib is at 9.5 and the big one's at 14. Their loads hang about 3.6
        // lower, which still clears frames of 3.6 and 5.4.
        Model crane = width < 20f ? TowerCrane(6, 7.5f) : TowerCrane(9, 15f);
        // The second crane stands in the opposite corner, and only on the widest sites.
        return Group(
            crane.Turn(115f).At(1f - width / 2f, 0f, depth / 2f - 1.4f),
            width < 40f ? Model.Empty : crane.Turn(-60f).At(width / 2f - 8f, 0f, 0.6f - depth / 2f));
    }

    /// <summary>Scaffolding along X, with a deck every so high.</summary>
    public static Model Scaffold(float length = 6f, float height = 3.6f)
    {
        // The height from one deck to the next.
        const float Lift = 1.7f;
        // Bays are at least 2 long, except that a shorter scaffold still gets one, which keeps
        // length / bays valid.
        int bays = Math.Max(1, (int)(length / 2f));
        // Only whole lifts count: 3.6 gives two decks, 1.8 gives one, and less than 1.7 gives
        // none.
        int decks = (int)(height / Lift);
        // The posts go 0.9 above the top deck, past its rail at 0.75. The first deck is one lift
        // up, so the ground below stays open.
        return Group(
            Box(0.09f, decks * Lift + 0.9f, 0.09f, Palette.LightSteel).Row(bays + 1, x: length / bays).Row(2, z: 0.8f),
            Group(
                Box(length + 0.3f, 0.09f, 0.75f, Palette.Timber),
                Box(length, 0.08f, 0.08f, Palette.Safety).At(0f, 0.75f, -0.4f)).At(y: Lift).Repeat(decks, y: Lift));
    }

    /// <summary>The site of one facility, which keeps to its edges: belts may run through the middle.</summary>
    public static Model FacilitySite(int phase = 2, float width = 4f, float depth = 4f)
    {
        (float x, float z) = (width / 2f, depth / 2f);
        // Things are placed in one corner or on one side and mirrored where all four corners need
        // them. Any phase outside 0 to 2 gets the painted corners of a finished site.
        return phase switch
        {
            0 => Scenery.TrafficCone().At(x, 0f, z).Mirror().Mirror(Axis.Z),
            1 => Group(
                Footing().Scale(0.7f).At(x, 0f, z).Mirror().Mirror(Axis.Z),
                Barrier().Turn(90f).At(x: -x),
                Bricks().Scale(0.8f).At(x: x)),
            2 => Group(Scaffold(depth, 3.6f).Turn(90f).At(x: x), Scaffold(depth, 1.8f).Turn(90f).At(x: -x)),
            _ => Corners(width, depth, 0.7f, 0.14f, Palette.Safety).At(y: 2f * Coat).Shadowless(),
        };
    }

    /// <summary>Painted angles in the corners of a rectangle.</summary>
    internal static Model Corners(float width, float depth, float arm, float line, Color color) => Group(
        Decal(arm, line, color).At(-arm / 2f, 0f, -line / 2f),
        Decal(line, arm, color).At(-line / 2f, 0f, -arm / 2f)).At(width / 2f, 0f, depth / 2f).Mirror().Mirror(Axis.Z);

    /// <summary>
    /// The path is closed by repeating its first corner; without that the fourth side would be
    /// missing.
    /// </summary>
    internal static Polyline Outline(float width, float depth)
    {
        (float x, float z) = (width / 2f, depth / 2f);
        return new((-x, -z), (x, -z), (x, z), (-x, z), (-x, -z));
    }

    /// <summary>
    /// Aims at bays of 4.5: a length of 11.4 gives 2.53, so 3. The result is never zero, so callers
    /// may divide by it. Beyond six bays they get wider instead, which limits the number of parts
    /// on a large site.
    /// </summary>
    private static int Bays(float length) => Math.Clamp((int)MathF.Round(length / 4.5f), 1, 6);

    private static Model Pegs(float width, float depth)
    {
        Model peg = Group(Box(0.14f, 0.7f, 0.14f, Palette.White), Box(0.16f, 0.25f, 0.16f, Palette.Red).OnTop());
        // Side runs along X, so the pair for the depth is turned before it is moved out and
        // mirrored.
        return Group(Side(width).At(z: depth / 2f).Mirror(Axis.Z), Side(depth).Turn(90f).At(x: width / 2f).Mirror());

        // The pegs divide the side evenly with one at each end, and the line is strung at 0.55,
        // below their tops at 0.7.
        Model Side(float length) => Group(
            peg.Row(Bays(length) + 1, x: length / Bays(length)), Box(length, 0.1f, 0.03f, Palette.Safety).At(y: 0.55f));
    }

    /// <summary>
    /// The four bars start at the ground inside the concrete, and 0.8 of their 1.3 sticks out.
    /// </summary>
    private static Model Footing() => Group(
        Box(1.1f, 0.5f, 1.1f, Palette.Concrete),
        Box(0.07f, 1.3f, 0.07f, Palette.Bark).At(0.25f, 0f, 0.25f).Ring(4));

    /// <summary>Half the slab is poured; the steel mesh shows in the rest.</summary>
    private static Model Footings(float width, float depth)
    {
        (int columns, int rows) = (Bays(width), Bays(depth));
        // The heights decide what shows. The mesh at 0.1 disappears under the slab's 0.2, which
        // covers only the +X half, while the beams rise above both. The beams differ by 0.01 so
        // that their tops don't coincide at the crossings.
        return Group(
            Footing().Row(columns + 1, x: width / columns).Row(rows + 1, z: depth / rows),
            Box(width, 0.28f, 0.5f, Palette.Plinth).Row(rows + 1, z: depth / rows),
            Box(0.5f, 0.27f, depth, Palette.Plinth).Row(columns + 1, x: width / columns),
            Box(width / 2f, 0.2f, depth, Palette.Concrete).At(x: width / 4f),
            Decal(width, 0.06f, Palette.Bark).Row((int)(depth / 0.8f), z: 0.8f).At(y: 0.1f).Shadowless(),
            Decal(0.06f, depth, Palette.Bark).Row((int)(width / 0.8f), x: 0.8f).At(y: 0.1f).Shadowless());
    }

    /// <summary>Along the south side.</summary>
    private static Model Stores(float width, float depth) => Group(
        Bricks().Row(2, x: 1.3f).At(x: 1.6f - width / 2f),
        Girders().Scale(0.8f).At(x: 5.2f - width / 2f),
        Barrier().At(x: width / 2f - 1.8f),
        width < 20f ? Model.Empty : Group(Cabin().At(2f, 0f, -0.5f), Scenery.Barrel().AtEach((5f, 0f), (5.8f, 0.2f))))
        .At(z: 0.8f - depth / 2f);
}
