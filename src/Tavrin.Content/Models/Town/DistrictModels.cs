/*
 * Lays out one town block for each kind of district, out of buildings, props and flat markings. Of
 * picks the private builder and makes the result static. The builders other than Harbour start
 * from Lot, which draws the pavement and ground, and then place their contents by hand. Those
 * places are plain numbers, so they don't follow when TownPlan.Pitch or the lane width changes
 * Side; they must be checked again by eye. Fronts look towards -Z, so low things go at negative Z,
 * where they don't hide the tall ones.
 */
using static Tavrin.Content.Buildings;
using static Tavrin.Content.Scenery;
using static Tavrin.Content.Shapes;
using static Tavrin.Content.TownProps;

namespace Tavrin.Content;

/// <summary>Each district as one block round the origin, with what is tall at the back.</summary>
internal static class DistrictModels
{
    /// <summary>From kerb to kerb.</summary>
    public const float Side = TownPlan.Pitch - 2f * LaneWidth;

    /// <summary>
    /// The width of the strip that Lot leaves between the kerb and the district's own ground, on
    /// all four sides.
    /// </summary>
    private const float Pavement = 1.4f;

    /// <summary>
    /// A new District needs an arm here as well as a builder, or asking for its model throws.
    /// </summary>
    public static Model Of(District district) => (district switch
    {
        District.Houses => Houses(),
        District.Market => Market(),
        District.School => SchoolYard(),
        District.Flats => Estate(),
        District.Park => Park(),
        District.Harbour => Harbour(),
        _ => throw new ArgumentOutOfRangeException(nameof(district)),
    }).Static();

    /// <summary>
    /// Paths and houses are matched by number. The front houses stand at z = -5.6 and are 4.8 deep,
    /// so their paths end at the wall at -8. The rear paths use a centred Row with the same step of
    /// 8.2 as the houses behind them, while Repeat counts on from the first path, from x = -7.5 to
    /// 5.
    /// </summary>
    private static Model Houses() => Group(
        Lot(Palette.Grass.Lighter(0.08f)),
        Path(1.6f, Palette.Concrete, (-12.2f, 1.6f), (12.2f, 1.6f)),
        Path(1.3f, Palette.Concrete, (0f, -12.2f), (0f, -8f)).At(x: -7.5f).Repeat(2, x: 12.5f),
        Path(1.3f, Palette.Concrete, (0f, 2.4f), (0f, 5f)).Row(3, x: 8.2f),
        House(Palette.Paper, Palette.White, 2).At(-8.2f, 0f, 7.6f),
        House(Palette.Brick, Palette.Sand, 2).At(z: 7.6f),
        House(Palette.Plant, Palette.Cream, 2).At(8.2f, 0f, 7.6f),
        House().At(-7.5f, 0f, -5.6f),
        House(Palette.Plastic, Palette.White).At(5f, 0f, -5.6f),
        Hedge(5f).AtEach((-3.8f, -11.4f), (1.4f, -11.4f), (8.8f, -11.4f)),
        Oak(Palette.Amber).AtEach((-1.6f, -3f), (10.6f, -1.6f)),
        Oak(Palette.Red.Lighter(0.1f)).At(-11f, 0f, -0.9f),
        Bush().AtEach((-11f, -10.8f), (10.4f, -9f), (-4.2f, 3.6f), (4f, 3.6f)),
        Flowers(Palette.Pink).Scale(1.6f).AtEach((-4.8f, -9.6f), (2.4f, -9.6f)),
        Bins().Turn(90f).At(-12.6f, 0f, -6f),
        Bins().At(-2f, 0f, -12.6f));

