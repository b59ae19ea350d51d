/*
 * Lays out the ground and plants round the site as models with places, which GroundScene turns
 * into scene objects. Pieces yields the wide grass, the river and the tunnel hill, then goes over
 * a grid of squares: IsOpen sends a square either to one of the shared blocks or to PlantedRound,
 * which plants it place by place with IsClear as the test. Built and the river count in both
 * tests, so anything new on the site has to be in Built to keep plants off it. The random numbers
 * are seeded, so the same plan gives the same country.
 */
using static Tavrin.Content.Scenery;
using static Tavrin.Content.Shapes;
using static Tavrin.Content.SitePlan;

namespace Tavrin.Content;

/// <summary>
/// The country round the site, in squares. An open square is one of a few blocks that repeat, so little is baked;
/// one that something else crosses is planted round it.
/// </summary>
internal static class Landscape
{
    private const float Square = 28f;

    /// <summary>How far from the camera's range anything grows.</summary>
    private const float Planted = 150f;

    /// <summary>A tree hides what is north and east of it, so trees keep back this far from what is built.</summary>
    private const float TreeRoom = 3.2f;

    /// <summary>
    /// Centred on the origin, so that a block's place is simply the centre of its square.
    /// </summary>
    private static readonly Rect Block = new(-Square / 2f, -Square / 2f, Square, Square);
    private static readonly Rect Estate = Roaming.Grown(8f);
    private static readonly Model[] Trees = [.. Enumerable.Range(0, 8).Select(pick => Tree(pick).Scale(1.2f))];

    private static readonly Rect[] Built =
    [
        Yard, IntakeWing, SortingWing, Area(FactoryAreaType.Stockpile), Garden, OfficeCourt, CarPark,
        SolarField, TunnelHill,
        new(Land.X, HighwayZ - LaneWidth, Land.Width, 2f * LaneWidth),
        Rect.FromMinMax(new(TunnelX, HighwayZ), new(ServiceRoadX, FrontZ)),
        Rect.FromMinMax(new(ServiceRoadX - 4f, HighwayZ), new(ServiceRoadX + 4f, ServiceRoadEndZ)),
        new(ServiceRoadX - 8f, ServiceRoadEndZ - 2f, 16f, 16f),
        .. Driveways,
        .. SiteGrounds.Paths,
        .. SiteGrounds.LaterPlots,
        .. WorksPlan.Both.Select(plan => plan.Plot(76f, -2.5f, 124f, 0f)),
    ];

    private static readonly Polyline[] FenceLines = [.. Fences];

    /// <summary>Each model with its place in the world.</summary>
    public static IEnumerable<(Model Model, Vector2 Place)> Pieces()
    {
        yield return (Decal(Land.Width, Land.Height, Palette.Grass).At(y: -0.07f).Shadowless().Static(), Land.Center);
        yield return (Stream(River, RiverWidth), Vector2.Zero);
        yield return (WoodedHill(TunnelHill.Width, TunnelHill.Height, 12f), TunnelHill.Center);

        Model grass = Lawn(Square, Square).At(y: -Coat);
        Model[] blocks =
        [
            .. new[]
            {
                Strewn(6f, 1, Trees), Strewn(6.5f, 2, Trees[1], Trees[1], Trees[0]),
                Meadow(3), Meadow(4), Meadow(5), Pasture(),
                TownProps.Field(), TownProps.Field(Palette.LightLeaf), TownProps.Field(Palette.Soil.Lighter(0.2f)),
                TownProps.Field().Turn(90f).Flip(Axis.Z),
                WoodedHill(Square + 2f, Square, 5f), WoodedHill(Square, Square + 4f, 7f).Turn(100f),
            }.Select(growth => Group(grass, growth).Static()),
        ];

        var dice = new Random(3);
        Rect planted = Roaming.Grown(Planted);
        for (float x = planted.Min.X; x < planted.Max.X; x += Square)
        {
            for (float z = planted.Min.Y; z < planted.Max.Y; z += Square)
            {
                var square = new Rect(x, z, Square, Square);
                // Drawn before the range test, so a skipped square still uses up its number.
                int pick = dice.Next();
                // Measured to the nearest point of Roaming, which rounds off the corners of the
                // planted area: a square's centre 100 east and 120 north of a corner is 156 away,
                // so that square is skipped.
                if (Vector2.Distance(square.Center, Vector2.Clamp(square.Center, Roaming.Min, Roaming.Max)) > Planted)
                    continue;
                // A shared block is modelled round the origin and moved to its square; ground
                // planted for one square is already in world coordinates, so its place is zero.
                yield return IsOpen(square)
                    ? (blocks[pick % blocks.Length], square.Center)
                    : (Group(grass.On(square), PlantedRound(square, pick)).Static(), Vector2.Zero);
            }
        }
    }

    /// <summary>
    /// The river test looks only at the square's centre: 0.7 of 28 is 19.6, close to the half
    /// diagonal of 19.8, so in an open square the water can at most graze a corner.
    /// </summary>
    private static bool IsOpen(Rect square) =>
        Built.Append(Estate).All(built => built.Intersect(square).IsEmpty)
        && River.DistanceTo(square.Center) > Square * 0.7f + RiverWidth / 2f;

    /// <summary>
    /// A square that touches Estate gets trees at a spacing of 5.6 with small plants among them;
    /// farther out there are only trees, at 9.4. Small plants need 1.1 of room instead of TreeRoom,
    /// so they come closer to what is built.
    /// </summary>
    private static Model PlantedRound(Rect square, int seed)
    {
        bool near = !Estate.Intersect(square).IsEmpty;
        Model[] small =
            [Tuft().Scale(1.4f), Flowers().Scale(1.3f), Flowers(Palette.Pink).Scale(1.3f), Bush(), Tuft(), Rock()];
        return Group(
            Planting.Scatter(square, near ? 5.6f : 9.4f, seed, place => IsClear(place, TreeRoom), [.. Trees, Cherry()]),
            near ? Planting.Scatter(square, 4.7f, seed / 2, place => IsClear(place, 1.1f), small) : Model.Empty);
    }

    private static bool IsClear(Vector2 place, float room) =>
        !Built.Any(built => built.Grown(room).Contains(place))
        && River.DistanceTo(place) > RiverWidth / 2f + 2f
        && FenceLines.All(fence => fence.DistanceTo(place) > room / 2f);

    /// <summary>
    /// The seed can be 5 at most, since it also picks Trees[seed + 2] and the last index is 7.
    /// </summary>
    private static Model Meadow(int seed) =>
        Strewn(8f, seed, Trees[seed], Trees[seed + 2], Bush().Scale(1.4f), Rock().Scale(1.4f), Flowers().Scale(1.6f));

    /// <summary>
    /// The empty model among the kinds leaves some places bare between the sheep, and the herd
    /// keeps 3 inside the fence.
    /// </summary>
    private static Model Pasture() => Group(
        Group(
            Box(0.2f, 1.1f, 0.2f, Palette.Timber).Along(Block.Grown(-3f).Edge(), 5.5f),
            Ribbon(Block.Grown(-3f).Edge(), 0.1f, Palette.Timber, 0.14f).At(y: 0.75f)),
        Planting.Scatter(Block.Grown(-6f), 5.4f, 2, _ => true, Sheep(), Sheep(), Model.Empty));

    private static Model Strewn(float spacing, int seed, params Model[] kinds) =>
        Planting.Scatter(Block.Grown(-2f), spacing, seed, _ => true, kinds);
}
