/*
 * Builds the crane that lifts waste from the pit to the hopper, and sets up its one animation.
 * Crane makes the model, with named nodes for the jib, claw, cable and load; Equip finds those
 * nodes in the finished template, adds a rest and a grab state to the animator, and attaches the
 * components that run the work. Grabbing writes the clip from the same heights and times that the
 * constants give, so the model and the motion must change together. A renamed node breaks the link
 * between them.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The incinerator's slewing crane. At rest its jib points south over the pit; the hopper lies west.</summary>
public static class BigClaws
{
    /// <summary>From the mast to the claw.</summary>
    public const float Reach = 7f;

    /// <summary>
    /// Sets the height of the beam and, less 1.9, of the mast; Dip follows from it as 9.6 - 1.2 -
    /// 3.36 = 5.04.
    /// </summary>
    private const float JibHeight = 9.6f;
    private const float CableLength = 1.2f;
    private const float ClawScale = 1.6f;

    /// <summary>How far the claw is let down: its tips then all but touch the floor of the pit.</summary>
    private const float Dip = JibHeight - CableLength - 2.1f * ClawScale;

    private const string Jib = "Jib";

    // The moments of a grab, in seconds.
    private const float Down = 1.1f;
    /// <summary>
    /// These moments must stay in rising order, as the clip uses them as successive keys and Back
    /// is its length.
    /// </summary>
    private const float Closed = 1.5f;
    private const float Up = 2.5f;
    private const float Over = 3.7f;
    private const float Dropped = 4.2f;
    private const float Back = 5.5f;

    private static readonly Graph Work = new(
        nameof(BigZhuazhuaji), graph => graph.Loop(new BigZhuazhuajiCheckTrashPool(), new BigZhuaZhuajiToProcess()));

    public static Model Crane(Tier tier)
    {
        // The mast ends at 7.7, where the slewing ring begins. Ring and housing add 1.95 and so
        // reach 9.65, just into the beam at 9.6.
        const float Collar = JibHeight - 1.9f;
        Color paint = tier.Pick(Palette.Safety.Lighter(0.15f), Palette.Amber, Palette.White);
        Model cabin = Group(
            Box(1.3f, 1.5f, 1.7f, tier.Pick(Palette.Cream, Palette.White, Palette.Safety)).Bevel(0.12f),
            Pane(1.3f, 0.75f).Facing(-Axis.X).At(-0.65f, 0.9f).Mirror(),
            Pane(1f, 0.9f).Facing(-Axis.Z).At(0f, 0.82f, -0.85f),
            Box(1.4f, 0.12f, 1.8f, tier.Body).At(y: 1.5f));
        // The mast's axis is the origin, so turning this node slews the crane about the mast. Tier
        // 1 carries two counterweights and each further tier one more.
        Model jib = Group(
            Cylinder(1f, 0.35f, Palette.Charcoal).At(y: Collar),
            Box(1f, 1.6f, 1.2f, paint).At(y: Collar + 0.35f),
            Profile(0.6f, paint, (-Reach - 0.5f, 0f), (3f, 0f), (3f, 0.5f), (0f, 0.9f), (-Reach - 0.5f, 0.4f))
                .At(y: JibHeight),
            Decal(0.5f, 0.3f, tier.Body).Facing(-Axis.X).At(-0.3f, JibHeight + 0.22f, -3.6f).Row(5, z: 1.2f).Mirror(),
            Rod(Axis.X, 0.45f, 0.76f, tier.Body).At(0f, JibHeight + 0.2f, -Reach),
            Box(1.5f, 1.3f, 0.45f, Palette.Steel).At(0f, JibHeight - 0.7f, 2.8f).Repeat(tier.Number + 1, z: -0.5f),
            Cone(0.3f, 2f, paint, top: 0.1f).Sides(4).At(y: JibHeight + 0.8f),
            Pipe(
                0.05f, Palette.Charcoal, (0f, JibHeight + 0.5f, 2.8f), (0f, JibHeight + 2.7f, 0f),
                (0f, JibHeight + 0.6f, -Reach)),
            Beacon(when: null).At(y: JibHeight + 2.7f),
            cabin.At(-1.15f, Collar + 0.2f, -0.6f),
            ClawCranes.Cables(CableLength).At(0f, JibHeight, -Reach),
            Group(ClawCranes.Grab(tier.In(Palette.Steel)).Scale(ClawScale)).Named(ClawCranes.Claw)
                .At(0f, JibHeight - CableLength, -Reach));
        return Group(
            Box(2.6f, 0.7f, 2.6f, Palette.Plinth),
            Stripes(2.3f, 0.3f).Facing(-Axis.Z).At(0f, 0.35f, -1.3f).Ring(4),
            Cone(0.85f, Collar, tier.Pick(Palette.Steel, tier.Body, tier.Body), top: 0.6f).Sides(10),
            tier.From(2, Cylinder(0.8f, 0.4f, Palette.White).Bevel(0f).Sides(10).At(y: 3f).Repeat(tier.Number, y: 0.9f)),
            jib.Named(Jib)).Static();
    }

    /// <summary>Makes a working claw of a facility's template, unless that is the empty one of a locked facility.</summary>
    public static void Equip(SceneObject template)
    {
        // The equip step runs on the locked template too, whose empty model has no such node.
        if (template.Transform.FindChildByName(ClawCranes.Grabbed) is not { } grabbed)
            return;

        Animator animator = template.GetInChildren<Animator>(includeInactive: true)!;
        // Tines are counted by name from 0 until one is missing, so their numbers must have no
        // gaps.
        int tines = 0;
        while (template.Transform.FindChildByName(ClawCranes.Tine(tines)) is not null)
            tines++;

        AnimatorLayer layer = animator.Controller!.AddLayer(fade: 0f);
        AnimatorState resting = layer.Add("Rest");
        // The trigger starts a grab from rest only, and the end of the clip leads back to rest.
        resting.To(layer.Add(Grabbing(tines)).To(resting, When.Ended), When.Trigger(BigZhuazhuaji.WorkTrigger));

        // The bale starts inactive and is handed to the component below as its trashCube.
        SceneObject cube = Group(Goods.Residue().Scale(0.62f).Centered()).Build("Bale");
        cube.Active = false;
        template.With(cube).Add(new GraphOwner { Graph = Work });
        template.Add(new BigZhuazhuaji { animator = animator, trashNode = grabbed, trashCube = cube });
    }

    private static AnimationClip Grabbing(int tines)
    {
        // Moves are offsets from the pose in the model, so zero means at rest. A quarter turn
        // about y takes the jib from south to west.
        Vector3 rest = Vector3.Zero;
        (Vector3 low, Vector3 west) = (-Axis.Y * Dip, Axis.Y * 90f);
        // The cable must stretch by as much as the claw sinks: 1 + 5.04 / 1.2 = 5.2 times its 1.2
        // is 6.24, which is 1.2 + 5.04.
        Vector3 paidOut = Vector3.One with { Y = 1f + Dip / CableLength };
        // The jib starts to slew 0.25 seconds before the claw is fully up, and waits until 0.1
        // after the drop. The claw sways by 8 and then -7 degrees on the way. The load falls once
        // the jib is over the hopper, and Ease.Hold keeps it down until the clip ends, instead of
        // letting it climb back.
        return new AnimationClip("Grab", Back)
            .Move(ClawCranes.Claw, (0f, rest), (Down, low), (Closed, low), (Up, rest))
            .Scale(ClawCranes.Cable, (0f, 1f), (Down, paidOut), (Closed, paidOut), (Up, 1f))
            .Turn(Jib, (Up - 0.25f, rest), (Over, west), (Dropped + 0.1f, west), (Back, rest))
            .Turn(ClawCranes.Claw, (Up - 0.25f, rest), (Up + 0.3f, Axis.Z * 8f), (Over, Axis.Z * -7f), (Dropped, rest))
            .Move(ClawCranes.Grabbed, (Over + 0.08f, rest), (Dropped, -Axis.Y * 1.9f, Ease.In), (Back, rest, Ease.Hold))
            .Grips(tines, Down, Closed, Over, Dropped);
    }
}
