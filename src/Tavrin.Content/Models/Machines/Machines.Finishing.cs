/*
 * Assembles three bench-mounted models out of basic shapes. Each method lets the tier pick one
 * leading size, derives its heights from that and BenchTop, and builds the moving part round the
 * origin so that it turns about its own axle or hinge. Only then is that part lifted into place
 * and passed, with the fixed parts, to Machine. Motions take Working as their condition, and
 * tier.From adds the extras of the second and third tier. The methods keep no state and can be
 * called in any order.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// The machines that make cartons and rolls from the web.
public static partial class Machines
{
    /// <summary>Giant scissors slit the web in two; one half leaves to the right.</summary>
    public static Model Cutter(Tier tier)
    {
        const float Width = 2.4f;
        float size = tier.Pick(1.15f, 1.25f, 1.35f);
        // The rivet rises with the blades: 1.25 * 1.15 puts it about 1.44 above the bench on the
        // first tier, and 1.25 * 1.35 about 1.69 on the third. The gables and the rod take their
        // heights from it too.
        float pivot = BenchTop + 1.25f * size;
        // The points are (z, y) with the rivet at the origin, the tip at z = 1.55 and the finger
        // ring behind at z = -0.95. Shifting the outline would make the blade swing about some
        // other point.
        Model blade = Group(
            Profile(0.1f, Palette.Steel, (-0.7f, -0.08f), (0f, -0.12f), (1.55f, -0.02f), (1f, 0.2f), (0f, 0.2f),
                (-0.7f, 0.08f)),
            Torus(0.3f, 0.17f, Palette.Red).Sides(10).Facing(Axis.X).At(0f, -0.12f, -0.95f)).Scale(size);
        // This fixed tilt is the blade's rest position. The second blade is the same model flipped
        // and swung by the opposite angle over the same 0.8 seconds, so the pair opens and shuts
        // in step.
        Model open = Group(blade.Turn(Axis.X, -18f));
        return Machine(
            Bench(tier, Width, Width),
            Mouth(tier.Trim).Turn(90f),
            Roller(0.26f, 1.9f, Palette.White, Palette.Cardboard).Spins(Axis.X, 1.5f, Working)
                .At(0f, BenchTop + 0.26f, -1.1f),
            Decal(1.8f, 1.1f, Palette.White).At(0f, BenchTop, -0.55f),
            Polygon(Palette.White, (0f, 0f), (0.9f, 0f), (1.15f, 1.25f), (0.3f, 1.25f)).At(y: BenchTop + Coat).Mirror(),
            Gable(0.14f, pivot - BenchTop + 0.2f, 0.7f, tier.Body).At(0.2f, BenchTop).Mirror(),
            Rod(Axis.X, 0.15f, 0.66f, tier.Metal).At(y: pivot),
            open.At(0.05f, pivot).Swings(Axis.X, 13f, 0.8f, Working),
            Group(open.Flip(Axis.Y)).At(-0.05f, pivot).Swings(Axis.X, -13f, 0.8f, Working),
            Pane(1.4f, 0.55f, Palette.White).OnFlank(Width, 1.25f),
            tier.From(
                2,
                ControlDesk(Palette.LightSteel).Turn(90f).At(1.5f, 0f, 1.15f),
                Beacon().At(-1.1f, BenchTop, 1.1f)),
            tier.From(
                3,
                Tank(0.32f, 2.6f, tier.Body).At(-1.45f, 0f, 1.2f).Mirror(Axis.Z),
                Motor(Palette.Red).At(1.3f, 0.1f, -1.15f)));
    }

    /// <summary>A big carton flaps its lids under a reel of tape.</summary>
    public static Model BoxFolder(Tier tier)
    {
        // The bench and the flank fittings must get the same width, because OnFlank and FlankDesk
        // place things at -width / 2; otherwise they float off the wall or sink into it.
        const float Width = 2.3f;
        float side = tier.Pick(1.2f, 1.35f, 1.5f);
        float height = side * 0.75f;
        // This is the axle of the tape reel. With a reel radius of 0.45, the 1.25 leaves 0.8
        // between the reel and the carton's rim, and the strip of tape ends 0.45 above the rim.
        float top = BenchTop + height + 1.25f;
        // The lid stands on its lower edge at the origin, which makes that edge the hinge. At 0.46
        // of the side, two facing lids fall just short of meeting: 0.552 each across a carton of
        // 1.2.
        Model flap = Group(Box(side - 0.06f, side * 0.46f, 0.05f, Palette.Cardboard.Lighter(0.15f)).Turn(Axis.X, 20f));
        Model carton = Group(
            Tray(side, height, side, Palette.Cardboard, wall: 0.06f),
            Emblem(side * 0.3f, Palette.Plant).Facing(Axis.Z).At(0f, height / 2f, side / 2f).Ring(4),
            flap.Swings(Axis.X, 50f, when: Working).At(0f, height, side / 2f).Ring(2),
            flap.Swings(Axis.X, -50f, when: Working).At(0f, height, side / 2f).Ring(2).Turn(90f));
        return Machine(
            Bench(tier, Width, 2.4f),
            Stripes(2f, 0.2f).At(0f, BenchTop, 1.1f).Mirror(Axis.Z),
            carton.At(-0.15f, BenchTop),
            Box(0.36f, top, 0.55f, tier.Trim).At(x: 1.4f),
            Box(1.6f, 0.3f, 0.45f, tier.Body).At(0.8f, top - 0.1f),
            Roller(0.45f, 0.3f, tier.Metal, Palette.Cream).Spins(Axis.X, 1.6f, Working).At(-0.15f, top),
            Box(0.24f, 0.8f, 0.03f, Palette.Cream).At(-0.15f, top - 0.8f, 0.43f),
            Box(0.07f, 1.2f, 1.1f, Palette.Cardboard).Turn(Axis.Z, -12f).At(-1.45f, 0.1f, 0.5f)
                .Repeat(tier.Pick(2, 3, 3), x: -0.11f, z: -0.07f),
            Vent(0.7f, 0.4f).OnFlank(Width, 1.55f, -0.6f),
            FlankDesk(tier, Width, -0.75f),
            tier.From(2, Beacon().At(1.35f, top + 0.2f)),
            tier.From(3, Tank(0.32f, 2.9f, Palette.Amber).At(1.4f, 0f, 1f).Mirror(Axis.Z)));
    }

    /// <summary>A roll of paper as tall as a person turns in a cradle.</summary>
    public static Model Winder(Tier tier)
    {
        const float Width = 2.3f;
        float radius = tier.Pick(0.8f, 0.95f, 1.1f);
        // The extra 0.1 keeps the roll clear of the bench on every tier, since its lowest point is
        // the axle height minus the radius.
        float axle = BenchTop + radius + 0.1f;
        Model roll = Group(
            Rod(Axis.X, radius, 1.8f, Palette.White),
            Group(
                    Lathe(Palette.LightSteel, (radius * 0.68f, Coat), (radius * 0.62f, Coat)).Sides(16),
                    Disc(0.3f, Palette.Cardboard),
                    Decal(0.16f, radius * 0.5f, Palette.Paper).At(0f, Coat, radius * 0.6f).Ring(2))
                .Facing(Axis.X).At(x: 0.9f).Mirror(),
            Decal(1.6f, 0.14f, Palette.Paper).At(y: radius * 0.985f).Ring(2, Axis.X),
            Rod(Axis.X, 0.12f, 2.6f, Palette.DarkSteel));
        // The cradle rollers spin against the roll and stand 2 * radius apart, so they spread as
        // it grows. The hoist of the third tier is measured from the axle: its red box starts 1.45
        // above it, which clears the largest radius, 1.1.
        return Machine(
            Bench(tier, Width, 2.4f),
            roll.At(y: axle).Spins(Axis.X, 2f, Working),
            Profile(0.2f, tier.Trim, (-0.6f, BenchTop), (0.6f, BenchTop), (0.18f, axle + 0.16f), (-0.18f, axle + 0.16f))
                .At(x: 1.08f).Mirror(),
            Roller(0.22f, 2f, tier.Metal, Palette.Charcoal).Spins(-Axis.X, 0.6f, Working)
                .At(y: BenchTop + 0.22f).Row(2, z: 2f * radius),
            Goods.PaperRoll().Scale(0.62f).At(-1.5f, 0.1f, 0.75f).Repeat(tier.Pick(1, 2, 2), y: 0.56f),
            Pane(0.9f, 0.45f, Palette.White).OnFlank(Width, 1.45f, -0.3f),
            FlankDesk(tier, Width, -0.75f),
            tier.From(2, Beacon().At(-1.1f, BenchTop, -1.1f)),
            tier.From(
                3,
                Pipe(0.12f, Palette.Safety, (1.4f, 0f, 0f), (1.4f, axle + 1.8f, 0f), (-0.3f, axle + 1.8f, 0f)),
                Box(0.4f, 0.4f, 0.36f, Palette.Red).At(0.1f, axle + 1.45f)));
    }
}
