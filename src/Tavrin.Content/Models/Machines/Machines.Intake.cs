/*
 * Builds four machines whose heavy parts shake or spin above the belt. Each method models its
 * moving part round the origin, then applies the motion and the placing, and passes it to Machine
 * along with a still body and the mouths. Sizes picked by the tier also drive the parts that must
 * fit them, such as posts, blade spacing or end walls, while fixed numbers in a third-tier extra
 * need to suit only that tier.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// The machines that take mixed waste. The claw drops into the first two, so nothing stands over their tops.
public static partial class Machines
{
    /// <summary>A wide hopper that shakes its load down to the belt.</summary>
    public static Model Feeder(Tier tier)
    {
        float width = tier.Pick(2.7f, 3f, 3.3f);
        // The rim and the garbage belong to the hopper's group, so they shake with its walls. The
        // load is narrower than the hopper, 1.5 by 1.4 at width 2.7, because the walls close in
        // below.
        Model hopper = Group(
            Hopper(tier.Body, width, 1.35f, width - 0.2f),
            Tray(width + 0.1f, 0.16f, width - 0.1f, tier.Metal, wall: 0.24f, floor: false).At(y: 1.25f),
            Scenery.Garbage(width - 1.2f, width - 1.3f).At(y: 0.6f));
        // One post is mirrored twice to make four. The posts and their springs stay outside the
        // swinging group, so they stand still while the hopper rocks on them.
        return Machine(
            Box(1.9f, 1.8f, 2f, tier.Trim),
            Mouths(Palette.DarkSteel),
            Group(Box(0.22f, 2.2f, 0.22f, Palette.DarkSteel), Coil().OnTop())
                .At(width / 2f - 0.25f, 0f, width / 2f - 0.35f).Mirror().Mirror(Axis.Z),
            hopper.At(y: 1.7f).Swings(Axis.Z, 2.5f, seconds: 0.45f, when: Working),
            Flywheel(0.55f, Palette.Safety).At(x: 1.05f).Mirror().Spins(Axis.X, 1f, Working).At(y: 0.95f),
            tier.From(
                2,
                Ladder(2.9f).Turn(90f).At(-width / 2f - 0.1f, 0f, 0.5f),
                Motor(Palette.Steel).Turn(90f).At(1.5f, 0.1f)),
            tier.From(
                3,
                ControlDesk(tier.Body).Turn(-90f).At(-1.6f, 0f, -0.55f),
                Beacon().At(width / 2f - 0.1f, 3.1f, width / 2f - 0.2f).Mirror()));

        // Inside Feeder this name means the little spring and hides the class's own Coil, which
        // takes a height. The radius alternates between 0.1 and 0.2 at each step of 0.1 to give
        // the zigzag.
        static Model Coil() => Lathe(Palette.Red, (0.1f, 0f), (0.2f, 0.1f), (0.1f, 0.2f), (0.2f, 0.3f), (0.1f, 0.4f)).Sides(5);
    }

    /// <summary>Two toothed rollers that turn against each other in an open throat, between heavy flywheels.</summary>
    public static Model Crusher(Tier tier)
    {
        // The hub sits at y = 1.3, so even the largest wheel, 1.05, stays 0.25 off the ground.
        float wheel = tier.Pick(0.75f, 0.9f, 1.05f);
        // The two axles are 1.04 apart, less than twice the cog radius of 0.62, so the teeth reach
        // past each other. They don't collide because the rollers are shifted 0.15 to either side:
        // that puts neighbouring cogs at least 0.30 apart, and each is 0.24 thick. Change the
        // spacing, the shift and the thickness together.
        Model roller = Group(
            Rod(Axis.X, 0.26f, 2f, Palette.Charcoal),
            Cog(0.62f, 0.24f, tier.Pick(Palette.LightSteel, Palette.White, Palette.Safety), 6).Row(3, x: 0.62f));
        return Machine(
            Profile(2.5f, tier.Body, (-1.15f, 0f), (1.15f, 0f), (1.15f, 1.5f), (1.35f, 2.1f), (-1.35f, 2.1f), (-1.15f, 1.5f)),
            Mouths(tier.Trim),
            Decal(2.3f, 2.5f, Palette.Hole).At(y: 2.1f),
            Tray(2.6f, 0.5f, 2.8f, Palette.Red, wall: 0.2f, floor: false).At(y: 2.05f),
            roller.At(0.15f, 2.4f, -0.52f).Spins(Axis.X, 1.4f, Working),
            Group(roller.Flip(Axis.Z)).At(-0.15f, 2.4f, 0.52f).Spins(-Axis.X, 1.4f, Working),
            Flywheel(wheel, tier.Metal).At(x: 1.45f).Mirror().Spins(Axis.X, 1f, Working).At(0f, 1.3f, 0.2f),
            tier.From(
                2,
                Motor(Palette.Red).At(-1.3f, 0.1f, -1.25f).Mirror(),
                Stripes(2.5f, 0.3f).Facing(-Axis.Z).At(0f, 2.3f, -1.4f),
                Beacon().At(-1.2f, 2.55f, 1.3f)),
            tier.From(
                3,
                Group(Cylinder(0.17f, 3.1f, Palette.LightSteel), Cylinder(0.21f, 0.25f, Palette.Charcoal).OnTop())
                    .At(1.1f, 0f, 1.6f).Mirror()));
    }

    /// <summary>A row of saw blades that stand out of a low housing and slit the bags.</summary>
    public static Model BagBreaker(Tier tier)
    {
        float blade = tier.Pick(1f, 1.1f, 1.2f);
        // As blades are added the gap shrinks, so the outer ones stay inside the opening, which
        // reaches 0.9 to either side: they stand at 0.4, 0.6 and 0.72.
        Model saws = Group(
            Rod(Axis.X, 0.14f, 2.9f, Palette.DarkSteel),
            Group(Cog(blade, 0.08f, Palette.White, 10), Rod(Axis.X, 0.36f, 0.16f, Palette.Red).Sides(8))
                .Row(tier.Pick(2, 3, 4), x: tier.Pick(0.8f, 0.6f, 0.48f)));
        Model cheek = Group(
            Profile(0.3f, tier.Trim, (-1.25f, 0f), (1.25f, 0f), (1.25f, 1.3f), (0.35f, 2.5f), (-0.35f, 2.5f), (-1.25f, 1.3f)),
            Group(Disc(0.48f, tier.Body), Emblem(0.42f, Palette.White).At(y: Coat)).Facing(Axis.X).At(0.15f, 1.1f));
        // The axle at 2.2 lies 0.35 above the housing, so the blades dip through the painted
        // opening. Their tops reach 3.4 at most, below the third tier's rails at 3.6.
        return Machine(
            Box(2.2f, 1.85f, 2.3f, tier.Body),
            Decal(1.8f, 1.9f, Palette.Hole).At(y: 1.85f),
            Mouths(tier.Body),
            cheek.At(x: 1.2f).Mirror(),
            saws.At(y: 2.2f).Spins(Axis.X, 1.1f, Working),
            Scenery.GarbageBag().AtEach((1.2f, -1.55f), (-1.2f, 1.55f)),
            tier.From(
                2,
                Motor(tier.Metal).At(-1.55f, 1.88f),
                Beacon().At(0.5f, MouthHeight, 1.25f),
                ControlDesk(tier.Body).Turn(90f).At(1.6f, 0f, 0.9f)),
            tier.From(
                3,
                Pipe(0.08f, Palette.Safety, (0f, 1.3f, -1.2f), (0f, 2.9f, -1.2f), (0f, 3.6f, -0.5f), (0f, 3.6f, 0.5f),
                    (0f, 2.9f, 1.2f), (0f, 1.3f, 1.2f)).At(x: 1.2f).Mirror()));
    }

    /// <summary>A long perforated drum that the belt runs into.</summary>
    public static Model DrumScreen(Tier tier)
    {
        const float Axle = 1.75f;
        // The drum's sides, the ring of holes and the cosine below all depend on this one number,
        // which keeps a set of holes on every flat face.
        const int Faces = 12;
        float radius = tier.Pick(1.2f, 1.3f, 1.4f);
        float length = tier.Pick(2.6f, 2.9f, 3.2f);
        // A flat face lies nearer the axis than the corners do, at radius * cos(180 / 12 degrees):
        // 1.16 for a radius of 1.2. At the full radius the holes would hover over the face. Their
        // rows fall between the hoops, which stand at the middle and at 0.45 of the length.
        Model holes = Decal(0.24f, 0.24f, Palette.Hole).Row(3, z: length / 9f)
            .At(0f, radius * MathF.Cos(MathF.PI / Faces), length * 0.22f).Mirror(Axis.Z);
        Model drum = Group(
            Rod(Axis.Z, radius, length, tier.Pick(Palette.LightSteel, Palette.White, Palette.Safety)).Sides(Faces).Faceted(),
            holes.Ring(Faces, Axis.Z),
            Rod(Axis.Z, radius + 0.1f, 0.24f, tier.Body).Row(3, z: length * 0.45f));
        Model end = Group(
            Profile(0.3f, tier.Body, (-1.3f, 0f), (1.3f, 0f), (0.95f, 2.1f), (0.4f, 2.55f), (-0.4f, 2.55f), (-0.95f, 2.1f))
                .Turn(90f).At(z: length / 2f + 0.1f),
            Mouth(tier.Trim, length / 2f + 0.5f));
        // The overhead pipe has fixed heights that suit the third tier's radius of 1.4: the hoops
        // reach 1.75 + 1.5 = 3.25, and the cones begin at 3.28.
        return Machine(
            drum.At(y: Axle).Spins(Axis.Z, 3.5f, Working),
            end.Ring(2),
            Tray(2.5f, 0.55f, length, Palette.DarkSteel),
            Rod(Axis.Z, 0.25f, 0.36f, Palette.Charcoal).At(1.15f, 0.72f).Row(2, z: length * 0.9f).Mirror(),
            tier.From(2, Motor(Palette.Red).Turn(90f).At(1.55f, 0.1f, -0.5f), Beacon().At(0f, 2.55f, -length / 2f - 0.15f)),
            tier.From(
                3,
                ControlDesk(tier.Body).Turn(90f).At(1.6f, 0f, 0.7f),
                Pipe(0.13f, Palette.White, (0f, 2.5f, 1.78f), (0f, 3.6f, 1.78f), (0f, 3.6f, -1.2f)),
                Cone(0.24f, 0.25f, Palette.Window, top: 0.1f).At(y: 3.28f).Row(2, z: 1.5f)));
    }
}
