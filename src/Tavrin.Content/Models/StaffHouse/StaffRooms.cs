/*
 * Holds the measures and building blocks that the staff rooms share. A room method makes its floor
 * with Tiles or Boards, arranges furniture with On, AtPlaces and OnWall, and passes both to Room,
 * which adds the north wall and marks the whole as static. Positions are measured from the room's
 * middle, with north at positive Z.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The rooms of the staff house. Each is centred on the origin, with a wall and its tall things to the north.</summary>
public static partial class StaffRooms
{
    internal const float Width = 7.5f;
    internal const float Depth = 7f;
    internal const float SeatHeight = 0.5f;

    /// <summary>The face of the wall.</summary>
    private const float Back = Depth / 2f - 0.16f;
    private const float FloorLevel = 0.03f;

    /// <summary>The wall and what stands against it.</summary>
    internal static Rect BackRow => new(-Width / 2f, Back - 0.8f, Width, 0.96f);

    public static Model PotPlant() => Group(
        Cone(0.24f, 0.5f, Palette.Brick, top: 0.34f).Sides(8),
        Sphere(0.48f, Palette.Leaf).Sides(6).Faceted().At(y: 0.9f),
        Sphere(0.3f, Palette.LightLeaf).Sides(6).Faceted().At(-0.1f, 1.4f, -0.1f));

    /// <summary>
    /// The floor is lifted by FloorLevel here, so callers build it at height 0. The wall is 0.16
    /// thick and centred 0.08 behind Back, which puts its outer face at Depth / 2.
    /// </summary>
    private static Model Room(Tier tier, Model floor, params IEnumerable<Model> furniture) => Group(
        floor.At(y: FloorLevel).Shadowless(),
        Box(Width, 2.3f, 0.16f, tier.Pick(Palette.Cream, tier.Hue.Lighter(0.65f), tier.Hue.Lighter(0.4f))).At(z: Back + 0.08f),
        Box(Width + 0.06f, 0.12f, 0.24f, tier.Trim).At(0f, 2.3f, Back + 0.08f),
        Group(furniture)).Static();

    /// <summary>
    /// One light sheet covers the floor, and dark tiles go a Coat above it where x + z is even. The
    /// half added to x gives a tile's middle: with 8 tiles, the first is at -3.28 and its edge at
    /// -3.75, the edge of the room.
    /// </summary>
    private static Model Tiles(Color light, Color dark, int count) => Group(
        Decal(Width, Depth, light),
        Group(
            from x in Enumerable.Range(0, count)
            from z in Enumerable.Range(0, count)
            where (x + z) % 2 == 0
            select Decal(Width / count, Depth / count, dark)
                .At(Width * ((x + 0.5f) / count - 0.5f), Coat, Depth * ((z + 0.5f) / count - 0.5f))));

    private static Model Boards(Color wood) =>
        Group(Decal(Width, Depth, wood), Decal(Width, 0.05f, wood.Darker(0.14f)).At(y: Coat).Row(9, z: Depth / 10f));

    /// <summary>
    /// The height is that of the upper surface, since the top is sunk by its own 0.1. One leg
    /// mirrored twice makes four.
    /// </summary>
    private static Model Table(float width, float height, float depth, Color top, Color legs) => Group(
        Box(0.12f, height, 0.12f, legs).At(width / 2f - 0.14f, 0f, depth / 2f - 0.14f).Mirror().Mirror(Axis.Z),
        Box(width, 0.1f, depth, top).At(y: height - 0.1f));

    private static Model OnWall(this Model paint, float x, float y) => paint.Facing(-Axis.Z).At(x, y, Back);

    private static Model Poster(Color color) => Group(
        Decal(1f, 0.8f, Palette.White), Decal(0.84f, 0.64f, color).At(y: Coat), Emblem(0.26f, Palette.White).At(y: 2f * Coat));

    /// <summary>
    /// Turns before moving, so a model spins about its own middle; the other way round it would
    /// swing about the room's.
    /// </summary>
    private static Model AtPlaces(this Model model, IEnumerable<(float X, float Z, float Yaw)> places) =>
        Group(places.Select(place => model.Turn(place.Yaw).At(place.X, 0f, place.Z)));

    private static Model On(this Model model, Rect[] plots) => Group(plots.Select(plot => model.On(plot)));
}