    /// <summary>
    /// The back row's shops are 5.6 wide and stand 5.9 apart, which leaves gaps of 0.3. The shop in
    /// front has one storey, to keep the row in view. The fountain and the round paving share a
    /// centre and have to move together.
    /// </summary>
    private static Model Market() => Group(
        Lot(Palette.Sand),
        Marking(Disc(4.2f, Palette.Brick.Lighter(0.35f))).At(-1f, 0f, -2f),
        Shop(Palette.Pink, Palette.Red).At(-8.8f, 0f, 8.6f),
        Shop(Palette.Safety, Palette.Plant, 3).At(-2.9f, 0f, 8.6f),
        Shop(Palette.Screen.Darker(0.1f), Palette.Metals).At(3f, 0f, 8.6f),
        Shop(Palette.Brick, Palette.Paper, 3).At(8.9f, 0f, 8.6f),
        Shop(Palette.White, Palette.Plastic, 1).At(8.9f, 0f, -3f),
        Fountain().At(-1f, 0f, -2f),
        Group(new[] { Palette.Red, Palette.Paper, Palette.Plant }
            .Select((color, i) => Stall(color).At(-8.6f + 4.8f * i, 0f, -9.4f))),
        Stall(Palette.Metals).Turn(90f).At(-9.4f, 0f, -3.6f),
        Stall(Palette.Plastic).Turn(90f).At(-9.4f, 0f, 0.8f),
        Parasol(Palette.Plastic).AtEach((6.6f, -9.6f), (10.2f, -10f)),
        Crate().AtEach((4.8f, -0.6f), (4.9f, 0.6f)),
        Bins().At(3f, 0f, -12.6f));

    /// <summary>
    /// The brick yard runs from z = -0.1 to 4.9, and the path from the street stops at its near
    /// edge. The flag is shifted by half its width so that it hangs from the pole and not across
    /// it.
    /// </summary>
    private static Model SchoolYard() => Group(
        Lot(Palette.Grass.Lighter(0.08f)),
        Marking(Decal(24.2f, 5f, Palette.Brick.Lighter(0.45f)).At(z: 2.4f), Disc(2.9f, Palette.Sand).At(8f, 0f, -6.6f)),
        Path(1.8f, Palette.Brick.Lighter(0.45f), (3.6f, -12.2f), (3.6f, -0.1f)),
        School().At(z: 8.2f),
        Pitch().At(-4.8f, 0f, -6.4f),
        TownProps.Swings().At(8f, 0f, -6.6f),
        Box(0.14f, 7f, 0.14f, Palette.White).At(-8f, 0f, 1.2f),
        Box(1.8f, 1.1f, 0.06f, Palette.Safety).At(x: 0.9f).At(-8f, 5.8f, 1.2f),
        Bench().AtEach((6f, 3.4f), (9f, 3.4f)),
        Birch().AtEach((11f, -1.6f), (11f, -11f)),
        Bins().At(-1.5f, 0f, -12.6f));

    /// <summary>
    /// The blocks go down in height towards the front: 18.2 and 13 at the back, 10.4 before them.
    /// </summary>
    private static Model Estate() => Group(
        Lot(Palette.LightSteel),
        Marking(Decal(10.4f, 10.4f, Palette.Grass).At(-6.4f, 0f, -6.4f)),
        Flats(7, Palette.White, Palette.Paper).At(7f, 0f, 7.4f),
        Flats(5, Palette.Sand, Palette.Red).At(-6.6f, 0f, 7.4f),
        Flats(4, Palette.Pink.Lighter(0.4f), Palette.Metals).At(7f, 0f, -5.6f),
        Cherry().AtEach((-9.4f, -3.4f), (-3.2f, -9.4f)),
        Oak().At(-4f, 0f, -3.8f),
        Bench().At(-8.4f, 0f, -8.4f),
        Flowers().Scale(1.6f).AtEach((-10.2f, -10.2f), (-6.4f, -10.2f)),
        Skip().Turn(90f).At(1.6f, 0f, -11f),
        Bins().At(9f, 0f, -12.6f));

