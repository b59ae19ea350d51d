/*
 * Supplies the halls' fixed machines and furniture as ready models, each from its own method that
 * calls no other here. Optional colours fall back to a default when null, so one shape can serve
 * several factories. Heights are chained by hand or through local constants, so a part that stands
 * on another has to move with it. Each model ends with Static, and those that also move mark the
 * turning part with Spins first.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The fixed equipment of the paper and plastic factories' halls.</summary>
public static class Works
{
    /// <summary>A round open tank under a gangway, in which a paddle goes slowly round.</summary>
    public static Model Vat(Color? color = null, Color? liquid = null)
    {
        const float Radius = 2.5f;
        // Top of the wall, from which liquid, paddle, gangway, railing and ladder are all
        // measured.
        const float Rim = 1.6f;
        (Color paint, Color fill) = (color ?? Palette.Paper, liquid ?? Palette.Water);
        // The bar is 2 * 2.5 - 0.9 = 4.1 long, so it reaches 2.05 from the middle and clears the
        // rim's inner lip at 2.3. The pale discs turn with it, and Ring repeats them on the
        // opposite side.
        Model paddle = Group(
            Box(2f * Radius - 0.9f, 0.22f, 0.16f, Palette.Red),
            Disc(0.3f, fill.Lighter(0.5f)).Sides(7).AtEach((1.7f, 0.35f), (1f, 0.3f)).Ring(2));
        // Liquid lies at 1.25, and the rim's lining runs down to 1.2 so that no gap shows above
        // it. The paddle fills 1.27 to 1.49, between the liquid and the gangway at 1.6; raising
        // the liquid or thickening the bar uses up that room.
        return Group(
            Lathe(paint, (Radius, 0f), (Radius, Rim)).Sides(20),
            Lathe(
                Palette.LightSteel, (Radius, Rim - 0.2f), (Radius + 0.1f, Rim - 0.2f), (Radius + 0.1f, Rim),
                (Radius - 0.2f, Rim), (Radius - 0.2f, Rim - 0.4f)).Sides(20),
            Disc(Radius - 0.1f, fill).Sides(20).At(y: Rim - 0.35f),
            paddle.Spins(Axis.Y, 9f).At(y: Rim - 0.33f),
            Box(0.7f, 0.12f, 2f * Radius + 0.3f, Palette.DarkSteel).At(y: Rim),
            Railing(new((0.32f, -Radius), (0.32f, Radius))).At(y: Rim + 0.1f),
            Motor(Palette.Safety).Turn(90f).At(y: Rim + 0.1f),
            Ladder(Rim + 0.5f).At(z: -Radius - 0.2f),
            Pipe(0.16f, Palette.Steel, (-1.6f, 1f, -1.7f), (-2.1f, 1f, -2.3f), (-2.1f, 0f, -2.3f))).Static();
    }

    /// <summary>Flakes of one colour, heaped between low walls.</summary>
    public static Model Bunker(Color? color = null) => Group(
        Tray(2.5f, 0.7f, 2.5f, Palette.White, wall: 0.18f),
        Decal(2.2f, 2.2f, (color ?? Palette.Red).Darker(0.1f)).At(y: 0.5f),
        Cone(1.1f, 0.9f, color ?? Palette.Red, top: 0.15f).Sides(7).Faceted().At(y: 0.5f)).Static();

    /// <summary>
    /// The shell is one outline turned about Y: a hopper from 1 to 2.5, a straight wall to 7.6 and
    /// a roof that closes at radius 0. Coloured bands stand 0.03 outside the wall so that they
    /// show, the second 4 above the first. The legs end at 2.6, just inside the foot of the wall.
    /// </summary>
    public static Model Silo(Color? color = null) => Group(
        Box(0.18f, 2.6f, 0.18f, Palette.DarkSteel).At(0.8f, 0f, 0.8f).Ring(4),
        Lathe(Palette.White, (0.2f, 1f), (1.25f, 2.5f), (1.25f, 7.6f), (0.25f, 8.4f), (0f, 8.4f)),
        Lathe(color ?? Palette.Plastic, (1.28f, 2.6f), (1.28f, 3.3f)).Repeat(2, y: 4f),
        Ladder(7.6f).At(z: -1.34f),
        Cylinder(0.22f, 0.4f, Palette.Steel).At(y: 8.4f)).Static();

    /// <summary>It raises the steam for the dryer.</summary>
    public static Model BoilerHouse() => Group(
        Box(4.2f, 2.8f, 2.8f, Palette.Brick).At(x: -0.2f),
        Box(4.4f, 0.22f, 3f, Palette.Cream).At(-0.2f, 2.8f),
        Vent(1.3f, 1f).Row(2, x: 1.8f).Facing(-Axis.Z).At(-0.2f, 1.6f, -1.4f),
        Group(
            Lathe(Palette.White, (0.95f, 3f), (0.65f, 11f), (0.5f, 11f)),
            Lathe(Palette.Red, (0.78f, 8f), (0.75f, 8.8f)),
            Lathe(Palette.Red, (0.71f, 9.9f), (0.68f, 10.7f)),
            Disc(0.52f, Palette.Hole).At(y: 10.9f)).At(x: 0.7f),
        Pipe(0.2f, Palette.LightSteel, (-1.3f, 3f, 0f), (-1.3f, 3.8f, 0f), (0f, 3.8f, 0f))).Static();

    /// <summary>A folded dart on a pole, which turns like a weather vane.</summary>
    public static Model PaperPlane()
    {
        // One wing is tilted by 12 degrees and mirrored, which gives the shallow V. Wings and keel
        // share the nose at z 2.2.
        Model dart = Group(
            Slab(0.06f, Palette.White, (0f, 2.2f), (0.12f, -1.6f), (1.6f, -1.7f)).Turn(Axis.Z, 12f).Mirror(),
            Profile(0.16f, Palette.Paper.Lighter(0.5f), (2.2f, 0f), (-1.6f, 0f), (-1.5f, -0.8f)));
        // The nose is pitched up inside a group and the spin is put on the group, so the dart goes
        // round an upright axis and keeps its pitch.
        return Group(
            Cone(0.3f, 2.4f, Palette.Paper, top: 0.08f),
            Group(dart.Turn(Axis.X, -12f)).Spins(Axis.Y, 14f).At(y: 2.8f)).Static();
    }

    /// <summary>
    /// The three windows are centred at -0.6 and end at x 1.45, which leaves the wall beyond for
    /// the door at 2.3. The roof's top, 2.6 + 0.24 = 2.84, is where the rooftop unit stands; change
    /// them together.
    /// </summary>
    public static Model ControlRoom(Color? color = null) => Group(
        Box(6f, 2.6f, 2.6f, Palette.White),
        Box(6.3f, 0.24f, 2.9f, color ?? Palette.Paper).At(y: 2.6f),
        Pane(1.2f, 1f, Palette.LightSteel).Row(3, x: 1.45f).Facing(-Axis.Z).At(-0.6f, 1.55f, -1.3f),
        Pane(1.6f, 1f, Palette.LightSteel).Facing(-Axis.X).At(-3f, 1.55f),
        Decal(0.85f, 1.9f, color ?? Palette.Paper).Facing(-Axis.Z).At(2.3f, 1f, -1.3f),
        Group(Box(1.2f, 0.5f, 1.2f, Palette.LightSteel), Vent(0.9f, 0.9f).OnTop()).At(1.4f, 2.84f)).Static();

    /// <summary>Three shelves along X, not quite full.</summary>
    public static Model Rack(Model? stored = null, Color? color = null)
    {
        // Step between shelves. A shelf's top is at 0.22 plus a multiple of this: 0.22, 1.42 and
        // 2.62.
        const float Shelf = 1.2f;
        // Fills the lower two shelves only; the top one holds crates whatever is passed.
        Model item = stored ?? Scenery.Crate();
        // Items stand 1.05 apart with 1.2 - 0.12 = 1.08 of clear height, so a larger stored model
        // would run into its neighbours or the shelf above.
        return Group(
            Box(0.12f, 3.2f, 0.12f, color ?? Palette.Paper).Row(2, x: 4.4f).Row(2, z: 1.1f),
            Box(4.4f, 0.12f, 1.1f, Palette.Safety).At(y: 0.1f).Repeat(3, y: Shelf),
            item.Row(4, x: 1.05f).At(y: 0.22f),
            item.Row(3, x: 1.05f).At(-0.5f, 0.22f + Shelf),
            Scenery.Crate(0.8f).Row(2, x: 1.05f).At(0.9f, 0.22f + 2f * Shelf)).Static();
    }

    /// <summary>Electrical cabinets in a row along X, read from -Z.</summary>
    public static Model Switchboard() => Group(
        Box(1.1f, 2f, 0.7f, Palette.LightSteel),
        Vent(0.7f, 0.4f).Facing(-Axis.Z).At(0f, 0.5f, -0.35f),
        Decal(0.5f, 0.35f, Palette.Screen).Facing(-Axis.Z).At(0f, 1.5f, -0.35f),
        Disc(0.07f, Palette.Red).Row(2, x: 0.3f).Facing(-Axis.Z).At(0f, 1.05f, -0.35f)).Row(3, x: 1.15f).Static();
}
