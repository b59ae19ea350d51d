/*
 * Builds the pellet splitter and two moulding machines on the shared Bench. Each method fixes a
 * reference height above BenchTop, such as an outlet, a nozzle or a syringe tip, and measures the
 * parts above and below from it. Parts that work together are given matching times or travel, so a
 * change to one motion usually calls for a change to its partner.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// The machines that make ducks and buckets from pellets.
public static partial class Machines
{
    /// <summary>A silo on legs, whose spout swings between a funnel for either way out.</summary>
    public static Model Splitter(Tier tier)
    {
        const float Width = 2.4f;
        // Both the foot of the silo and the pivot of the spout sit here. The spout hangs 0.75
        // down, so its end is 0.5 above the bench and just passes the funnel rims at 0.45.
        const float Outlet = BenchTop + 1.25f;
        float radius = tier.Pick(0.7f, 0.8f, 0.9f);
        float top = tier.Pick(1.1f, 1.35f, 1.6f);
        // Heights inside the silo count from its outlet, not from the ground. The roof and the
        // hoops are wider than the wall by 0.06 and 0.03, so they don't share a surface with it.
        Model silo = Group(
            Lathe(Palette.White, (0.2f, 0f), (radius, 0.55f), (radius, top)),
            Lathe(tier.Body, (radius + 0.06f, top - 0.15f), (radius + 0.06f, top), (0.2f, top + 0.35f),
                (0f, top + 0.35f)),
            Lathe(tier.Metal, (radius + 0.03f, 0.5f), (radius + 0.03f, 0.7f)),
            Beacon().At(y: top + 0.35f));
        // The ball is at the origin and the cone hangs below it, so the spout swings about the
        // ball. At 42 degrees its end moves 0.75 * sin 42 = 0.5 sideways, over a funnel that spans
        // 0.3 to 1.3.
        Model spout = Group(
            Sphere(0.26f, Palette.Charcoal).Sides(8),
            Cone(0.22f, 0.75f, Palette.Red, top: 0.14f).At(y: -0.75f));

        // Laid out across X, then turned to swing across the camera's view.
        Model fork = Group(
            spout.Swings(Axis.Z, 42f, 2f, Working).At(y: Outlet),
            Funnel(Palette.Safety).At(0.8f, BenchTop),
            Funnel(Palette.Red).At(-0.8f, BenchTop));
        // The struts end at 0.7 * radius in both x and z, which is 0.99 of the radius from the
        // axis, so they meet the wall. They do so 0.6 up, just above where the silo reaches its
        // full width.
        return Machine(
            Bench(tier, Width, Width),
            Mouth(tier.Trim).Turn(90f),
            silo.At(y: Outlet),
            Pipe(0.12f, tier.Trim, (1.05f, BenchTop, -1.05f), (radius * 0.7f, Outlet + 0.6f, -radius * 0.7f)).Ring(2),
            fork.Turn(45f),
            Pane(1.4f, 0.55f, Palette.White).OnFlank(Width, 1.25f),
            tier.From(2, ControlDesk(Palette.LightSteel).Turn(90f).At(1.5f, 0f, 1.15f)),
            tier.From(
                3,
                Tank(0.34f, 2.4f, tier.Body).At(-1.45f, 0f, 1.3f),
                Pipe(0.12f, tier.Metal, (-1.45f, 2.5f, 1.3f), (-1.45f, Outlet + 1.2f, 1.3f), (0f, Outlet + 1.2f, 0f)),
                Ladder(2.6f).At(1.05f, 0f, -1.33f)));

        // The colour of the heap marks the way out; the funnel itself looks the same on both
        // sides.
        static Model Funnel(Color pellets) => Group(
            Lathe(Palette.LightSteel, (0.22f, 0f), (0.5f, 0.45f), (0.43f, 0.45f)),
            Lathe(pellets, (0.44f, 0.42f), (0f, 0.55f)));
    }

    /// <summary>A duck swells between the halves of its mould, blown up by a bellows.</summary>
    public static Model BlowMoulder(Tier tier)
    {
        const float Width = 2.3f;
        float size = tier.Pick(1.6f, 1.75f, 1.9f);
        // This height follows the duck, so the nozzle, the pipe and the bellows rise with it: it
        // is 2.11 above the bench for size 1.6 and 2.44 for 1.9.
        float top = BenchTop + size * 1.1f + 0.35f;
        // One half with its hollow towards the duck. Ring comes after Slides when it is placed, so
        // the copy's motion is turned round too and the halves move apart; the other way round,
        // both would slide the same way.
        Model half = Group(
            Profile(1.2f, Palette.Steel, (-0.3f, 0f), (0.15f, 0f), (0.15f, 0.7f), (-0.1f, 0.7f), (0f, 0.5f),
                (0f, 0.25f)),
            Rod(Axis.Z, 0.1f, 0.3f, Palette.White).At(0f, 0.4f, 0.25f));
        // Seven points alternate between radius 0.28 and 0.44, beginning and ending narrow; the
        // last is at 6 * 0.12 = 0.72, where the lid sits.
        Model bellows = Group(
            Lathe(Palette.Blue, [.. Enumerable.Range(0, 7).Select(i => (i % 2 == 0 ? 0.28f : 0.44f, i * 0.12f))]),
            Cylinder(0.46f, 0.1f, Palette.White).At(y: 0.72f));
        // The mould and the duck share a time of 1.6, and the bellows take half of that. The
        // bellows start 0.35 below the top of their box and travel 0.35, so their foot comes up
        // level with it.
        return Machine(
            Bench(tier, Width, 2.5f),
            Cylinder(0.6f, 0.12f, Palette.LightSteel).At(y: BenchTop),
            Group(Goods.ToyDuck().Turn(90f).Scale(size)).At(y: BenchTop + 0.12f).Pulses(0.18f, 1.6f, Working),
            half.At(0f, BenchTop, 0.9f).Slides(Axis.Z, 0.25f, 1.6f, Working).Ring(2),
            Box(0.7f, top - 0.8f, 1f, tier.Trim).At(x: 1.35f),
            bellows.At(1.35f, top - 1.15f).Slides(Axis.Y, 0.35f, 0.8f, Working),
            Pipe(0.09f, Palette.Red, (1.2f, 1.5f, 0.6f), (1.2f, top + 0.2f, 0.6f), (0f, top + 0.2f, 0f),
                (0f, top - 0.1f, 0f)),
            Cone(0.08f, 0.25f, Palette.DarkSteel, top: 0.2f).At(y: top - 0.25f),
            Gauge(0.26f).OnFlank(Width, 1.45f, 0.5f),
            Tank(0.28f, 1.3f, Palette.Blue).Facing(Axis.Z).At(-1.45f, 0.42f, -0.25f)
                .Repeat(tier.Pick(1, 1, 2), y: 0.54f),
            FlankDesk(tier, Width, -0.8f),
            tier.From(2, Beacon().At(-1.05f, BenchTop, 1.15f)),
            tier.From(3, Tank(0.32f, 3f, Palette.Blue).At(1.4f, 0f, -1f)));
    }

    /// <summary>A giant syringe fills the buckets that a turntable brings round.</summary>
    public static Model InjectionMoulder(Tier tier)
    {
        const float Width = 2.3f;
        const float Tip = BenchTop + 0.85f;
        float radius = tier.Pick(0.34f, 0.4f, 0.46f);
        // The syringe is built upwards from its tip. The radii are stepped so that no two surfaces
        // coincide: for 0.34 the filling has 0.27, the plunger 0.29 and the glass 0.34.
        Model syringe = Group(
            Lathe(Palette.LightSteel, (0.04f, 0f), (0.08f, 0.25f), (radius, 0.45f)),
            Cylinder(radius - 0.07f, 0.65f, Palette.Red).Bevel(0f).Glows().At(y: 0.45f),
            Lathe(Palette.White, (radius, 0.45f), (radius, 1.5f)).Glass(0.35f),
            Cylinder(radius + 0.14f, 0.12f, tier.Metal).At(y: 1.5f),
            Group(
                    Cylinder(radius - 0.05f, 0.14f, Palette.Charcoal),
                    Cylinder(0.1f, 1f, Palette.White),
                    Cylinder(radius, 0.12f, Palette.Safety).At(y: 1f))
                .At(y: 1.2f).Slides(-Axis.Y, 0.55f, when: Working));
        // The buckets circle at 0.66 from the table's centre, and the syringe stands 0.6 from it,
        // so they pass beneath the tip.
        Model table = Group(
            Cylinder(1.1f, 0.12f, Palette.LightSteel),
            Goods.Bucket().Scale(0.85f).At(0f, 0.12f, 0.66f).Ring(tier.Pick(3, 3, 4)));
        return Machine(
            Bench(tier, Width, 2.4f),
            table.At(-0.1f, BenchTop).Spins(Axis.Y, 4.8f, Working),
            syringe.At(0.5f, Tip),
            Box(0.4f, Tip + 1.5f, 0.7f, tier.Trim).At(x: 1.35f),
            Box(0.6f, 0.26f, 0.4f, tier.Body).At(1.1f, Tip + 0.45f).Repeat(2, y: 0.8f),
            Pane(1f, 0.5f, Palette.White).OnFlank(Width, 1.4f, 0.4f),
            Motor(Palette.Red).Turn(90f).At(-1.45f, 0.1f, 0.45f),
            FlankDesk(tier, Width, -0.75f),
            tier.From(2, Beacon().At(1.35f, Tip + 1.5f)),
            tier.From(3, Tank(0.32f, 3f, Palette.Red).At(1.4f, 0f, 0.95f).Mirror(Axis.Z)));
    }
}
