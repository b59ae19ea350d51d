/*
 * Describes street and yard props as groups of coloured boxes, lathes and decals. Where a colour
 * may be passed, null falls back on a palette colour, and the trim is a lighter or darker shade of
 * whichever is used, so one argument repaints the whole prop. Garbage is the only one that is
 * computed: it lays GarbageBag models and boxes on a grid with seeded dice, and Skip uses it as
 * its filling. GarbageBag, Garbage and Bale return without Static, and Skip applies it over the
 * heap it takes in.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Scenery
{
    /// <summary>A street lamp whose arm reaches towards +Z.</summary>
    public static Model Lamp() => Group(
        Cone(0.2f, 0.6f, Palette.DarkSteel, top: 0.12f),
        Pipe(0.07f, Palette.DarkSteel, (0f, 0.5f, 0f), (0f, 4f, 0f), (0f, 4.4f, 0.35f), (0f, 4.45f, 1f)),
        Box(0.4f, 0.14f, 0.8f, Palette.LightSteel).Bevel(0.05f).At(0f, 4.4f, 1.2f),
        Box(0.32f, 0.12f, 0.6f, Palette.Lamp).At(0f, 4.29f, 1.25f)).Static();

    /// <summary>
    /// The white band follows the cone's slope about 0.01 outside it: at y = 0.3 the cone's radius
    /// is 0.132 and the band's is 0.142. Change the cone and the band's two radii must change with
    /// it.
    /// </summary>
    public static Model TrafficCone() => Group(
        Box(0.48f, 0.06f, 0.48f, Palette.Plastic.Darker(0.15f)),
        Cone(0.19f, 0.62f, Palette.Plastic, top: 0.04f).At(y: 0.06f),
        Lathe(Palette.White, (0.142f, 0.3f), (0.105f, 0.45f)).Sides(8)).Static();

    /// <summary>
    /// The bands have as many sides as the drum, so their faces run parallel and stay 0.01 outside
    /// it all the way round.
    /// </summary>
    public static Model Barrel(Color? color = null) => Group(
        Cylinder(0.34f, 0.92f, color ?? Palette.Blue).Bevel(0f).Sides(10),
        Lathe((color ?? Palette.Blue).Lighter(0.45f), (0.35f, 0.25f), (0.35f, 0.33f)).Sides(10).Repeat(2, y: 0.36f),
        Disc(0.28f, (color ?? Palette.Blue).Darker(0.2f)).At(y: 0.92f),
        Disc(0.06f, Palette.LightSteel).At(0.14f, 0.93f)).Static();

    public static Model Pallet() => Group(
        Box(0.14f, 0.11f, 1.2f, Palette.Timber.Darker(0.2f)).Row(3, x: 0.53f),
        Box(1.2f, 0.04f, 0.22f, Palette.Timber).At(y: 0.11f).Row(4, z: 0.325f)).Static();

    /// <summary>
    /// Drawn with an edge of one and scaled last, so size is the finished edge: the posts reach
    /// 0.43 + 0.07 = 0.5 from the centre, and the upper rails end at 0.86 + 0.14 = 1.
    /// </summary>
    public static Model Crate(float size = 0.9f) => Group(
        Box(0.94f, 0.96f, 0.94f, Palette.Timber).Bevel(0f),
        Box(0.14f, 1f, 0.14f, Palette.Timber.Darker(0.18f)).At(0.43f, 0f, 0.43f).Ring(4),
        Box(0.72f, 0.14f, 0.14f, Palette.Timber.Darker(0.18f)).At(z: 0.43f).Repeat(2, y: 0.86f).Ring(4)).Scale(size)
            .Static();

    /// <summary>A wheelie bin.</summary>
    public static Model Bin(Color? color = null) => Group(
        Lathe(color ?? Palette.Plant, (0.36f, 0.04f), (0.45f, 0.95f)).Sides(4).Faceted(),
        Box(0.72f, 0.12f, 0.74f, (color ?? Palette.Plant).Lighter(0.2f)).Bevel(0.05f).At(y: 0.95f),
        Rod(Axis.X, 0.13f, 0.7f, Palette.Rubber).At(0f, 0.13f, 0.25f),
        Decal(0.26f, 0.26f, Palette.White).Facing(-Axis.Z).At(0f, 0.62f, -0.305f).Mirror(Axis.Z)).Static();

    /// <summary>An open skip full of garbage, long along Z.</summary>
    public static Model Skip(Color? color = null) => Group(
        Profile(0.12f, color ?? Palette.Safety, (-1.1f, 0f), (1.1f, 0f), (1.7f, 0.9f), (1f, 1.25f), (-1f, 1.25f),
            (-1.7f, 0.9f))
            .At(x: 0.9f).Mirror(),
        Profile(1.7f, (color ?? Palette.Safety).Darker(0.12f), (-1.1f, 0f), (1.1f, 0f), (1.66f, 0.88f), (-1.66f, 0.88f)),
        Box(0.1f, 1.25f, 0.14f, (color ?? Palette.Safety).Darker(0.2f)).At(x: 1f).Row(2, z: 1.4f).Mirror(),
        Garbage(1.6f, 2.7f).At(y: 0.88f)).Static();

    /// <summary>A shipping container, long along Z.</summary>
    public static Model Container(Color? color = null)
    {
        Color paint = color ?? Palette.Red;
        // Each layer stands a little outside the body so that it shows: the ribs by 0.05 on either
        // side. The steel bars run right through and come out 0.05 beyond both ends, so one set
        // serves front and back.
        return Group(
            Box(2.3f, 2.3f, 5.4f, paint).Bevel(0f),
            Box(2.4f, 2.34f, 0.22f, paint.Lighter(0.1f)).Row(9, z: 0.54f),
            Box(0.2f, 2.42f, 0.2f, paint.Darker(0.22f)).At(1.13f, 0f, 2.68f).Mirror().Mirror(Axis.Z),
            Box(0.18f, 0.18f, 5.2f, paint.Darker(0.22f)).At(x: 1.13f).Repeat(2, y: 2.22f).Mirror(),
            Box(0.06f, 2.1f, 5.5f, Palette.LightSteel).At(y: 0.1f).Row(4, x: 0.45f)).Static();
    }

    public static Model GarbageBag(Color? color = null) => Group(
        Lathe(color ?? Palette.DarkSteel, (0.27f, 0f), (0.38f, 0.22f), (0.27f, 0.48f), (0f, 0.6f)).Sides(7),
        Polygon((color ?? Palette.DarkSteel).Lighter(0.25f), (0f, 0f), (0.17f, 0.08f), (0.17f, -0.08f))
            .Turn(Axis.Z, 30f).Mirror().At(y: 0.6f));

    /// <summary>A low heap of bags and boxes that fills a rectangle.</summary>
    public static Model Garbage(float width = 2f, float depth = 3f, int seed = 1)
    {
        // The least room an item gets along either side. The default 2 by 3 heap has 3 columns and
        // 4 rows, so 12 items. Both counts are at least one, which keeps the divisions in Item
        // valid for a very narrow heap.
        const float Spacing = 0.62f;
        Color[] colors =
        [
            Palette.DarkSteel, Palette.White, Palette.DarkLeaf, Palette.Charcoal, Palette.Window, Palette.DarkSteel,
            Palette.Safety,
        ];
        // The same seed and size give the same heap. Every item takes three throws, for tip, turn
        // and height, so adding or reordering a throw changes the look of all heaps.
        var dice = new Random(seed);
        (int columns, int rows) = (Math.Max(1, (int)(width / Spacing)), Math.Max(1, (int)(depth / Spacing)));
        // The items are made lazily, as the sequence is gone through, and the throws happen then.
        // The dark decal beneath covers the ground that shows between them.
        return Group(Enumerable.Range(0, columns * rows).Select(Item).Append(Decal(width, depth, Palette.Charcoal)));

        // Finds the middle of the item's cell as a fraction of the heap from -0.5 to 0.5. With 3
        // columns, item 0 has x = 0.5 / 3 - 0.5 = -0.33, which a width of 2 turns into -0.67.
        Model Item(int i)
        {
            (float x, float z) = ((i % columns + 0.5f) / columns - 0.5f, (i / columns + 0.5f) / rows - 0.5f);
            // Every fourth item is a box, beginning with the third. Both kinds are put with their
            // middle at the origin, so that they tip about it: a scaled bag is 0.69 high, hence
            // the -0.34.
            Model item = i % 4 == 2
                ? Box(0.5f, 0.4f, 0.42f, Palette.Cardboard).Bevel(0f).Centered()
                : GarbageBag(colors[(i + seed) % colors.Length]).Sides(5).Scale(1.15f).At(y: -0.34f);
            // The height falls with the square of the distance from the centre, which makes the
            // heap a low dome. A corner item of the default heap loses 0.7 * (0.11 + 0.14) = 0.18
            // before its random lift of up to 0.12.
            return item.Turn(Axis.X, 40f * dice.NextSingle()).Turn(360f * dice.NextSingle())
                .At(x * width, 0.3f - 0.7f * (x * x + z * z) + 0.12f * dice.NextSingle(), z * depth);
        }
    }

    /// <summary>A strapped bale of pressed material.</summary>
    public static Model Bale(Color? color = null) => Group(
        Box(1f, 0.9f, 1f, color ?? Palette.Cardboard).Bevel(0.1f),
        Box(1.02f, 0.1f, 0.78f, (color ?? Palette.Cardboard).Lighter(0.45f)).At(y: 0.22f).Repeat(2, y: 0.34f),
        Box(0.76f, 0.09f, 1.02f, (color ?? Palette.Cardboard).Darker(0.15f)).At(y: 0.4f),
        Box(0.05f, 0.915f, 1.04f, Palette.DarkSteel).Row(2, x: 0.46f));

    public static Model Bollard() => Group(
        Lathe(Palette.Safety, (0.13f, 0f), (0.13f, 0.85f), (0f, 0.93f)),
        Lathe(Palette.Charcoal, (0.135f, 0.25f), (0.135f, 0.4f)).Repeat(2, y: 0.32f)).Static();
}
