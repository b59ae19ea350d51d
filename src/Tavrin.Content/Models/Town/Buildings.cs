/*
 * Composes buildings from simple shapes that stand on y = 0 round the origin. House, Shop, Flats
 * and School stack shared private pieces: Walls first, a roof lifted to the top of the storeys,
 * and a porch or shopfront moved to the front wall. Those pieces are built round their own origin,
 * so a caller has to place them by the same width, depth and storeys that it gave to Walls. The
 * public methods finish with Static, while the helpers leave that to their caller.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The town's buildings. Their fronts look towards -Z, and only the two sides in view have windows.</summary>
public static partial class Buildings
{
    /// <summary>
    /// The height of one floor. Windows, balconies and roofs are all placed by it, so they move
    /// together when it changes, but the shopfront's 2.3 and the porch's canopy at 2.15 are fixed
    /// and must stay below it.
    /// </summary>
    private const float Storey = 2.6f;

    public static Model House(Color? roof = null, Color? walls = null, int storeys = 1)
    {
        const float Width = 6f;
        const float Depth = 4.8f;
        float eaves = storeys * Storey;
        // The chimney's foot is 0.8 above the eaves, which is inside the gable at that depth, so
        // no gap shows under it on the slope.
        return Group(
            Walls(Width, Depth, storeys, walls ?? Palette.Cream),
            Roof(Width, 2f, Depth, roof ?? Palette.Red, walls ?? Palette.Cream).At(y: eaves),
            Chimney().At(1.7f, eaves + 0.8f, 0.7f),
            Porch(roof ?? Palette.Red).At(z: -Depth / 2f)).Static();
    }

    /// <summary>A shop with a striped awning and a home above it.</summary>
    public static Model Shop(Color? walls = null, Color? awning = null, int storeys = 2)
    {
        const float Width = 5.6f;
        const float Depth = 6f;
        Color paint = walls ?? Palette.Pink;
        // Built round z = 0 and moved to the wall as one. The awning is 1.3 deep and centred at
        // -0.65, so its back edge meets the wall.
        Model front = Group(
            Box(Width - 0.4f, 2.3f, 0.2f, Palette.White),
            Pane(3f, 1.4f).Facing(-Axis.Z).At(-0.8f, 1.05f, -0.1f),
            Decal(1.1f, 1.9f, Palette.Bark).Facing(-Axis.Z).At(1.7f, 0.95f, -0.1f),
            Awning(Width - 0.4f, 1.3f, awning ?? Palette.Red).At(0f, 2.1f, -0.65f));
        // Walls puts windows on the ground floor too; the shopfront, 5.2 wide and 2.3 high, spans
        // them.
        return Group(
            Walls(Width, Depth, storeys, paint),
            front.At(z: -Depth / 2f),
            FlatRoof(Width, Depth, paint.Darker(0.15f)).At(y: storeys * Storey),
            Group(
                    Box(3.4f, 1.1f, 0.25f, awning ?? Palette.Red),
                    Decal(0.45f, 0.5f, Palette.White).Row(4, x: 0.68f).Facing(-Axis.Z).At(0f, 0.6f, -0.125f))
                .At(0f, storeys * Storey + 0.2f, -Depth / 2f - 0.1f)).Static();
    }

    /// <summary>A block of flats with balconies and a water tank.</summary>
    public static Model Flats(int storeys = 5, Color? walls = null, Color? accent = null)
    {
        const float Side = 7.6f;
        Color trim = accent ?? Palette.Plastic;
        Model tank = Group(Cylinder(0.9f, 1.5f, Palette.Timber), Cone(1.05f, 0.6f, trim).OnTop()).Sides(8);
        // Balconies and floor bands start one storey up and so number one less than the storeys:
        // five storeys give balconies at 2.6, 5.2, 7.8 and 10.4. The balconies' two columns at x =
        // -1.9 and 1.9 are each centred on a pair of windows.
        return Group(
            Walls(Side, Side, storeys, walls ?? Palette.Cream),
            Box(2.2f, 0.8f, 0.9f, trim).Bevel(0f).At(0f, Storey, -Side / 2f - 0.45f).Repeat(storeys - 1, y: Storey)
                .Row(2, x: 3.8f),
            Box(Side + 0.2f, 0.25f, Side + 0.2f, Palette.White).At(y: Storey - 0.2f).Repeat(storeys - 1, y: Storey),
            Porch(trim).At(z: -Side / 2f),
            Group(FlatRoof(Side, Side, trim), tank.At(-1.6f, 0f, -1.4f)).At(y: storeys * Storey)).Static();
    }

    /// <summary>Two brick wings and a clock tower.</summary>
    public static Model School()
    {
        const float Tower = 4f * Storey;
        // The layers are raised by multiples of Coat so that the rim, the face and the hands don't
        // share a plane and flicker.
        Model clock = Group(
            Disc(1.2f, Palette.Blue),
            Disc(1f, Palette.White).At(y: Coat),
            Ribbon(new((0f, -0.8f), (0f, 0f), (-0.55f, 0f)), 0.16f, Palette.Charcoal).At(y: 3f * Coat));
        // The tower has windows for three storeys, up to 7.8, and a plain box above them to 10.4,
        // which leaves room for the clock. The clock is moved to the front face before Ring, so
        // that the copies land on the four sides.
        return Group(
            Walls(20f, 6f, 2, Palette.Brick),
            Roof(20f, 2.2f, 6f, Palette.Blue, Palette.Brick).At(y: 2f * Storey),
            Group(
                Walls(4.2f, 4.2f, 3, Palette.Cream),
                Box(4.2f, Storey, 4.2f, Palette.Cream).Bevel(0f).At(y: Tower - Storey),
                Pyramid(5f, 3f, Palette.Blue).At(y: Tower),
                clock.Facing(-Axis.Z).At(0f, Tower - 1.5f, -2.1f).Ring(4),
                Porch(Palette.Red).Scale(1.6f, 1.1f, 1.4f).At(z: -2.1f)).At(z: -2f)).Static();
    }

    /// <summary>A store or a barn, with its big door in the gable towards -X.</summary>
    public static Model Shed(Color? walls = null, Color? roof = null) => Group(
        Box(8f, 3.8f, 6.4f, walls ?? Palette.Red).Bevel(0f),
        Roof(8f, 2.2f, 6.4f, roof ?? Palette.Steel, walls ?? Palette.Red).At(y: 3.8f),
        Pane(1.2f, 0.9f, Palette.White).Row(3, x: 2.4f).Facing(-Axis.Z).At(0f, 2.2f, -3.2f),
        Group(Decal(3.6f, 3.2f, Palette.White), Decal(1.45f, 2.8f, Palette.Bark).At(y: Coat).Row(2, x: 1.65f))
            .Facing(-Axis.X).At(-4f, 1.6f)).Static();

    /// <summary>
    /// Each band starts with the radius at which the one below ends, for instance 1.48 at a height
    /// of 1.7, so the taper has no steps. Five bands reach 8.5, where the gallery sits; a change to
    /// their number or height has to move it too.
    /// </summary>
    public static Model Lighthouse() => Group(
        Cylinder(2.4f, 0.6f, Palette.Stone).Sides(8).Faceted(),
        Group(Enumerable.Range(0, 5).Select(i => Lathe(
            i % 2 == 0 ? Palette.White : Palette.Red,
            (1.6f - 0.12f * i, 1.7f * i), (1.48f - 0.12f * i, 1.7f * (i + 1))))),
        Cylinder(1.5f, 0.25f, Palette.Charcoal).At(y: 8.5f),
        Cylinder(0.8f, 1.3f, Palette.Lamp).Glows().OnTop(),
        Cone(1.2f, 1f, Palette.Red).OnTop()).Static();

    /// <summary>
    /// The sails are ringed and set spinning round their own origin and only then moved to the hub,
    /// so they turn about the hub. They are 4.8 long on a hub at 6.8, which keeps their tips 2
    /// above the ground.
    /// </summary>
    public static Model Windmill() => Group(
        Cone(2.4f, 7f, Palette.Cream, top: 1.5f).Sides(8).Faceted(),
        Cone(1.9f, 1.9f, Palette.Brick).Sides(8).Faceted().OnTop(),
        Rod(Axis.Z, 0.3f, 1.6f, Palette.Bark).At(0f, 6.8f, -1.9f),
        Group(Box(0.2f, 4.8f, 0.2f, Palette.Bark), Box(1.1f, 3.6f, 0.08f, Palette.White).At(0.6f, 1.1f))
            .Ring(4, Axis.Z).Spins(Axis.Z, 9f).At(0f, 6.8f, -2.6f)).Static();

    /// <summary>Striped cloth that slopes down towards -Z.</summary>
    internal static Model Awning(float width, float depth, Color color)
    {
        // An odd number, so that both outer bands have the awning's colour. Band i is centred at
        // (i - 3) * width / 7.
        const int Bands = 7;
        return Group(Enumerable.Range(0, Bands).Select(i =>
            Profile(width / Bands, i % 2 == 0 ? color : Palette.White,
                    (-depth / 2f, 0f), (depth / 2f, 0f), (depth / 2f, 0.75f), (-depth / 2f, 0.25f))
                .At(x: (i - (Bands - 1) / 2f) * width / Bands)));
    }

    private static Model Walls(float width, float depth, int storeys, Color color)
    {
        // The front and the -X side get windows; the other two stay plain, so a building turned to
        // show its back looks blank.
        return Group(
            Box(width, storeys * Storey, depth, color).Bevel(0f),
            Windows(width).Facing(-Axis.Z).At(0f, 1.5f, -depth / 2f).Repeat(storeys, y: Storey),
            Windows(depth).Facing(-Axis.X).At(-width / 2f, 1.5f).Repeat(storeys, y: Storey));

        static Model Windows(float wall)
        {
            // Rounded down, and the windows then share the whole wall evenly: 6 gives 3 windows at
            // steps of 2, and 4.8 gives 2 at steps of 2.4. A wall has to be at least 1.8 long, or
            // the count is zero and the step infinite.
            int count = (int)(wall / 1.8f);
            return Pane(0.95f, 1.1f, Palette.White).Row(count, x: wall / count);
        }
    }

    private static Model Roof(float width, float height, float depth, Color tiles, Color gables)
    {
        const float Eaves = 0.4f;
        const float Thickness = 0.25f;
        (float reach, float drop) = (depth / 2f + Eaves, -Eaves * height / (depth / 2f));
        // The tiles carry the gable's slope on past the wall, so their underside stays flush with
        // it. For a house, 2 high and 4.8 deep, they reach 2.8 out and drop by a third below the
        // eaves.
        return Group(
            Gable(width, height, depth, gables),
            Profile(width + 2f * Eaves, tiles, (-reach, drop), (0f, height), (reach, drop), (reach, drop + Thickness),
                (0f, height + Thickness), (-reach, drop + Thickness)),
            Box(width + 2f * Eaves + 0.1f, 0.2f, 0.36f, tiles.Darker(0.18f)).At(y: height + 0.12f));
    }

    /// <summary>
    /// The tray is only the parapet, without a floor, so the decal supplies the surface. The origin
    /// is the top of the walls, to which callers lift it.
    /// </summary>
    private static Model FlatRoof(float width, float depth, Color parapet) => Group(
        Tray(width + 0.2f, 0.45f, depth + 0.2f, parapet, wall: 0.28f, floor: false),
        Decal(width, depth, Palette.Stone),
        Group(Box(1.6f, 0.8f, 1.2f, Palette.LightSteel), Disc(0.42f, Palette.DarkSteel).OnTop())
            .At(width * 0.2f, 0f, depth * 0.2f));

    /// <summary>
    /// A four-sided cone is measured from its middle to a corner, which is the side divided by the
    /// root of two: a side of 5 needs a radius of about 3.54.
    /// </summary>
    private static Model Pyramid(float side, float height, Color color) =>
        Cone(side / MathF.Sqrt(2f), height, color).Sides(4).Faceted();

    private static Model Chimney() =>
        Group(Box(0.7f, 1.9f, 0.7f, Palette.Brick).Bevel(0f), Decal(0.4f, 0.4f, Palette.Hole).OnTop());

    /// <summary>
    /// Centred on the wall's plane, so callers move it by half the building's depth. The back half
    /// of the step and canopy is hidden in the wall, and the door lies on the front of the 0.2 deep
    /// frame.
    /// </summary>
    private static Model Porch(Color color) => Group(
        Box(1.4f, 2.15f, 0.2f, Palette.White),
        Decal(1f, 1.8f, color.Darker(0.25f)).Facing(-Axis.Z).At(0f, 1f, -0.1f),
        Box(1.8f, 0.15f, 1.4f, Palette.Kerb),
        Box(1.9f, 0.16f, 1.6f, color).At(y: 2.15f));
}
