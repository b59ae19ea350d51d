/*
 * Builds the fixed and moving props of squares, parks and fields by grouping primitive shapes and
 * parts from Scenery. Optional colours fall back to a palette default when null. Moving parts get
 * their motion about their own origin first and are then placed, as with the fountain's jet, the
 * swing seats and the big wheel. Where pieces meet, their heights and radii depend on one another,
 * so change them together.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>What stands about in the town's squares, yards and parks.</summary>
public static partial class TownProps
{
    /// <summary>A market stall with crates of produce, served from -Z.</summary>
    public static Model Stall(Color? awning = null) => Group(
        Box(3f, 0.9f, 1.6f, Palette.Timber).Bevel(0f).At(z: -0.7f),
        Group(new[] { Palette.Red, Palette.Safety, Palette.Green }
            .Select((color, i) => Box(0.75f, 0.25f, 0.9f, color).At(0.95f * (i - 1), 0.9f, -1f))),
        Box(0.12f, 2.3f, 0.12f, Palette.Bark).At(1.45f, 0f, 0.8f).Mirror().Mirror(Axis.Z),
        Buildings.Awning(3.3f, 2f, awning ?? Palette.Red).At(y: 2.3f)).Static();

    public static Model Parasol(Color? cloth = null) => Group(
        Cylinder(0.7f, 0.75f, Palette.White).Bevel(0f).Sides(8),
        Box(0.1f, 2.1f, 0.1f, Palette.Bark),
        Cone(1.4f, 0.7f, cloth ?? Palette.Red).Sides(8).Faceted().OnTop()).Static();

    /// <summary>
    /// Lathe points are radius and height. The water's radius of 1.9 exceeds the basin's inner
    /// 1.85, so its edge is hidden in the wall and leaves no gap. The jet is shaped from y 0 and
    /// raised to the bowl's water at 1.5 only after it has its pulse.
    /// </summary>
    public static Model Fountain() => Group(
        Lathe(Palette.Kerb, (2.2f, 0f), (2.2f, 0.55f), (1.85f, 0.55f), (1.85f, 0.3f)).Faceted(),
        Disc(1.9f, Palette.Water).At(y: 0.35f),
        Lathe(Palette.Kerb, (0.4f, 0.3f), (0.25f, 1.1f), (1f, 1.5f), (0f, 1.5f)),
        Disc(0.85f, Palette.Water).At(y: 1.5f),
        Lathe(Palette.Water.Lighter(0.6f), (0.1f, 0f), (0.15f, 0.6f), (0.45f, 0.8f), (0f, 1.1f))
            .Pulses(0.3f).At(y: 1.5f)).Static();

    public static Model Bench() => Group(
        Box(1.9f, 0.45f, 0.6f, Palette.Timber).Bevel(0f),
        Box(1.9f, 0.95f, 0.14f, Palette.Timber.Darker(0.15f)).At(z: 0.35f)).Static();

    /// <summary>A district's sorted bins and what did not fit into them, in a row along X.</summary>
    public static Model Bins() => Group(
        Group(new[] { Palette.Paper, Palette.Plastic, Palette.Plant }
            .Select((color, i) => Scenery.Bin(color).At(x: 0.85f * (i - 1)))),
        Scenery.GarbageBag().AtEach((1.7f, 0f), (2.2f, -0.2f))).Scale(1.3f).Static();

    /// <summary>
    /// Each seat's origin is its hinge, so both are placed at the bar's height of 2.6. Angles of
    /// opposite sign and different size keep the two from swinging in step.
    /// </summary>
    public static Model Swings() => Group(
        Pipe(0.1f, Palette.Red, (1.7f, 0f, -0.9f), (1.7f, 2.6f, 0f), (1.7f, 0f, 0.9f)).Mirror(),
        Rod(Axis.X, 0.1f, 3.5f, Palette.Red).At(y: 2.6f),
        Seat(25f).At(-0.75f, 2.6f),
        Seat(-18f).At(0.75f, 2.6f)).Static();

    /// <summary>A games pitch with its goals, long along X.</summary>
    public static Model Pitch()
    {
        // These outlines cover the half towards +X. The outer one starts and ends at x = 0, so its
        // mirror image closes the pitch without a second line there.
        Model half = Group(
            Ribbon(new((0f, -3.6f), (6f, -3.6f), (6f, 3.6f), (0f, 3.6f)), 0.18f, Palette.White),
            Ribbon(new((6f, -1.9f), (4.2f, -1.9f), (4.2f, 1.9f), (6f, 1.9f)), 0.18f, Palette.White));
        // The flat layers lie at rising multiples of Coat, grass, stripes, then lines, because
        // surfaces at one height would flicker through each other. The stripes are 1.5 wide and 3
        // apart; the shift of 0.75 makes the last one end at x 6, on the goal line.
        return Group(
            Scenery.Marking(
                Decal(13.4f, 8.6f, Palette.Leaf),
                Decal(1.5f, 7.2f, Palette.Leaf.Lighter(0.12f)).At(0.75f, Coat).Row(4, x: 3f),
                Group(half.Mirror(), Decal(0.18f, 7.2f, Palette.White), Lathe(Palette.White, (1.3f, 0f), (1.12f, 0f)))
                    .At(y: 3f * Coat)),
            Pipe(0.1f, Palette.White, (6f, 0f, -1.2f), (6f, 1.6f, -1.2f), (6f, 1.6f, 1.2f), (6f, 0f, 1.2f)).Mirror(),
            Sphere(0.3f, Palette.White).Slides(new(1f, 0f, 0.4f), 5f, 4f).At(-2f, 0.35f, -1f)).Static();
    }

    /// <summary>A fairground wheel that turns about Z.</summary>
    public static Model BigWheel()
    {
        const float Radius = 4.8f;
        // The axle's height has to clear the lowest car: 6.4 - 4.8 - 1.2 leaves its floor at 0.4,
        // just above the platform's top at 0.3. A larger Radius therefore needs a higher Hub.
        const float Hub = 6.4f;
        const float Seconds = 24f;
        // Eight cars take four paints in turn, so cars i and i + 4, which hang opposite each
        // other, match.
        Color[] paints = [Palette.Red, Palette.Safety, Palette.Paper, Palette.Metals];

        // Each car turns back as fast as the wheel turns, and so hangs level.
        IEnumerable<Model> cars = Enumerable.Range(0, 8).Select(i => Group(
                Box(1.3f, 0.7f, 1f, paints[i % 4]).At(y: -1.2f),
                Box(0.12f, 0.6f, 0.12f, Palette.White).At(y: -0.6f),
                Cone(0.85f, 0.4f, paints[i % 4]).Sides(6).At(y: -0.15f))
            .Spins(-Axis.Z, Seconds).At(Rotations.About(Axis.Z, 45f * i).Rotate(Axis.Y * Radius) - Axis.Z * 0.75f));
        // The legs stand at z 0.6 and the cars hang about z -0.75, on the wheel's other side, so
        // no car passes through a leg. The eight spokes are Radius long and 45 degrees apart, like
        // the cars.
        return Group(
            Box(6.4f, 0.3f, 3.8f, Palette.Timber),
            Pipe(0.2f, Palette.Red, (-2.6f, 0f, 0.6f), (0f, Hub, 0.6f), (2.6f, 0f, 0.6f)),
            Group(
                    Torus(Radius, 0.3f, Palette.White).Facing(Axis.Z),
                    Torus(Radius / 2f, 0.2f, Palette.Pink).Facing(Axis.Z),
                    Box(0.16f, Radius, 0.16f, Palette.White).Ring(8, Axis.Z),
                    Rod(Axis.Z, 0.6f, 1.2f, Palette.Safety),
                    Group(cars))
                .Spins(Axis.Z, Seconds).At(y: Hub)).Static();
    }

    /// <summary>
    /// The posts are 2.9 high and the roof starts there; it rises 2.1 more, which puts its tip at
    /// 5, where the ball sits.
    /// </summary>
    public static Model Bandstand() => Group(
        Cylinder(2.5f, 0.5f, Palette.Cream).Sides(8).Faceted(),
        Box(0.2f, 2.9f, 0.2f, Palette.White).At(z: 2.1f).Ring(8),
        Lathe(Palette.Glass, (0f, 0f), (2.8f, 0f), (0.9f, 1f), (0f, 2.1f)).Sides(8).Faceted().At(y: 2.9f),
        Sphere(0.24f, Palette.Safety).At(y: 5f)).Static();

    /// <summary>Ploughed or ripening rows between two hedges.</summary>
    public static Model Field(Color? crop = null) => Group(
        Scenery.Marking(Decal(24f, 24f, (crop ?? Palette.Sand).Darker(0.14f))),
        Gable(23f, 0.35f, 1.4f, crop ?? Palette.Sand).Row(11, z: 2.1f),
        Scenery.Hedge(25f).At(z: 12.6f),
        Scenery.Hedge(25f).Turn(90f).At(x: 12.6f)).Static();

    /// <summary>
    /// Everything hangs below the origin, which is the hinge that the swing turns about. Hung from
    /// 2.6, the seat is 0.5 above the ground.
    /// </summary>
    private static Model Seat(float degrees) => Group(
            Box(0.06f, 2f, 0.06f, Palette.DarkSteel).At(0.35f, -2f).Mirror(),
            Box(0.9f, 0.12f, 0.45f, Palette.Safety).At(y: -2.1f))
        .Swings(Axis.X, degrees, 2.4f);
}
