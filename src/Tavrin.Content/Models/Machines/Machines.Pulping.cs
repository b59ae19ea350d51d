/*
 * Builds the two pulp machines from simple solids, sized by the tier passed in. Each method first
 * shapes its moving parts around their own origin, then hands them with the fixed parts to
 * Machine, setting them in place and tying their motion to Working. Pick chooses one measure out
 * of three by tier, while From adds parts from the given tier upwards.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// The machines that turn old paper into clean pulp.
public static partial class Machines
{
    /// <summary>A great round vat in which a stirrer whirls the pulp.</summary>
    public static Model Pulper(Tier tier)
    {
        // The lip, column, arm and drive are measured from Rim, so they rise together. The arm
        // starts at Rim + 0.85 and is 0.32 thick, which gives the 1.17 at which the beacon stands.
        const float Rim = 2.6f;
        // The disc of pulp reaches 0.06 in under the lip, which leaves no gap at its edge. The jet
        // of water also starts here: 2.4 + 0.75 = 3.15, just inside the pipe's end at 3.1.
        const float Level = Rim - 0.2f;
        float radius = tier.Pick(1.55f, 1.65f, 1.75f);
        Model vat = Group(
            Lathe(tier.Body, (1.25f, 0f), (1.3f, 0.7f), (radius, 1.7f), (radius, Rim - 0.2f)),
            Lathe(Palette.DarkSteel, (1.34f, 0f), (1.34f, 0.4f), (1.25f, 0.4f)),
            Lathe(tier.Metal, (radius, Rim - 0.3f), (radius + 0.08f, Rim - 0.25f), (radius + 0.08f, Rim),
                (radius - 0.16f, Rim), (radius - 0.16f, Level)),
            Disc(radius - 0.1f, Palette.Cream).At(y: Level));
        Model whirl = Group(
            Polygon(Palette.Sand.Darker(0.1f), (0.2f, 0f), (0.75f, 0.3f), (0.85f, 0.9f), (0.2f, 1.3f), (0.58f, 0.8f),
                (0.55f, 0.4f)).At(y: 3f * Coat).Ring(3),
            Box(0.34f, 0.04f, 0.26f, Palette.Window).Turn(Axis.Z, 20f).At(1.1f, 0.06f).Ring(3),
            Box(0.12f, 0.26f, 0.7f, Palette.Red).At(z: 0.4f).Ring(3),
            Cylinder(0.11f, 1.1f, Palette.LightSteel));
        return Machine(
            vat,
            Mouth(tier.Trim, 1.8f).Ring(2),
            whirl.At(y: Level).Spins(Axis.Y, 1.4f, Working),
            Box(0.36f, Rim + 1.1f, 0.6f, tier.Trim).At(x: radius + 0.1f),
            Box(radius + 0.6f, 0.32f, 0.56f, tier.Trim).At(radius / 2f, Rim + 0.85f),
            Group(Cylinder(0.4f, tier.Pick(0.45f, 0.6f, 0.75f), tier.Body), Dome(0.26f, tier.Metal).OnTop())
                .At(y: Rim + 1.1f),
            Beacon().At(radius, Rim + 1.17f),
            Gauge(0.26f).OnFlank(2f * radius, 2f),
            Motor(Palette.Red).Turn(90f).At(-1.55f, 0.1f),
            tier.From(
                2,
                Pipe(0.14f, Palette.White, (-1.4f, 0f, 1.3f), (-1.4f, 3.4f, 1.3f), (-0.7f, 3.4f, 0.7f),
                    (-0.7f, 3.1f, 0.7f)),
                Cylinder(0.1f, 0.75f, Palette.Water).At(-0.7f, Level, 0.7f),
                FlankDesk(tier, 2.6f, -1.2f)),
            tier.From(3, Tank(0.42f, 3.3f, tier.Body).At(1.5f, 0f, 1.45f).Mirror(Axis.Z)));
    }

    /// <summary>A round sieve that wobbles on springs, under a rank of tall cones.</summary>
    public static Model PulpScreen(Tier tier)
    {
        const float Width = 2.3f;
        int cones = tier.Pick(2, 3, 4);
        // More cones stand closer together: 2 × 1.1, 3 × 0.9 and 4 × 0.76 give 2.2, 2.7 and 3.04,
        // the length of the rod over them.
        float pitch = tier.Pick(1.1f, 0.9f, 0.76f);
        Model sieve = Group(
            Lathe(tier.Metal, (0.6f, 0f), (1.05f, 0.25f), (1.1f, 0.6f), (0.98f, 0.6f), (0.95f, 0.42f)),
            Disc(0.97f, Palette.Charcoal).At(y: 0.42f),
            Group(
                    Decal(0.05f, 1.7f, Palette.LightSteel).Row(5, x: 0.26f),
                    Decal(1.7f, 0.05f, Palette.LightSteel).Row(5, z: 0.26f))
                .At(y: 0.44f),
            Dome(0.42f, Palette.Cream).Scale(1f, 0.6f, 1f).At(y: 0.44f));
        // Raised by 1.9, the tip at 2.2 comes to 4.1 and so ends inside the rod, whose axis is at
        // 4.15.
        Model cone = Group(
            Lathe(Palette.White, (0.08f, 0f), (0.34f, 1.3f), (0.34f, 1.7f)),
            Lathe(tier.Body, (0.37f, 1.55f), (0.37f, 1.85f), (0.1f, 2f), (0.1f, 2.2f)));
        // The sieve's tilt sits in a group of its own, so that the spin goes round the upright
        // axis and the leaning sieve wobbles. The red springs are ringed before they are shifted
        // to its centre.
        return Machine(
            Bench(tier, Width, 2.5f),
            Cylinder(0.12f, 0.35f, Palette.Red).At(0.45f, 0f, 0.45f).Ring(4).At(-0.25f, BenchTop),
            Group(sieve.Turn(Axis.Z, 8f)).At(-0.25f, BenchTop + 0.25f).Spins(Axis.Y, 0.9f, Working),
            Box(0.5f, 1.9f, 2.7f, tier.Trim).At(x: 1.3f),
            cone.At(1.25f, 1.9f).Row(cones, z: pitch),
            Rod(Axis.Z, 0.15f, cones * pitch, tier.Metal).At(1.25f, 4.15f),
            Pipe(0.15f, tier.Metal, (1.25f, 4.15f, 0f), (-0.25f, 4.15f, 0f), (-0.25f, 3.7f, 0f)),
            Cylinder(0.1f, 0.9f, Palette.Cream).At(-0.25f, 2.85f),
            Vent(0.9f, 0.5f).OnFlank(Width, 1.4f, 0.45f),
            Tray(0.55f, 0.65f, 1f, Palette.Red, wall: 0.07f).At(-1.5f, 0.1f, 0.45f),
            FlankDesk(tier, Width, -0.75f),
            tier.From(2, Beacon().At(-1.05f, BenchTop, 1.15f)),
            tier.From(3, Gauge(0.24f).OnFlank(Width, 1.55f, -0.65f)));
    }
}
