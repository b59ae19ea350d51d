/*
 * Builds the furnace, feed hopper, scrubbers and chimney, and the yard round them. Boiler sets the
 * four structures side by side, and the constants for the furnace, flue and chimney positions keep
 * the pipes that join them in line. Tiers change heights, colours and the number of drums and
 * towers, so most parts are placed from a height picked first. Named markers show where Kindle
 * must attach fire, embers and smoke, and moving parts take Working as their condition.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>
/// The incinerator, in the site's own directions. Its origin is the hopper that the big claw drops into; the furnace
/// lies west of that with its fire towards the camera, and the flue runs north and east to the chimney.
/// </summary>
public static partial class Incinerators
{
    /// <summary>
    /// The hopper's rim and the marker for the embers both use this height.
    /// </summary>
    public const float HopperTop = 4.3f;

    /// <summary>
    /// Shared by the furnace, the first scrubber and the fire's floor marking, so they move
    /// together.
    /// </summary>
    private const float FurnaceX = -4.9f;
    private const float FurnaceDepth = 5f;
    /// <summary>
    /// The line in z of the towers, the chimney and the far end of the furnace's pipe.
    /// </summary>
    private const float FlueZ = 6.6f;
    private const float ChimneyX = 5.4f;

    /// <summary>
    /// Kindle looks these four names up in the built template, so each needs exactly one marker in
    /// the model.
    /// </summary>
    private const string Hearth = "Hearth";
    private const string Throat = "Throat";
    private const string ChimneyTop = "ChimneyTop";
    private const string SafetyValve = "SafetyValve";

    private static readonly Color Flame = Color.Hex(0xFF7A1F);
    private static readonly Color FlameCore = Color.Hex(0xFFE066);

    /// <summary>Four structures, each of which is in the gallery and has a machine's allowance of triangles.</summary>
    internal static Model Boiler(Tier tier) => Group(
        Furnace(tier).At(x: FurnaceX),
        FeedHopper(tier),
        Scrubbers(tier),
        Chimney(tier).At(ChimneyX, 0f, FlueZ));

    public static Model Furnace(Tier tier)
    {
        const float Width = 6.4f;
        // The front faces negative z, towards the camera; the fire door, vents and emblem hang on
        // it.
        const float Front = -FurnaceDepth / 2f;
        float height = tier.Pick(4.6f, 5.4f, 6f);
        Color walls = tier.Pick(Palette.Brick, tier.Body, Palette.White);
        Color frame = tier.Pick(Palette.DarkSteel, Palette.DarkSteel, tier.Body);
        // The drum's axis is its origin, and its saddles reach 1.1 below. Set at height + 1.4,
        // they end at height + 0.3, slightly sunk into the roof frame, whose top is at height +
        // 0.35.
        Model drum = Group(
            Rod(Axis.X, 0.95f, 4.6f, Palette.LightSteel).Bevel(0.25f),
            Rod(Axis.X, 1f, 0.25f, tier.Pick(Palette.DarkSteel, Palette.Safety, tier.Body)).Bevel(0f).Row(3, x: 1.5f),
            Box(0.4f, 1f, 1.4f, Palette.DarkSteel).Bevel(0f).At(y: -1.1f).Row(2, x: 3f));
        // The needle's box starts at the origin of its own group, so it swings about its lower
        // end.
        Model gauge = Group(
            Rod(Axis.X, 0.5f, 0.2f, Palette.DarkSteel).Bevel(0f),
            Disc(0.4f, Palette.White).Facing(-Axis.X).At(x: -0.1f),
            Group(Box(0.04f, 0.34f, 0.07f, Palette.Red)).Swings(Axis.X, 45f, 1.7f, Working).At(x: -0.14f));
        // The emblem is centred between the band, which ends near 3.4, and the top of the wall: in
        // tier 2 at (5.4 + 3.4) / 2 = 4.4. The last pipe leaves the back at x = 1.6, which is -3.3
        // once the furnace is placed, in line with the first scrubber. It ends at z = 5.6, inside
        // that tower, whose near side is at 5.35. This works only because Boiler shifts the
        // furnace in x alone.
        return Group(
            Box(Width + 0.8f, 0.35f, FurnaceDepth + 0.8f, Palette.Plinth),
            Box(Width, height, FurnaceDepth, walls),
            Box(Width + 0.3f, 0.35f, FurnaceDepth + 0.3f, frame).At(y: height),
            Box(0.4f, height, 0.4f, frame).Bevel(0f).At(Width / 2f - 0.1f, 0f, Front + 0.1f).Mirror().Mirror(Axis.Z),
            Box(Width + 0.1f, 0.22f, FurnaceDepth + 0.1f, frame).At(y: 3.2f),
            FireDoor().At(0f, 0.6f, Front),
            tier.Number == 1
                ? Vent(1.2f, 0.7f).Facing(-Axis.Z).At(0f, 4f, Front).Row(3, x: 1.8f)
                : Group(Emblem(0.75f, tier.Pick(walls, Palette.White, tier.Body)), Pane(1.2f, 1f).Row(2, x: 3.8f))
                    .Facing(-Axis.Z).At(0f, (height + 3.4f) / 2f, Front),
            gauge.At(-Width / 2f - 0.1f, 4f, -0.9f),
            Ladder(height + 0.4f).Turn(90f).At(-Width / 2f - 0.2f, 0.3f, 1.2f),
            Group(
                Rod(Axis.X, 0.85f, 0.5f, Palette.Charcoal),
                Box(0.08f, 0.7f, 0.32f, Palette.Safety).Ring(5, Axis.X).Spins(Axis.X, 0.7f, Working).At(x: -0.3f))
                .At(-Width / 2f - 0.2f, 1.6f, -0.8f),
            drum.At(y: height + 1.4f).AtEach(tier.Pick<(float, float)[]>(
                [(0f, 0f)], [(0f, -0.6f)], [(0f, -1.1f), (0f, 1.1f)])),
            Group(Cylinder(0.14f, 0.8f, Palette.Safety), Marker(SafetyValve).At(y: 0.8f)).At(-0.8f, height + 2.1f, -0.6f),
            Beacon().Scale(1.5f).At(Width / 2f - 0.3f, height + 0.35f, Front + 0.3f),
            tier.From(2, Railing(new((Width / 2f - 1f, Front), (-Width / 2f, Front), (-Width / 2f, 0.6f)))
                .At(y: height + 0.35f)),
            Pipe(0.6f, Palette.Steel, (1.6f, height - 1f, -Front), (1.6f, height - 1f, FlueZ - 1f)));
    }

    /// <summary>An open hearth whose embers always glow. The flames themselves are particles.</summary>
    private static Model FireDoor() => Group(
        Box(4.8f, 2.3f, 0.2f, Palette.Hole).At(z: -0.05f),
        Box(0.35f, 2.4f, 0.5f, Palette.Charcoal).At(2.4f, 0f, -0.2f).Mirror(),
        Box(5.2f, 0.35f, 0.5f, Palette.Charcoal).At(0f, 2.2f, -0.2f),
        Stripes(5f, 0.25f).Facing(-Axis.Z).At(0f, 2.38f, -0.45f),
        Tray(5f, 0.55f, 1.3f, Palette.Charcoal, wall: 0.14f).At(0f, -0.3f, -0.65f),
        Group(Enumerable.Range(0, 8).Select(i => Sphere(0.34f, i % 3 == 1 ? Flame : Palette.Red).Sides(5).Faceted()
            .Turn(50f * i).At(0.58f * (i - 3.5f), 0.12f, -0.65f + i % 2 * 0.15f))).Glows(),
        Marker(Hearth).At(0f, 0.55f, -0.8f));

    /// <summary>
    /// The base reaches 0.3 + 1.9 = 2.2, where the hopper starts; its height of HopperTop - 2.2
    /// then puts the rim at HopperTop. The flywheel is set spinning before it is turned, so its
    /// axis turns with it to face the front.
    /// </summary>
    public static Model FeedHopper(Tier tier) => Group(
        Box(3.4f, 0.3f, 3.8f, Palette.Plinth).At(x: 0.4f),
        Box(3f, 1.9f, 2.2f, Palette.DarkSteel).At(-0.4f, 0.3f),
        Stripes(2.4f, 0.3f).Facing(-Axis.Z).At(-0.3f, 0.7f, -1.1f),
        Flywheel(0.6f, Palette.Safety).Spins(Axis.X, 1.5f, Working).Turn(90f).At(0f, 1.5f, -1.25f),
        Hopper(tier.Metal, 3.3f, HopperTop - 2.2f, 3.3f).At(y: 2.2f),
        Box(0.18f, HopperTop - 0.2f, 0.18f, Palette.DarkSteel).At(1.55f, 0f, 1.55f).Mirror(Axis.Z),
        Marker(Throat).At(y: HopperTop));

    /// <summary>One more tower for each tier cleans the smoke.</summary>
    public static Model Scrubbers(Tier tier)
    {
        float height = tier.Pick(4.2f, 5.2f, 6f);
        Model tower = Group(
            Box(0.18f, 2f, 0.18f, Palette.DarkSteel).At(0.8f, 0f, 0.8f).Ring(4),
            Lathe(Palette.LightSteel, (0.25f, 0.6f), (1.25f, 2f), (1.25f, height + 1f), (0.4f, height + 1.7f),
                (0f, height + 1.7f)).Sides(12),
            Cylinder(1.3f, 0.45f, tier.Body).Bevel(0f).Sides(12).At(y: height - 0.2f));
        // Towers stand at x = -3.3, -0.5 and 2.3, as many as the tier's number. The pipe runs from
        // the first one to the chimney at a height of 3.4, through whatever towers lie between, so
        // it needs no change by tier. A fourth would stand at 5.1 and run into the chimney at 5.4.
        return Group(
            tower.At(x: FurnaceX + 1.6f).Repeat(tier.Number, x: 2.8f),
            Pipe(0.5f, Palette.Steel, (FurnaceX + 1.6f, 3.4f, 0f), (ChimneyX, 3.4f, 0f))).At(z: FlueZ);
    }

    public static Model Chimney(Tier tier)
    {
        // The platform below sits at 0.625 of the height, which is 5/8, the foot of the lowest
        // painted band. Change the two together.
        const int Bands = 8;
        float height = tier.Pick(11f, 13.5f, 16f);
        return Group(
            Box(3f, 1.4f, 3f, Palette.Plinth),
            Group(Enumerable.Range(0, Bands).Select(Band)),
            Cylinder(1f, 0.4f, Palette.Charcoal).Sides(12).At(y: height),
            Disc(0.72f, Palette.Hole).Sides(12).At(y: height + 0.4f),
            tier.From(2, Group(Cylinder(1.5f, 0.12f, Palette.DarkSteel), Torus(1.45f, 0.06f, Palette.Safety).At(y: 0.7f))
                .At(y: height * 0.625f)),
            Marker(ChimneyTop).At(y: height + 0.7f));

        Model Band(int i)
        {
            // Of bands 0 to 7 only 5 and 7 are painted, which leaves the lower half plain.
            bool isPainted = i >= Bands / 2 && i % 2 == 1;
            Color color = isPainted
                ? tier.Pick(Palette.Cream, Palette.Red, Palette.Red)
                : tier.Pick(Palette.Brick, Palette.White, Palette.White);
            // Each band ends with the radius at which the next begins, so the taper has no steps.
            // With a height of 11 a band is 1.375 high, and band 5 starts at 6.875.
            return Cone(Radius(i), height / Bands, color, top: Radius(i + 1)).Bevel(0f).Sides(12).At(y: height * i / Bands);
        }

        // The cast matters: whole-number division would give 0 for each band below 8. The radius
        // goes from 1.3 at the foot through 1.06 halfway to 0.82 at the top.
        static float Radius(int band) => MathX.Lerp(1.3f, 0.82f, (float)band / Bands);
    }

    /// <summary>What stands round the boiler: the ash skips in front, and the substation behind the trucks' bay.</summary>
    private static Model Yard(Tier tier)
    {
        // The ash fills the tray to 0.7, below its rim of 0.9, and the two heaps stand on that
        // level.
        Model ash = Group(
            Tray(2.1f, 0.9f, 3f, Palette.Plastic, wall: 0.14f),
            Box(1.85f, 0.7f, 2.75f, Palette.Stone.Darker(0.15f)).Bevel(0f),
            Cone(0.9f, 0.7f, Palette.Stone, top: 0.15f).Sides(7).Faceted().At(y: 0.7f).Row(2, z: 0.95f));
        Model transformer = Group(
            Box(1.9f, 1.8f, 1.5f, Palette.Steel),
            Box(0.1f, 1.2f, 0.4f, Palette.DarkSteel).Row(5, x: 0.32f).At(0f, 0.3f, -0.9f),
            Group(Cylinder(0.07f, 0.8f, Palette.Charcoal), Cone(0.22f, 0.14f, Palette.Cream).At(y: 0.15f).Repeat(3, y: 0.2f))
                .Sides(6).Row(3, x: 0.6f).At(y: 1.8f),
            Polygon(Palette.Safety, (0f, 0.35f), (0.35f, -0.25f), (-0.35f, -0.25f)).Facing(-Axis.X).At(-0.96f, 1.1f));
        // Positions are measured from the hopper, like those of the boiler. Only the number of
        // transformers depends on the tier: one at first, then two. Flat markings lie at 0.04,
        // clear of the ground.
        return Group(
            Scenery.Marking(Stripes(7f, 0.4f)).At(FurnaceX, 0.04f, -4.6f),
            Group(ash, Scenery.ParkingBay(2.8f, 4.2f, Palette.Safety).At(y: 0.04f)).Row(2, x: 3f).At(-5f, 0f, -8.4f),
            Scenery.Barrel(Palette.Red).AtEach((0.4f, -3.2f), (1.2f, -3.5f)),
            Group(
                Box(5.6f, 0.15f, 5f, Palette.Stone),
                transformer.Row(tier.Pick(1, 2, 2), x: 2.5f).At(y: 0.15f),
                Railing(new Rect(-2.7f, -2.4f, 5.4f, 4.8f).Edge(), 1.1f)).At(12f, 0f, 6f),
            Scenery.Lamp().Turn(180f).At(15f, 0f, -2.5f));
    }
}
