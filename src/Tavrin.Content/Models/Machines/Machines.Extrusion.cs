/*
 * Builds the bodies of the extruder, the cooler and the pelletiser. Each method first fixes the
 * heights that its parts share, counted from BenchTop, then describes the larger parts round their
 * own origin, and last places them all in one call to Machine, with extras for higher tiers.
 * Strands draws the three coloured strands that leave the extruder and run through the cooler's
 * bath.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// The machines that make pellets from flakes.
public static partial class Machines
{
    /// <summary>A screw turns in a long barrel with glowing collars, and strands droop from its nose.</summary>
    public static Model Extruder(Tier tier)
    {
        const float Width = 2f;
        // The screw, its glass barrel, the nose, the collars and the flywheel all sit on this
        // line, and the strands start from it, so they move together.
        const float Axle = BenchTop + 0.7f;
        float funnel = tier.Pick(0.6f, 0.72f, 0.85f);
        // The discs are tilted by 20 degrees, so that they seem to travel along the rod like a
        // thread as it turns. Their radius of 0.42 must stay below the 0.5 of the glass.
        Model screw = Group(
            Rod(Axis.Z, 0.16f, 1.2f, Palette.Amber).Glows(),
            Rod(Axis.Z, 0.42f, 0.06f, Palette.LightSteel).Sides(8).Turn(Axis.X, 20f).Row(4, z: 0.27f));
        // The wall is 0.08 thick, and the fill starts at its inner face, 0.05 below the rim, and
        // rises to a heap in the middle. All follow from funnel, so a wider hopper stays full.
        Model hopper = Group(
            Lathe(tier.Metal, (0.2f, 0f), (0.2f, 0.25f), (funnel, 0.95f), (funnel, 1.25f), (funnel - 0.08f, 1.25f)),
            Lathe(Palette.Water, (funnel - 0.08f, 1.2f), (0f, 1.35f)),
            Assorted(6, color => Decal(0.2f, 0.16f, color).At(0f, 1.32f, funnel * 0.5f)));
        return Machine(
            Bench(tier, Width, 3f),
            Box(1.3f, 1.3f, 0.9f, tier.Body).At(0f, BenchTop, -1.15f),
            Flywheel(0.5f, Palette.Safety).Spins(Axis.X, 1f, Working).Turn(90f).At(0f, Axle, -1.7f),
            hopper.At(0f, BenchTop + 1.25f, -1.15f),
            screw.At(0f, Axle, -0.1f).Spins(Axis.Z, 0.8f, Working),
            Rod(Axis.Z, 0.5f, 1.2f, Palette.Lamp).Bevel(0f).Glass(0.25f).At(0f, Axle, -0.1f),
            Lathe(Palette.DarkSteel, (0f, 0f), (0.52f, 0f), (0.52f, 0.7f), (0.3f, 1f), (0f, 1f)).Facing(Axis.Z)
                .At(0f, Axle, 0.45f),
            Rod(Axis.Z, 0.58f, 0.13f, Palette.Red).Glows().At(0f, Axle, 0.55f).Repeat(3, z: 0.25f),
            Box(0.6f, 0.3f, 0.6f, Palette.Charcoal).At(0f, BenchTop, 0.8f),
            Strands(
                color => Pipe(0.06f, color, (0f, Axle, 1.4f), (0f, Axle - 0.1f, 1.62f), (0f, MouthHeight, 1.66f)),
                0.17f),
            Gauge(0.24f).Row(tier.Pick(1, 2, 3), x: 0.58f).OnFlank(Width, 1.45f, 0.4f),
            Vent(1.5f, 0.4f).OnFlank(Width, 0.8f, 0.4f),
            FlankDesk(tier, Width, -1f),
            tier.From(2, Beacon().At(-0.85f, BenchTop, 1.35f)),
            tier.From(
                3,
                Tank(0.34f, 3f, Palette.Red).At(1.4f, 0f, 0.8f),
                Pipe(0.11f, tier.Metal, (1.4f, 3f, 0.8f), (1.4f, 4.1f, 0.8f), (0f, 4.1f, 0.8f)),
                Cone(0.5f, 0.35f, Palette.White, top: 0.14f).Bevel(0f).At(0f, 3.7f, 0.8f)));
    }

    /// <summary>Strands dip through a long bath, beside a waisted tower with a fan in its top.</summary>
    public static Model Cooler(Tier tier)
    {
        const float Width = 2f;
        // The water lies 0.1 below the tray's rim, which is at BenchTop + 0.42. Strands and
        // rollers are placed from this level, but the tray is not.
        const float Level = BenchTop + 0.32f;
        float height = tier.Pick(3.5f, 3.9f, 4.2f);
        // Waist and fan are measured from the top, so a taller tower only gains a longer straight
        // foot. The blades turn at height + 0.06, above the dark disc and below the collar's edge
        // at height + 0.1.
        Model tower = Group(
            Lathe(Palette.White, (0.72f, 0f), (0.72f, height - 1.7f), (0.52f, height - 0.7f), (0.66f, height)),
            Lathe(Palette.Blue, (0.66f, height - 0.2f), (0.72f, height - 0.15f), (0.72f, height + 0.1f),
                (0.62f, height + 0.1f), (0.62f, height)),
            Disc(0.64f, Palette.Hole).At(y: height),
            Polygon(Palette.LightSteel, (0f, 0f), (0.26f, 0.5f), (-0.14f, 0.55f)).Ring(4)
                .Spins(Axis.Y, 0.6f, Working).At(y: height + 0.06f));
        // A barb is first shifted so that it turns about its own foot, then moved out along the
        // arm and mirrored. Six arms make the flake.
        Model snowflake = Group(
            Disc(0.55f, Palette.Blue),
            Group(
                    Decal(0.07f, 0.45f, Palette.White).At(z: 0.22f),
                    Decal(0.05f, 0.17f, Palette.White).At(z: 0.08f).Turn(45f).At(z: 0.25f).Mirror())
                .Ring(6).At(y: Coat));
        // The strands crest at z = -1.25 and 1.25, where the two rollers stand 2.5 apart. They are
        // shifted by -0.2, which puts the outer one at 0.25, clear of the tower's foot, whose near
        // side is at 1.2 - 0.72 = 0.48.
        return Machine(
            Housing(tier, Width, BenchTop, 3.1f),
            Tray(Width + 0.2f, 0.45f, 3.6f, Palette.LightSteel, wall: 0.14f).At(y: BenchTop - 0.03f),
            Decal(Width, 3.4f, Palette.Water).At(y: Level),
            Strands(
                    color => Pipe(0.07f, color, (0f, 0f, -1.65f), (0f, 0.52f, -1.25f), (0f, 0.04f, -0.6f),
                        (0f, 0.04f, 0.6f), (0f, 0.52f, 1.25f), (0f, 0f, 1.65f)),
                    0.45f)
                .At(-0.2f, Level).Slides(Axis.Y, 0.07f, 0.7f, Working),
            Roller(0.24f, 1.9f, Palette.DarkSteel, Palette.Safety).Spins(Axis.X, 1f, Working).At(y: Level + 0.22f)
                .Row(2, z: 2.5f),
            tower.At(x: 1.2f).Row(tier.Pick(1, 1, 2), z: 1.5f),
            snowflake.OnFlank(Width, 1.2f, 0.3f),
            FlankDesk(tier, Width, -1f),
            tier.From(
                2,
                Pipe(0.11f, Palette.Blue, (-1.2f, 0f, 1.2f), (-1.2f, 1.7f, 1.2f), (-0.9f, 1.7f, 1.2f)),
                Beacon().At(-1f, BenchTop + 0.42f, 1.7f)));
    }

    /// <summary>A star of knives whirls under a glass globe that fills with pellets.</summary>
    public static Model Pelletiser(Tier tier)
    {
        const float Width = 2.1f;
        const float Collar = BenchTop + 0.55f;
        float radius = tier.Pick(0.85f, 0.97f, 1.1f);
        // The globe sinks 0.2 of its radius into the collar. Where it crosses the collar's edge it
        // is 0.6 of its radius wide, and the cone's top has 0.65, so the joint is covered in each
        // tier: 0.51 within 0.55 in tier 1.
        float middle = Collar + radius * 0.8f;
        // Distances scale with the radius to keep the pellets inside the glass. The outer ring is
        // 0.62 out and 0.35 down, so 0.71 of the radius from the middle.
        Model pellets = Group(
            Assorted(9, color => Pellet(0.2f, color).At(z: radius * 0.62f)).At(y: -radius * 0.35f),
            Assorted(6, color => Pellet(0.2f, color).At(z: radius * 0.45f)).Turn(100f),
            tier.From(2, Assorted(3, color => Pellet(0.2f, color).At(0f, 0.33f, 0.24f))));
        // The tips reach 0.75 from the hub, inside the rim's 0.78, and the blades turn between the
        // dark disc at 0.1 and the rim's edge at 0.26.
        Model knives = Group(
            Lathe(tier.Metal, (0.9f, 0f), (0.9f, 0.26f), (0.78f, 0.26f), (0.78f, 0.1f)),
            Disc(0.8f, Palette.Hole).At(y: 0.1f),
            Group(
                    Polygon(Palette.White, (0f, 0f), (0.3f, 0.3f), (0.1f, 0.74f), (0.05f, 0.3f)).Ring(6),
                    Dome(0.17f, Palette.Red))
                .Spins(Axis.Y, 0.7f, Working).At(y: 0.18f));
        return Machine(
            Housing(tier, Width, BenchTop, 2.5f),
            Cone(1f, 0.55f, tier.Trim, top: radius * 0.65f).Bevel(0f).At(y: BenchTop),
            pellets.Spins(Axis.Y, 2f, Working).At(y: middle),
            Sphere(radius, Palette.Screen.Lighter(0.5f)).Glass(0.28f).At(y: middle),
            Lathe(tier.Body, (radius * 0.55f, 0f), (radius * 0.5f, 0.16f), (0f, 0.3f)).At(y: middle + radius * 0.82f),
            knives.OnFlank(Width, 1.15f, 0.15f),
            Beacon().At(y: middle + radius * 0.82f + 0.25f),
            tier.From(
                2,
                ControlDesk(Palette.LightSteel).Turn(180f).At(-1.2f, 0f, -1.5f),
                Pipe(0.15f, tier.Metal, (1.3f, 0f, 0f), (1.3f, middle + 0.4f, 0f), (0.7f, middle + 0.4f, 0f))),
            tier.From(3, Tank(0.36f, 2.7f, tier.Body).At(1.3f, 0f, 1.2f).Mirror(Axis.Z)));
    }

    /// <summary>
    /// Calls the function once per colour and shifts the outer two sideways, so the path it draws
    /// must lie at x = 0. The bundle is twice the spacing wide between its outer strands: 0.34 at
    /// the extruder, 0.9 in the bath.
    /// </summary>
    private static Model Strands(Func<Color, Model> strand, float spacing) =>
        Group(strand(Palette.Red).At(x: -spacing), strand(Palette.Safety), strand(Palette.Green).At(x: spacing));
}
