/*
 * Describes the machines, stores and barriers that stand about a building site, made from boxes,
 * cones, profiles and the two private pieces Girder and Lattice. TowerCrane is the most involved:
 * its load hangs from a jib that itself swings on the mast, so the movements add up. The models
 * have their feet at y = 0, and the site phases place, turn and scale them.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// The builders' machines and stores.
public static partial class Sites
{
    /// <summary>
    /// The height of one truss bay. Lattice's braces are cut for it: 1.75 long at 31 degrees, they
    /// rise 1.5 and cross 0.9, the distance between the posts. Another bay height needs another
    /// length and angle there.
    /// </summary>
    private const float LatticeBay = 1.5f;

    /// <summary>Its jib swings to and fro, so it needs as much room above the roofs as the jib is long.</summary>
    public static Model TowerCrane(int storeys = 7, float reach = 9f)
    {
        // The mast stands on a base 0.5 high, so seven storeys put the jib at 11.
        float top = storeys * LatticeBay + 0.5f;
        // Reach is cut down to whole bays: 9 gives 6, and 10 would too. The hook's place comes
        // from the bays, not from reach, so it stays on the jib.
        int bays = (int)(reach / LatticeBay);
        float hookZ = bays * LatticeBay * 0.7f;
        // The origin is the top of the rope, so the load twists about the rope and can be hung on
        // the jib by that point.
        Model load = Group(
            Box(0.05f, 3.2f, 0.05f, Palette.Charcoal).At(y: -3.2f),
            Box(0.35f, 0.4f, 0.35f, Palette.Safety).At(y: -3.6f),
            Girder(3.2f).At(y: -4f)).Swings(Axis.Y, 25f, 5f);
        // The truss is built upright and tipped over to lie along +Z. It is narrowed before the
        // turn, while its length is still along Y and is left alone. The counterweights go towards
        // -Z.
        Model jib = Group(
            Cylinder(0.8f, 0.35f, Palette.Charcoal),
            Lattice(bays).Scale(0.65f, 1f, 0.65f).Turn(Axis.X, 90f).At(y: 0.7f),
            Box(0.7f, 0.25f, 3.4f, Palette.Safety).At(0f, 0.35f, -1.7f),
            Box(1.1f, 1.3f, 0.4f, Palette.Plinth).Row(3, z: 0.45f).At(0f, -0.1f, -2.9f),
            Cone(0.35f, 2.6f, Palette.Safety, top: 0.08f).Sides(4).At(y: 0.35f),
            Pipe(0.04f, Palette.Charcoal, (0f, 1.2f, -2.9f), (0f, 2.9f, 0f), (0f, 1f, hookZ)),
            Box(0.9f, 1f, 1.2f, Palette.White).At(-0.9f, -0.3f, 0.5f),
            Box(0.94f, 0.45f, 0.9f, Palette.Window).Bevel(0f).At(-0.9f, 0.1f, 0.68f),
            load.At(0f, 0.4f, hookZ));
        // The jib gets its swing while its pivot is at the origin, and only then goes up to the
        // top of the mast.
        return Group(
            Box(2.2f, 0.5f, 2.2f, Palette.Plinth),
            Lattice(storeys).At(y: 0.5f),
            jib.Swings(Axis.Y, 35f, 14f).At(y: top)).Static();
    }

    /// <summary>
    /// Faces +Z. The bucket reaches 3.85 ahead while the tracks end at 1.4, so leave room in front.
    /// The arm is on the +X side because the cab takes the other.
    /// </summary>
    public static Model Excavator() => Group(
        Box(0.55f, 0.6f, 2.8f, Palette.Rubber).Bevel(0.2f).At(x: 0.8f).Mirror(),
        Box(2f, 0.75f, 2.3f, Palette.Safety).At(0f, 0.65f, -0.2f),
        Box(1f, 0.95f, 1.1f, Palette.Window).At(-0.45f, 1.35f, 0.3f),
        Box(1.1f, 0.14f, 1.2f, Palette.Safety).At(-0.45f, 2.28f, 0.3f),
        Cylinder(0.08f, 0.6f, Palette.Charcoal).At(0.6f, 1.4f, -0.9f),
        Profile(0.34f, Palette.Safety, (0.3f, 1.3f), (0.8f, 1.1f), (2.2f, 2.7f), (3.3f, 0.9f), (3.55f, 1f), (2.3f, 3.35f))
            .At(x: 0.45f),
        Profile(0.85f, Palette.DarkSteel, (2.6f, 0.1f), (3.5f, 0.05f), (3.85f, 0.5f), (3.5f, 1.05f), (3.2f, 0.95f))
            .At(x: 0.45f));

    /// <summary>
    /// The drum spins about its own axis first and is tilted afterwards, so the axis tilts with it.
    /// The dark disc just below the rim stands for the opening.
    /// </summary>
    public static Model CementMixer() => Group(
        Box(0.9f, 0.15f, 1.4f, Palette.DarkSteel).At(y: 0.3f),
        Rod(Axis.X, 0.28f, 1.2f, Palette.Rubber).At(0f, 0.28f, -0.4f),
        Box(0.12f, 1.1f, 0.12f, Palette.DarkSteel).AtEach((0f, 0.55f), (0f, -0.3f)),
        Group(
            Lathe(Palette.Plastic, (0f, 0f), (0.5f, 0.05f), (0.68f, 0.5f), (0.36f, 1.25f)).Sides(8).Faceted(),
            Disc(0.34f, Palette.Hole).At(y: 1.22f)).Spins(Axis.Y, 2.5f).Turn(Axis.X, 50f).At(0f, 1f, -0.35f));

    public static Model Cabin() => Group(
        Box(4.4f, 2.2f, 2.2f, Palette.White),
        Box(4.6f, 0.2f, 2.4f, Palette.Paper).At(y: 2.2f),
        Pane(0.9f, 0.8f).Row(2, x: 1.2f).Facing(-Axis.Z).At(-0.7f, 1.3f, -1.1f),
        Pane(1.1f, 0.8f).Facing(-Axis.X).At(-2.2f, 1.3f),
        Decal(0.85f, 1.75f, Palette.Paper).Facing(-Axis.Z).At(1.35f, 0.95f, -1.1f));

    /// <summary>
    /// Each course is turned 90 degrees from the last, as in a real stack. Three rows span 2 * 0.36
    /// + 0.31 = 1.03, close to the 1.05 length, so the turned course keeps the same outline.
    /// </summary>
    public static Model Bricks() => Group(
        Scenery.Pallet(),
        Group(Enumerable.Range(0, 3).Select(course =>
            Box(1.05f, 0.22f, 0.31f, Palette.Brick.Lighter(course % 2 * 0.15f)).Row(3, z: 0.36f)
                .Turn(90f * course).At(y: 0.24f * course))).OnTop());

    /// <summary>
    /// The upper layer starts at 0.51, which is the timber's 0.15 plus a girder's full height of
    /// 0.36.
    /// </summary>
    public static Model Girders() => Group(
        Box(0.25f, 0.15f, 1.8f, Palette.Timber).Row(2, x: 2.2f),
        Girder(3.6f).Row(3, z: 0.52f).At(y: 0.15f),
        Girder(3.6f).Row(2, z: 0.52f).At(0.2f, 0.51f));

    public static Model Heap(Color? color = null) => Group(
        Cone(1.5f, 1.15f, color ?? Palette.Sand, top: 0.25f).Sides(7).Faceted(),
        Cone(1f, 0.7f, (color ?? Palette.Sand).Darker(0.06f), top: 0.15f).Sides(6).Faceted().At(1.1f, 0f, -0.6f));

    /// <summary>A striped barrier that stands along X.</summary>
    public static Model Barrier() => Group(
        Box(0.12f, 1f, 0.5f, Palette.DarkSteel).Row(2, x: 1.7f),
        Group(Enumerable.Range(0, 5).Select(i =>
            Box(0.42f, 0.36f, 0.16f, i % 2 == 0 ? Palette.Red : Palette.White).At(0.42f * (i - 2), 0.6f))));

    /// <summary>
    /// Lies along X with its underside at y = 0. The top flange starts at 0.3, so the whole is 0.36
    /// high, a figure that stacks of girders rely on.
    /// </summary>
    private static Model Girder(float length) => Group(
        Box(length, 0.06f, 0.4f, Palette.Red).Repeat(2, y: 0.3f),
        Box(length, 0.3f, 0.1f, Palette.Red.Darker(0.2f)));

    /// <summary>An upright truss, a metre square.</summary>
    private static Model Lattice(int bays) => Group(
        Box(0.16f, bays * LatticeBay, 0.16f, Palette.Safety).At(0.45f, 0f, 0.45f).Ring(4),
        Box(0.1f, 1.75f, 0.1f, Palette.Safety).Turn(Axis.Z, 31f).At(0.45f, 0f, 0.45f).Ring(4).Repeat(bays, y: LatticeBay));
}
