/*
 * Builds the staff washroom: basins and mirrors along the north wall, a bench in the middle, and
 * cubicles and showers down the east side. WashRoom passes these to Room, adding showers from tier
 * 2. The basins, their mirrors and WashPlaces share BasinsX and BasinsApart, so they stay aligned
 * when either constant changes.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class StaffRooms
{
    private const float BasinsApart = 1.3f;
    private const float BasinsX = -1.5f;

    /// <summary>
    /// Range(-1, 3) yields -1, 0 and 1, giving x = -2.8, -1.5 and -0.2, one place before each
    /// basin.
    /// </summary>
    internal static (float X, float Z, float Yaw)[] WashPlaces =>
        [.. Enumerable.Range(-1, 3).Select(i => (BasinsX + i * BasinsApart, 2.1f, 0f))];

    /// <summary>
    /// The first plot holds the bench. The second places nothing; it spans the column of cubicles
    /// and showers, x from 2.2 to 3.7.
    /// </summary>
    internal static Rect[] WashFittings => [new(-2.2f, -0.8f, 2.4f, 0.6f), new(2.2f, -2.9f, 1.5f, 5.6f)];

    public static Model WashRoom(Tier tier)
    {
        tier = tier.In(Palette.Paper);
        // From tier 2 the cabinet is exactly BasinsApart wide, so neighbours meet and read as one
        // long unit.
        Model basin = Group(
            tier.Number == 1 ? Cylinder(0.14f, 0.7f, Palette.White) : Box(BasinsApart, 0.7f, 0.7f, tier.Body),
            Box(0.95f, 0.2f, 0.72f, Palette.White).Bevel(0.06f).At(y: 0.7f),
            Disc(0.26f, Palette.Water).At(0f, 0.9f, -0.04f),
            Pipe(0.04f, tier.Metal, (0f, 0.9f, 0.3f), (0f, 1.15f, 0.3f), (0f, 1.15f, 0.05f)));
        // Repeat steps south from the first copy, while Row spreads copies around the middle. The
        // shower argument is evaluated at tier 1 as well, where its count is 0.
        return Room(
            tier,
            Tiles(Palette.White, Palette.Water.Lighter(tier.Pick(0.7f, 0.5f, 0.2f)), 10),
            basin.Row(3, x: BasinsApart).At(BasinsX, 0f, Back - 0.38f),
            Pane(0.8f, 0.75f, tier.Metal).Row(3, x: BasinsApart).OnWall(BasinsX, 1.7f),
            Group(
                Table(2.4f, SeatHeight, 0.6f, Palette.Timber, Palette.DarkSteel),
                tier.From(2, Box(0.5f, 0.14f, 0.42f, Palette.Pink).Row(2, x: 0.7f).At(0.4f, SeatHeight))).On(WashFittings[0]),
            Cubicle(tier).Repeat(tier.Pick(1, 2, 2), z: -1.45f).At(2.95f, 0f, Back - 0.75f),
            tier.From(2, Shower(tier).Repeat(tier.Number - 1, z: -1.5f).At(2.95f, 0f, -0.5f)),
            tier.From(3, PotPlant().At(1.3f, 0f, Back - 0.45f)));
    }

    private static Model Cubicle(Tier tier) => Group(
        Tray(1.5f, 1.9f, 1.45f, Palette.White, wall: 0.08f),
        Box(0.06f, 1.55f, 1.1f, tier.Body).At(-0.77f, 0.2f),
        Sphere(0.07f, tier.Metal).At(-0.83f, 0.95f, -0.38f),
        Disc(0.15f, Palette.White).Facing(-Axis.X).At(-0.8f, 1.4f));

    private static Model Shower(Tier tier) => Group(
        Box(1.4f, 0.14f, 1.4f, Palette.White),
        Disc(0.5f, Palette.Water).At(y: 0.14f),
        Box(0.1f, 2.1f, 1.4f, Palette.Water.Lighter(0.4f)).At(x: 0.68f),
        Pipe(0.05f, tier.Metal, (0.58f, 0.9f, 0f), (0.58f, 2f, 0f), (0.1f, 2f, 0f)),
        Cone(0.22f, 0.16f, tier.Metal, top: 0.06f).At(0.1f, 1.82f));
}
