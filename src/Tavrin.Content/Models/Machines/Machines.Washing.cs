/*
 * Builds the two machines for plastic, a shredder and a washer, from solids sized by tier. Each
 * method shapes its moving groups first and passes them to Machine together with a Housing and the
 * fittings that higher tiers add. Parts above the body are placed by sums such as Neck + depth or
 * height + 0.25, so they follow when a tier makes the machine taller. Motion is tied to Working.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// The machines that turn old plastic into clean flakes.
public static partial class Machines
{
    /// <summary>Bottles jostle in a tall funnel, over a pair of gears that drive the knives.</summary>
    public static Model Shredder(Tier tier)
    {
        const float Width = 2.1f;
        const float Neck = 2.5f;
        float funnel = tier.Pick(2f, 2.3f, 2.6f);
        float depth = tier.Pick(1.1f, 1.3f, 1.5f);
        // Both gears come from this one model. The second is recoloured and turned by 8 degrees
        // inside a group of its own, which keeps that offset apart from the spin. They turn in
        // opposite directions at the same 1.8, and unequal values would let the teeth drift
        // through each other.
        Model gear = Group(Cog(0.7f, 0.2f, Palette.LightSteel, 9), Rod(Axis.X, 0.2f, 0.3f, Palette.Red));
        Model bottles = Assorted(6, color => Bottle(color).Turn(Axis.X, 30f).At(z: funnel * 0.12f));
        // Four teeth take up 3 × 0.33 + 0.32 = 1.31 of a wall 1.6 wide. They are stood up and
        // moved out by 0.8, half that width, before the ring repeats them on the four walls; Coat
        // holds them just off the surface.
        Model teeth = Polygon(Palette.White, (-0.16f, -0.2f), (0.16f, -0.2f), (0f, 0.2f)).At(y: Coat).Row(4, x: 0.33f);
        // The hopper's rim is at Neck + 0.1 + depth. The collar starts 0.1 below it and is 0.2
        // high, so it wraps the edge from both sides. It has no floor, which would otherwise close
        // the funnel over the bottles.
        return Machine(
            Housing(tier, Width, BenchTop, 2.5f),
            Box(1.6f, 0.65f, 1.6f, Palette.Charcoal).At(y: BenchTop - 0.05f),
            teeth.Facing(Axis.Z).At(0f, BenchTop + 0.3f, 0.8f).Ring(4),
            Hopper(tier.Pick(Palette.Steel, Palette.LightSteel, Palette.White), funnel, depth, funnel)
                .At(y: Neck + 0.1f),
            Tray(funnel + 0.08f, 0.2f, funnel + 0.08f, tier.Body, wall: 0.18f, floor: false).At(y: Neck + depth),
            bottles.At(y: Neck + depth - 0.4f).Slides(-Axis.Y, 0.25f, 0.4f, Working),
            gear.At(-1.2f, 1.2f, -0.58f).Spins(Axis.X, 1.8f, Working),
            Group(gear.Recolor(Palette.LightSteel, Palette.DarkSteel).Turn(Axis.X, 8f)).At(-1.2f, 1.2f, 0.58f)
                .Spins(-Axis.X, 1.8f, Working),
            tier.From(
                2,
                Beacon().At(-0.9f, BenchTop, -1.05f),
                ControlDesk(Palette.LightSteel).Turn(180f).At(-1.2f, 0f, -1.55f),
                Motor(Palette.Red).Turn(90f).At(1.35f, 0.1f)),
            tier.From(
                3,
                Tank(0.36f, 2.4f, tier.Body).At(-1.25f, 0f, 1.65f),
                Pipe(0.12f, tier.Metal, (-1.25f, 2.5f, 1.65f), (-1.25f, 3.2f, 1.65f), (-0.7f, 3.2f, 0.8f))));
    }

    /// <summary>An outsize washing machine: flakes tumble behind its porthole and it foams over.</summary>
    public static Model Washer(Tier tier)
    {
        const float Width = 2.2f;
        float height = tier.Pick(3.1f, 3.3f, 3.5f);
        float radius = tier.Pick(0.85f, 0.92f, 1f);
        Model flakes = Group(
            Assorted(6, color => Decal(0.3f, 0.2f, color).Turn(30f).At(z: radius * 0.62f)),
            Assorted(3, color => Decal(0.2f, 0.2f, color).At(z: radius * 0.25f)).Turn(30f));
        // The porthole is built lying flat, with the flakes a little above the water and spinning
        // about Y. OnFlank then stands the whole group against the side, spin included.
        Model porthole = Group(
            Disc(radius, Palette.Water.Darker(0.15f)),
            flakes.At(y: 0.03f).Spins(Axis.Y, 1.1f, Working),
            Torus(radius, 0.24f, Palette.White).At(y: 0.04f),
            Box(0.16f, 0.24f, 0.5f, Palette.DarkSteel).At(x: radius));
        // The knobs start at 0.15 and step by 0.32. The third is at 0.79 and ends at 0.9, within
        // the panel's half width of 1.05; a fourth would overhang it.
        Model dials = Group(
            Decal(2.1f, 0.42f, Palette.White),
            Decal(0.7f, 0.24f, Palette.Screen).At(-0.55f, Coat),
            Cylinder(0.11f, 0.1f, Palette.DarkSteel).At(x: 0.15f).Repeat(tier.Pick(1, 2, 3), x: 0.32f));
        Model foam = Group(Bubble(0.45f), Bubble(0.32f).At(0.45f, 0f, -0.25f), Bubble(0.27f).At(-0.4f, 0f, 0.3f));
        return Machine(
            Housing(tier, Width, height, 2.6f),
            porthole.OnFlank(Width, 1.55f),
            dials.OnFlank(Width, height - 0.38f),
            Vent(1.3f, 0.5f).Facing(-Axis.Z).At(0f, height - 0.6f, -1.3f).Mirror(Axis.Z),
            Group(Tray(1.7f, 0.2f, 2f, tier.Metal), Decal(1.5f, 1.8f, Palette.Water).At(y: 0.14f)).At(y: height),
            foam.At(-0.1f, height + 0.25f, -0.35f).Pulses(0.3f, 1.3f, Working),
            Bubble(0.3f).At(0.1f, height + 0.25f, 0.5f).Slides(Axis.Y, 0.6f, 1.9f, Working),
            tier.From(
                2,
                Pipe(0.14f, Palette.Blue, (1.3f, 0f, 0.6f), (1.3f, height + 1.1f, 0.6f), (0.5f, height + 1.1f, 0.6f),
                    (0.5f, height + 0.8f, 0.6f)),
                Beacon().At(-0.95f, height, 1.12f)),
            tier.From(
                3,
                Tank(0.4f, height + 0.5f, Palette.Blue).At(1.5f, 0f, -0.6f),
                Bottle(Palette.Pink).At(-1.4f, 0.1f, 1.3f)));

        static Model Bubble(float size) => Sphere(size, Palette.White).Sides(8);
    }
}
