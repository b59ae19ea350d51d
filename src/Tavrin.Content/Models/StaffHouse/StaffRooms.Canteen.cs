/*
 * Builds the staff canteen for a given tier as a single model. Canteen sets the hue, makes one
 * table and one chair, then hands the floor, tables, seats and appliances to Room, which adds the
 * wall. CanteenTables and CanteenPlaces hold the layout in room coordinates and have to be changed
 * together, since the seats are not worked out from the tables.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class StaffRooms
{
    /// <summary>
    /// The seats stand 0.95 north and south of the tables' middle line, z = -0.8. Yaw 0 looks north
    /// and yaw 180 south, so both sides face the table.
    /// </summary>
    internal static (float X, float Z, float Yaw)[] CanteenPlaces =>
        [(-1.8f, 0.15f, 180f), (-1.8f, -1.75f, 0f), (1.7f, 0.15f, 180f), (1.7f, -1.75f, 0f)];

    internal static Rect[] CanteenTables => [new(-2.8f, -1.3f, 2f, 1f), new(0.7f, -1.3f, 2f, 1f)];

    public static Model Canteen(Tier tier)
    {
        tier = tier.In(Palette.Plastic);
        Model meal = Group(Disc(0.22f, Palette.LightSteel), Dome(0.14f, Palette.Amber), Cylinder(0.07f, 0.18f, Palette.Red).At(x: 0.4f));
        // Laid out around the table's own middle, so Ring(2) puts a second meal opposite the
        // first, one in front of each seat.
        Model table = Group(
            Table(2f, 0.88f, 1f, tier.Pick(Palette.Timber, Palette.White, Palette.White), Palette.DarkSteel),
            tier.From(3, Decal(2f, 0.34f, Palette.Red).At(y: 0.875f)),
            meal.At(0f, 0.89f, 0.26f).Ring(2),
            tier.From(2, Group(Cylinder(0.08f, 0.22f, Palette.Glass), Sphere(0.14f, Palette.Pink).At(y: 0.3f)).At(-0.7f, 0.88f)));
        // The back is at negative Z, so at yaw 0 the sitter faces north. Tier 1 gets a bench
        // without a back.
        Model chair = tier.Number == 1
            ? Table(1.5f, SeatHeight, 0.5f, Palette.Timber, Palette.DarkSteel)
            : Group(
                Table(0.7f, SeatHeight, 0.6f, tier.Body, Palette.LightSteel),
                Box(0.7f, 0.6f, 0.1f, tier.Body).At(0f, SeatHeight, -0.3f));
        return Room(
            tier,
            Tiles(Palette.White, tier.Pick(Palette.Sand, Palette.Plastic.Lighter(0.55f), Palette.Red.Lighter(0.25f)), 8),
            table.On(CanteenTables),
            chair.AtPlaces(CanteenPlaces),
            Counter(tier).At(-0.6f, 0f, Back - 0.4f),
            Fridge(tier).At(-3.1f, 0f, Back - 0.4f),
            tier.From(2, VendingMachine(Palette.Red).At(1.95f, 0f, Back - 0.4f), Poster(Palette.Plant).OnWall(-1.5f, 1.75f)),
            tier.From(3, VendingMachine(Palette.Paper).At(3.1f, 0f, Back - 0.4f), PotPlant().At(3.2f, 0f, -2.9f)));
    }

    /// <summary>
    /// The front is at negative Z. What stands on the counter starts at 0.98, the 0.9 body plus the
    /// 0.08 top. Take(tier.Number) lays out one dish per tier, at x = -0.55, 0.05 and 0.65.
    /// </summary>
    private static Model Counter(Tier tier) => Group(
        Box(3.7f, 0.9f, 0.76f, tier.Body),
        Box(3.8f, 0.08f, 0.84f, tier.Pick(Palette.Timber, Palette.LightSteel, Palette.White)).At(y: 0.9f),
        Decal(0.8f, 0.6f, tier.Trim).Facing(-Axis.Z).At(0f, 0.45f, -0.38f).Row(4, x: 0.9f),
        Group(Cylinder(0.26f, 0.32f, Palette.Steel), Disc(0.22f, Palette.Red).At(y: 0.32f)).At(-1.3f, 0.98f),
        Group(new[] { Palette.LightLeaf, Palette.Safety, Palette.Brick }.Take(tier.Number).Select((food, i) =>
            Group(Box(0.52f, 0.1f, 0.5f, Palette.Steel), Dome(0.2f, food).At(y: 0.08f)).At(0.6f * i - 0.55f, 0.98f))),
        Box(0.5f, 0.6f, 0.45f, Palette.Charcoal).At(1.45f, 0.98f, 0.1f),
        Decal(0.3f, 0.14f, Palette.Screen).Facing(-Axis.Z).At(1.45f, 1.42f, -0.13f));

    private static Model Fridge(Tier tier) => Group(
        Box(0.95f, tier.Pick(1.4f, 1.9f, 2f), 0.78f, tier.Pick(Palette.White, Palette.White, Palette.LightSteel)),
        Decal(0.85f, 0.04f, Palette.Steel).Facing(-Axis.Z).At(0f, 0.9f, -0.39f),
        Box(0.06f, 0.3f, 0.08f, Palette.DarkSteel).At(0.3f, 0.98f, -0.42f));

    /// <summary>
    /// The panel, cans and screen are laid out flat and stood up together by Facing, so the cans' Y
    /// of Coat becomes their distance in front of the panel.
    /// </summary>
    private static Model VendingMachine(Color paint) => Group(
        Box(1.05f, 2f, 0.78f, paint),
        Group(
            Decal(0.62f, 1.1f, Palette.Hole),
            Group(new[] { Palette.Safety, Palette.Green, Palette.Pink }.Select((can, row) =>
                Decal(0.13f, 0.22f, can).Row(3, x: 0.19f).At(0f, Coat, 0.33f * (row - 1)))),
            Decal(0.14f, 0.3f, Palette.Screen).At(x: -0.42f)).Facing(-Axis.Z).At(-0.08f, 1.25f, -0.39f),
        Decal(0.6f, 0.2f, Palette.Hole).Facing(-Axis.Z).At(-0.08f, 0.35f, -0.39f));
}
