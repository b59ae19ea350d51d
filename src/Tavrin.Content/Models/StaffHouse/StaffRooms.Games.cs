/*
 * Builds the staff games room, whose second table and decorations change with the tier. GamesRoom
 * sets the hue, places the two tables on the plots of GamesTables, stands the machines against the
 * north wall and passes it all to Room. GamesPlaces is kept by hand beside that layout, so moving
 * a table or an arcade machine means moving its players too.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class StaffRooms
{
    /// <summary>
    /// The first two places face each other across the football table, 1.05 from its middle at z =
    /// -0.3. The other two look north at the arcade machines, sharing their x of 1.2 and 2.6.
    /// </summary>
    internal static (float X, float Z, float Yaw)[] GamesPlaces =>
        [(-1.8f, 0.75f, 180f), (-1.8f, -1.35f, 0f), (1.2f, 1.95f, 0f), (2.6f, 1.95f, 0f)];

    /// <summary>
    /// The second plot serves both table tennis and pool, so those two tables keep the same 2.6 by
    /// 1.5 top.
    /// </summary>
    internal static Rect[] GamesTables => [new(-2.8f, -0.85f, 2f, 1.1f), new(0.7f, -1.5f, 2.6f, 1.5f)];

    public static Model GamesRoom(Tier tier)
    {
        tier = tier.In(Palette.Metals);
        Model darts = Group(
            Disc(0.42f, Palette.Charcoal), Disc(0.3f, Palette.Cream).At(y: Coat), Disc(0.2f, Palette.Plant).At(y: 2f * Coat),
            Disc(0.08f, Palette.Red).At(y: 3f * Coat));
        return Room(
            tier,
            Tiles(tier.Hue.Lighter(tier.Pick(0.7f, 0.55f, 0.2f)), tier.Hue.Lighter(tier.Pick(0.62f, 0.42f, 0.05f)), 4),
            TableFootball(tier).On(GamesTables[0]),
            (tier.Number == 1 ? TableTennis() : PoolTable(tier)).On(GamesTables[1]),
            Arcade(tier.Pick(Palette.Steel, Palette.Red, Palette.Red)).At(1.2f, 0f, Back - 0.4f),
            Arcade(tier.Pick(Palette.Steel, Palette.Paper, Palette.Safety)).At(2.6f, 0f, Back - 0.4f),
            darts.OnWall(-0.5f, 1.55f),
            tier.From(2, Poster(Palette.Plastic).OnWall(-1.8f, 1.6f)),
            tier.From(3, Jukebox().At(-3f, 0f, Back - 0.35f)));
    }

    /// <summary>
    /// The four rods stand at x = -0.63, -0.21, 0.21 and 0.63, with the teams alternating. The
    /// players' feet end at 0.74, just clear of the 0.7 top.
    /// </summary>
    private static Model TableFootball(Tier tier) => Group(
        Table(2f, 0.7f, 1.1f, Palette.Leaf, Palette.Charcoal),
        Tray(2.04f, 0.3f, 1.14f, tier.Pick(Palette.Timber, Palette.Wood, Palette.White), floor: false).At(y: 0.6f),
        Group(Enumerable.Range(0, 4).Select(i => Group(
            Rod(Axis.Z, 0.03f, 1.5f, Palette.LightSteel),
            Box(0.1f, 0.26f, 0.12f, i % 2 == 0 ? Palette.Red : Palette.Paper).At(y: -0.14f).Row(3, z: 0.28f))
            .At(0.42f * (i - 1.5f), 0.88f))));

    private static Model TableTennis() => Group(
        Table(2.6f, 0.8f, 1.5f, Palette.Blue, Palette.Charcoal),
        Decal(2.6f, 0.05f, Palette.White).At(y: 0.8f),
        Box(0.04f, 0.2f, 1.6f, Palette.White).At(y: 0.8f),
        Disc(0.14f, Palette.Red).At(-0.8f, 0.8f, 0.4f).Ring(2));

    /// <summary>
    /// The tray has no floor, so its walls form a cushion 0.08 above the cloth. Three pockets
    /// mirrored across Z make six. Balls are centred at 0.86, the 0.78 cloth plus their radius.
    /// </summary>
    private static Model PoolTable(Tier tier) => Group(
        Table(2.6f, 0.78f, 1.5f, tier.Pick(Palette.Plant, Palette.Plant, Palette.Paper), Palette.Bark),
        Tray(2.7f, 0.3f, 1.6f, Palette.Wood, wall: 0.16f, floor: false).At(y: 0.56f),
        Disc(0.1f, Palette.Hole).At(0f, 0.78f, 0.58f).Row(3, x: 1.12f).Mirror(Axis.Z),
        Sphere(0.08f, Palette.White).At(-0.6f, 0.86f, 0.1f),
        Sphere(0.08f, Palette.Red).At(y: 0.86f).AtEach((0.5f, 0f), (0.66f, 0.22f)),
        Sphere(0.08f, Palette.Safety).At(y: 0.86f).AtEach((0.7f, -0.14f), (0.1f, -0.35f)));

    /// <summary>
    /// The outline is given as depth and height, front at negative Z. The screen and lamp decals
    /// sit on its upright edges at -0.15 and -0.4, so they must move with those points. Its back at
    /// 0.4 meets the wall when placed at Back - 0.4.
    /// </summary>
    private static Model Arcade(Color paint) => Group(
        Profile(1.05f, paint, (-0.6f, 0f), (0.4f, 0f), (0.4f, 2.1f), (-0.4f, 2.1f), (-0.4f, 1.8f), (-0.15f, 1.7f),
            (-0.15f, 1f), (-0.6f, 0.9f)),
        Decal(0.8f, 0.56f, Palette.Screen).Facing(-Axis.Z).At(0f, 1.36f, -0.15f),
        Decal(0.9f, 0.2f, Palette.Lamp).Facing(-Axis.Z).At(0f, 1.95f, -0.4f),
        Sphere(0.07f, Palette.Charcoal).At(0f, 1.02f, -0.42f).Row(2, x: 0.5f));

    /// <summary>
    /// The rod's radius is half the box's width, which gives the box a round top.
    /// </summary>
    private static Model Jukebox() => Group(
        Box(1.1f, 1.2f, 0.6f, Palette.Red),
        Rod(Axis.Z, 0.55f, 0.62f, Palette.Safety).At(y: 1.2f),
        Disc(0.36f, Palette.Screen).Facing(-Axis.Z).At(0f, 1.2f, -0.31f),
        Vent(0.7f, 0.45f).Facing(-Axis.Z).At(0f, 0.38f, -0.3f));
}