    /// <summary>
    /// The pond is stacked in steps of Coat, rim, water and then leaves, so that no two surfaces
    /// share a plane. The water's radius is 0.5 less than the rim's, which leaves a kerb showing. A
    /// leaf has to stay within 4.7 of the pond's centre.
    /// </summary>
    private static Model Park() => Group(
        Lot(Palette.LightLeaf),
        Marking(
            Ribbon(new Polyline((-12.2f, 2f), (1.5f, 2f), (1.5f, -12.2f)).Rounded(5f), 1.8f, Palette.Sand),
            Disc(5.2f, Palette.Kerb).At(-5.8f, 0f, -5.6f),
            Disc(4.7f, Palette.Water).At(-5.8f, Coat, -5.6f),
            Disc(0.5f, Palette.Leaf).At(y: 2f * Coat).AtEach((-8f, -7f), (-7f, -8.2f), (-3.4f, -4f))),
        SailingBoat(Palette.Safety).Scale(0.5f).Turn(-50f).At(-5.6f, 0.1f, -5.4f),
        BigWheel().At(3f, 0f, 8f),
        Bandstand().At(7.6f, 0f, -4.6f),
        Stall(Palette.Pink).At(-6.5f, 0f, 5.6f),
        Oak(Palette.DarkLeaf.Lighter(0.15f)).Scale(1.3f).AtEach((-10f, 9.8f), (10.4f, 2.4f), (10.6f, 10.6f)),
        Cherry().AtEach((10.6f, -10.4f), (-11f, -0.6f), (-5f, 10.4f)),
        Bench().At(5.4f, 0f, -10f),
        Flowers(Palette.Red).Scale(1.6f).AtEach((3.8f, 1f), (6f, 2f), (-10.8f, -10.8f), (-0.8f, -10.8f)),
        Bins().At(-4f, 0f, -12.6f));

    /// <summary>
    /// This block draws its own ground instead of using Lot, because part of it is water.
    /// </summary>
    private static Model Harbour()
    {
        const float Quay = 0.3f;
        // Where the quay ends and the water begins, along X. The ground and the stripes follow it,
        // but the crane, the freighter and the lighthouse don't. The lighthouse's base reaches x =
        // 2.8, just short of it.
        const float Edge = 3f;
        // Placed as if the quay's top were zero and then lifted by Quay as a whole, so heights in
        // here leave the quay out. The upper container is at 2.4, on top of the one below.
        Model cargo = Group(
            Shed(Palette.Paper, Palette.LightSteel).At(-7.6f, 0f, 8.6f),
            Container(Palette.Red).At(-10.4f, 0f, -3f),
            Container(Palette.Plant).At(-7.6f, 0f, -2.4f),
            Container(Palette.Plastic).At(-7.6f, 2.4f, -2.4f),
            Container(Palette.Glass).Turn(90f).At(-3f, 0f, -10.6f),
            QuayCrane().At(0.6f, 0f, -3f),
            Crate(1.3f).AtEach((-3.4f, 2f), (-1.8f, 2.4f), (-3.4f, -6.6f)),
            Stripes(Side, 0.5f).Turn(90f).At(x: Edge - 0.3f),
            Bins().At(-10.4f, 0f, -12f));
        // Water and quay meet at Edge without overlapping. If Side were 26, the quay would be 16
        // wide round x = -5, from -13 to 3, and the water 10 wide round 8, from 3 to 13.
        return Group(
            Decal(Side / 2f - Edge, Side, Palette.Water).At(x: (Side / 2f + Edge) / 2f).Shadowless(),
            Box(Side / 2f + Edge, Quay, Side, Palette.Concrete).At(x: (Edge - Side / 2f) / 2f),
            cargo.At(y: Quay),
            Lighthouse().At(0.4f, Quay, 10.8f),
            Freighter().At(7.4f, 0f, -2f));
    }

    /// <summary>The pavement with its lamps, and the ground inside it.</summary>
    private static Model Lot(Color ground) => Group(
        Paving(Side, Side, tile: 3f),
        Decal(Side - 2f * Pavement, Side - 2f * Pavement, ground).At(y: -1.8f * Coat).Shadowless(),
        Lamp().Turn(180f).At(-10f, 0f, 0.6f - Side / 2f),
        Lamp().Turn(-90f).At(0.6f - Side / 2f, 0f, 4f));

    /// <summary>
    /// The points are the middle of the path, so it covers half its width to either side: the path
    /// along z = 1.6 in Houses is 1.6 wide and ends at 2.4, where the branches to the rear houses
    /// start.
    /// </summary>
    private static Model Path(float width, Color color, params (float X, float Z)[] points) =>
        Marking(Ribbon(new(points), width, color));
}
