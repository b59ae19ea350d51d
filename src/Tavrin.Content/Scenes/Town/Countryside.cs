/*
 * Builds what surrounds the town's districts as static models, each paired with its place in the
 * world. Pieces yields a wide grass decal and the sea, then walks the grid of blocks and gives
 * each a fixed landmark or a model picked by seeded dice. The block builders share Plot, which
 * lays a lawn under them, while woods and meadows get their plants from Strewn. Constant seeds
 * make the layout repeat from run to run.
 */
using static Tavrin.Content.Scenery;
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The farms, woods and sea round the town, kept quiet so that the districts stand out.</summary>
internal static class Countryside
{
    /// <summary>
    /// Half the side of the grass square, and how far the sea is drawn to the south, north and
    /// east.
    /// </summary>
    private const float Reach = 420f;

    /// <summary>How many blocks from the town's middle are planted.</summary>
    private const float Planted = 6.5f;

    private const float BeachWidth = 7f;

    /// <summary>The water's edge, from south to north, counted from the middle of the harbour.</summary>
    private static readonly Polyline Shore = new Polyline(
        (10f, -Reach), (16f, -150f), (-2f, -100f), (8f, -50f), (0f, -24f), (0f, 20f), (-14f, 34f), (-8f, 70f),
        (-20f, 130f), (-6f, Reach)).Rounded(24f);

    /// <summary>Each model with its place in the world. Blocks repeat, so few meshes are baked.</summary>
    public static IEnumerable<(Model Model, Vector2 Place)> Pieces()
    {
        yield return (Decal(2f * Reach, 2f * Reach, Palette.Grass).At(y: -0.07f).Shadowless().Static(), TownPlan.Centre);
        yield return (Sea(), TownPlan.CentreOf(District.Harbour));

        // The landmarks below take entries 0, 2 and 5 by index, and the dice pick by index too, so
        // a new order changes the countryside.
        Model[] kinds =
        [
            Wood(1), Plot(TownProps.Field()), Meadow(2), Wood(3), Plot(TownProps.Field(Palette.LightLeaf)), Meadow(4),
            Plot(TownProps.Field(Palette.Soil.Lighter(0.2f))),
        ];
        Dictionary<(int, int), Model> landmarks = new()
        {
            [(0, 1)] = Orchard(),
            [(1, -1)] = Farm(),
            [(2, 0)] = Plot(TownProps.Field()),
            [(1, 2)] = Mill(),
            [(0, -1)] = kinds[2],
            [(-1, 0)] = kinds[0],
            [(2, 3)] = kinds[5],
        };
        var districts = Enum.GetValues<District>().Select(TownPlan.CellOf).ToHashSet();
        // Harbour is 6, so its cell is (3, 2) and planting ends with column 2, leaving the east to
        // the sea.
        int coast = TownPlan.CellOf(District.Harbour).Column;
        var dice = new Random(5);
        for (int column = -(int)Planted; column < coast; column++)
        {
            for (int row = -(int)Planted; row <= Planted + 1; row++)
            {
                Vector2 place = TownPlan.Block((column, row));
                // The dice are thrown only where there is no landmark, yet before the tests below,
                // so a skipped block still uses up a throw. Adding a landmark therefore shifts the
                // later picks.
                Model block = landmarks.GetValueOrDefault((column, row)) ?? kinds[dice.Next(kinds.Length)];
                // The limit is 6.5 * 34 = 221 m to the block's middle, which rounds off the grid's
                // corners.
                bool isNear = Vector2.Distance(place, TownPlan.Centre) < Planted * TownPlan.Pitch;
                if (isNear && !districts.Contains((column, row)))
                    yield return (block, place);
            }
        }
    }

