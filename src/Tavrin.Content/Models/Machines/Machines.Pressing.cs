/*
 * Builds the three machines that the wet web passes through: a forming table, a press and a dryer.
 * Each method fixes the height at which the web meets the rollers and sets roller centres, frames
 * and bands from it, so they still fit when the tier changes a radius. The press and the dryer
 * draw the web with Band, whose points must run in order of z, and the former paints it as flat
 * strips. Each returns a finished Machine and keeps nothing between calls.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// The machines that make a dry web of paper from pulp.
public static partial class Machines
{
    /// <summary>A long table: pulp pours from a box at its head and pales as it runs under the rollers.</summary>
    public static Model Former(Tier tier)
    {
        const float Width = 2f;
        const float End = 1.65f;
        const float Radius = 0.4f;
        // The web lies level with the tops of the drums, two radii above the bench. The dark core
        // under it is 0.04 lower, so it doesn't show through.
        const float Table = BenchTop + 2f * Radius;
        // The order runs from wet to dry, away from the head. Each strip is 0.9 long and centred
        // at i * 0.9 - 0.6, so the three join without gaps from -1.05 to 1.65, which is End.
        Color[] drying = [Palette.Sand, Palette.Cream, Palette.White];
        Model drum = Roller(Radius, 2.3f, Palette.LightSteel, Palette.Red).Spins(Axis.X, 1.2f, Working);
        // Heights here count from the table, so the pipe starts at -Table to reach the ground. The
        // head must therefore be placed at exactly that height.
        Model head = Group(
            Profile(2.1f, tier.Body, (-0.4f, 0f), (0.55f, 0f), (0.55f, 0.16f), (0.2f, 0.7f), (-0.4f, 0.7f)),
            Decal(1.8f, 0.4f, Palette.Sand).At(0f, 0.7f, -0.1f),
            tier.From(2, Pipe(0.13f, tier.Metal, (1.3f, -Table, 0f), (1.3f, 1.15f, 0f), (0f, 1.15f, -0.1f),
                (0f, 0.7f, -0.1f))));
        // The roller's centre is 0.3 up and its radius 0.26, so it clears the web by 0.04. Further
        // riders are added towards the head, at z = 1.2, 0.6 and 0.
        Model rider = Group(
            Roller(0.26f, 2f, Palette.Safety, Palette.Charcoal).Spins(Axis.X, 0.8f, Working).At(y: 0.3f),
            Gable(0.12f, 0.6f, 0.6f, tier.Trim).At(1.1f, -0.1f).Mirror());
        return Machine(
            Housing(tier, Width, BenchTop, 3f),
            Box(2.1f, 2f * Radius - 0.04f, 2f * End, Palette.Charcoal).Bevel(0f).At(y: BenchTop),
            Box(2.24f, 0.4f, 2.4f, tier.Trim).At(y: BenchTop + 0.2f),
            drum.At(y: BenchTop + Radius).Row(2, z: 2f * End),
            Group(drying.Select((color, i) => Decal(1.8f, 0.9f, color).At(0f, Table, i * 0.9f - 0.6f))),
            Box(1.7f, 0.05f, 0.1f, Palette.Cream).At(0f, Table, -0.9f).Repeat(2, z: 0.35f)
                .Slides(Axis.Z, 0.3f, 0.9f, Working),
            head.At(0f, Table, -1.45f),
            rider.At(0f, Table, 1.2f).Repeat(tier.Pick(1, 2, 3), z: -0.6f),
            Cylinder(0.07f, 1.5f, Palette.Water).At(-1.07f, 0.6f, 0.45f).Row(4, z: 0.4f),
            Group(Tray(0.5f, 0.6f, 1.8f, tier.Metal, wall: 0.07f), Decal(0.4f, 1.7f, Palette.Water).At(y: 0.5f))
                .At(-1.25f, 0.1f, 0.45f),
            FlankDesk(tier, Width, -1f),
            tier.From(3, Tank(0.36f, 3.3f, tier.Body).At(1.55f, 0f, 0.6f), Beacon().At(-0.8f, Table + 0.7f, -1.7f)));
    }

    /// <summary>A giant mangle: fat rollers one above the other, held down by screws.</summary>
    public static Model Press(Tier tier)
    {
        const float Width = 2.2f;
        // The rolls touch at this height on every tier, because their centres are one radius below
        // and one above it. The two bands of web also meet here, cream going in and white coming
        // out.
        const float Nip = 2.95f;
        float radius = tier.Pick(0.6f, 0.68f, 0.76f);
        float top = Nip + 2f * radius + 0.15f;
        Model screw = Group(
            Cylinder(0.08f, 0.4f, Palette.LightSteel),
            Group(Torus(0.3f, 0.1f, Palette.Red).Sides(8), Box(0.6f, 0.06f, 0.08f, Palette.Red)).At(y: 0.4f));
        // The gear is wider than its roll, so the two wheels overlap and mesh. Nine teeth are 40
        // degrees apart, and the upper roll is turned by half of that, 20, to bring a tooth to a
        // gap. A new tooth count needs a new turn, and both rolls need equal and opposite spins.
        Model gear = Group(Cog(radius * 1.16f, 0.16f, tier.Metal, 9), Rod(Axis.X, 0.17f, 0.24f, Palette.Red));
        return Machine(
            Housing(tier, Width, BenchTop, 2.6f),
            Group(Tray(Width, 0.2f, 2.6f, tier.Trim), Decal(2f, 2.4f, Palette.Water).At(y: 0.14f))
                .At(y: BenchTop - 0.05f),
            Profile(0.26f, tier.Body, (-0.9f, 0f), (0.9f, 0f), (0.9f, 1.9f), (0.24f, Nip), (0.24f, top), (-0.24f, top),
                (-0.24f, Nip), (-0.9f, 1.9f)).At(x: 1.15f).Mirror(),
            Roll(Palette.LightSteel).At(y: Nip - radius).Spins(Axis.X, 2.4f, Working),
            Group(Roll(Palette.Charcoal).Turn(Axis.X, 20f)).At(y: Nip + radius).Spins(-Axis.X, 2.4f, Working),
            Band(1.6f, Palette.Cream, (-1.45f, MouthHeight), (-0.8f, Nip - 0.15f), (0f, Nip)),
            Band(1.6f, Palette.White, (0f, Nip), (0.8f, Nip - 0.15f), (1.45f, MouthHeight)),
            Box(2.7f, 0.3f, 0.5f, tier.Trim).At(y: top),
            screw.At(y: top + 0.3f).Row(tier.Pick(1, 2, 2), x: 1.9f),
            Gauge(0.28f).OnFlank(2.56f, 0.95f, 0.3f),
            FlankDesk(tier, 2.5f, -0.9f),
            tier.From(3, Beacon().At(y: top + 0.3f), Tank(0.3f, 2.2f, Palette.Red).At(1.3f, 0f, 1.3f).Mirror()));

        // Not static, because it uses the radius and gear of the call around it. At x = -1.38 the
        // gear is outside the side frame, whose outer face is at -1.28.
        Model Roll(Color color) => Group(Rod(Axis.X, radius, 1.95f, color).Faceted(), gear.At(x: -1.38f));
    }

    /// <summary>The web runs over glowing drums, with chimneys behind them for the steam.</summary>
    public static Model Dryer(Tier tier)
    {
        const float Width = 2.1f;
        const float Low = 2.35f;
        const float Radius = 0.6f;
        float big = tier.Pick(0.75f, 0.85f, 0.95f);
        // The big drum's axle is one radius above the low pair, so its underside stays at Low
        // while it grows upwards: 3.1 for 0.75 and 3.3 for 0.95.
        float high = Low + big;
        Model chimney = Group(
            Cylinder(0.24f, tier.Pick(4.3f, 4.6f, 4.9f), tier.Metal).Bevel(0f),
            Cylinder(0.28f, 0.3f, Palette.Red).Bevel(0f).OnTop(),
            Disc(0.2f, Palette.Hole).OnTop());
        // Only half of the web's path is listed, and the mirror adds the rest, so the last point
        // must stay at z = 0 on top of the big drum. The side frames end 0.2 above that drum's
        // axle.
        return Machine(
            Housing(tier, Width, BenchTop, 3.1f),
            Drum(Radius).At(y: Low).Row(2, z: 2.4f),
            Drum(big).At(y: high),
            Band(1.5f, Palette.White, (-1.85f, Low), (-1.62f, Low + 0.46f), (-big - 0.35f, Low + 0.62f),
                    (-big * 0.74f, high + big * 0.72f), (-big * 0.3f, high + big), (0f, high + big))
                .Mirror(Axis.Z),
            Gable(0.16f, high - BenchTop + 0.25f, 1f, tier.Trim).At(1.1f, BenchTop - 0.05f).Mirror(),
            Box(0.6f, 2.6f, 2.4f, tier.Trim).At(x: 1.35f),
            chimney.At(x: 1.45f).Row(tier.Pick(1, 2, 3), z: 0.8f),
            Group(
                    Decal(1.5f, 0.7f, Palette.Charcoal),
                    Decal(0.18f, 0.5f, Palette.Amber).Glows().At(y: Coat).Row(5, x: 0.28f))
                .OnFlank(Width, 1.05f, 0.35f),
            FlankDesk(tier, Width, -1.05f),
            tier.From(
                3,
                Rod(Axis.Z, 0.14f, 1.9f, Palette.Red).At(-1.25f, 0.35f, 0.5f),
                Beacon().At(1.35f, 2.6f, -1.1f)));

        // The spin value grows with the radius, 2.4 for 0.6 and 3 for 0.75. The lamp sits at
        // -1.03, just beyond the roller's end at -1, so that the end doesn't cover it.
        static Model Drum(float radius) => Group(
                Roller(radius, 2f, Palette.Red, Palette.Amber),
                Disc(radius * 0.3f, Palette.Lamp).Glows().Facing(-Axis.X).At(x: -1.03f))
            .Spins(Axis.X, 4f * radius, Working);
    }
}