    private static Model Sea()
    {
        // The shore runs from south to north, so the polygon must go on to the north-east corner
        // before the south-east one, or its outline would cross itself.
        IEnumerable<(float, float)> shore = Shore.InSpace().Select(point => (point.X, point.Z));
        // The flat layers lie one Coat apart so that they don't share a height: sand lowest, then
        // water, then the pale edge. Water hides the seaward half of the sand.
        Model water = Group(
            Ribbon(Shore, 2f * BeachWidth, Palette.Sand).At(y: -3f * Coat),
            Polygon(Palette.Water, [.. shore, (Reach, Reach), (Reach, -Reach)]).At(y: -2f * Coat),
            Ribbon(Shore, 1.2f, Palette.Water.Lighter(0.6f)).At(y: -Coat),
            Planting.Scatter(new(18f, -200f, 160f, 380f), 11f, 1, _ => true, Model.Empty, Ripple()));
        return Group(
            water.Shadowless(),
            TownProps.SailingBoat().Turn(20f).AtEach((14f, 24f), (40f, -30f)),
            TownProps.SailingBoat(Palette.Safety).Turn(-30f).AtEach((14f, -26f), (0f, 44f), (30f, -80f)),
            TownProps.Parasol().AtEach((-3f, -21f), (1f, -39f)),
            TownProps.Parasol(Palette.Paper).At(-1.5f, 0f, -30f),
            Oak().AtEach((-10f, -20f), (-9f, -36f), (-6f, -44f), (-9f, -62f)),
            Rock().Scale(2f).AtEach((-2f, 17f), (-5f, 22f))).Static();

        static Model Ripple() => Disc(0.9f, Palette.Water.Lighter(0.2f)).Sides(6);
    }

    private static Model Wood(int seed) => Plot(Strewn(5f, seed, [.. Enumerable.Range(0, 8).Select(Large)]));

    private static Model Meadow(int seed) => Plot(Strewn(
        6f, seed, Large(seed), Large(seed + 1), Bush().Scale(1.4f), Rock(), Flowers().Scale(1.6f), Model.Empty));

    private static Model Orchard() => Plot(Group(
            Oak(),
            Box(0.35f, 0.35f, 0.35f, Palette.Red).Bevel(0f).At(0f, 2.8f, 1.15f).Ring(5))
        .Row(4, x: 6f).Row(4, z: 6f));

    private static Model Farm() => Plot(Group(
        Marking(Disc(8f, Palette.Sand).Sides(9)),
        Buildings.Shed().At(3f, 0f, 5f),
        Group(Cylinder(1.8f, 6f, Palette.LightSteel), Dome(1.7f, Palette.Steel).OnTop()).At(8f, 0f, -2f),
        Rod(Axis.X, 0.8f, 1.3f, Palette.Safety).At(y: 0.8f).AtEach((-3f, -3f), (-1f, -5f), (-4.6f, -0.6f)),
        Large(0).AtEach((-9f, 9f), (-8f, -9f), (9f, -10f))));

    private static Model Mill() => Plot(Group(
        Buildings.Windmill().At(4f, 0f, -4f),
        Flowers(Palette.Pink).Scale(1.6f).AtEach((-2f, -8f), (9f, -9f), (0f, 2f)),
        Large(1).AtEach((-8f, 6f), (-3f, 10f), (9f, 9f)),
        Large(0).AtEach((-9f, -6f), (3f, 8f))));

    private static Model Large(int tree) => Tree(tree).Scale(1.35f);

    /// <summary>
    /// The square is centred on the block. At a spacing of 5 it has 5 by 5 places, and jitter takes
    /// the last to less than 20 + 3.5 = 23.5 of its 24 m, well inside the lawn.
    /// </summary>
    private static Model Strewn(float spacing, int seed, params Model[] kinds) =>
        Planting.Scatter(new(-12f, -12f, 24f, 24f), spacing, seed, _ => true, kinds);

    private static Model Plot(Model growth) =>
        Group(Lawn(TownPlan.Pitch, TownPlan.Pitch).At(y: -Coat), growth).Static();
}
