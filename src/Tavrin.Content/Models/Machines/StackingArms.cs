/*
 * Builds the robot arm as a chain of named joints and animates it through one lift from belt to
 * stack. Build turns the model from Arm into a scene object, sets it on its foot and adds an
 * animator whose WorkTrigger starts the clip from Lifting. Arm and Lifting both get their joint
 * angles from Reach, so the built pose and the clip agree. The joint names tie the parts together:
 * the model sets them, the clip turns them and Build looks up the holder through them.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The robot arm that lifts goods from the end of a machine's belt on to its stack.</summary>
public static class StackingArms
{
    private const float ShoulderHeight = 1.5f;
    private const float Link = 1.6f;
    private const float HandLength = 0.45f;

    /// <summary>
    /// These names form the path that Build searches, in the order in which the joints are nested.
    /// A joint that is added or moved in Arm has to be changed in that path too.
    /// </summary>
    private const string Turret = "Turret";
    private const string Shoulder = "Shoulder";
    private const string Elbow = "Elbow";
    private const string Wrist = "Wrist";
    private const string Holder = "Holder";

    // In the machine's space. But for the foot, these are places of the top of the item in hand.
    private static readonly Vector3 Foot = new(1.6f, 0f, 3.7f);
    /// <summary>
    /// Has to stay above Hover, which is computed from it: static fields are initialised in the
    /// order of the text.
    /// </summary>
    private static readonly Vector3 Pick = new(0f, SitePlan.BeltHeight + Goods.Size, 3f);
    private static readonly Vector3 Hover = Pick + Axis.Y * 0.7f;
    private static readonly Vector3 High = new(0f, 3.2f, 3.9f);
    private static readonly Vector3 Drop = new(0f, 2.95f, 5.1f);

    /// <summary>The arm, in the space of a machine whose goods belt ends at z 3 with the stack beyond it.</summary>
    public static Jiajiaji Build(Tier tier)
    {
        SceneObject arm = Arm(tier).Build(nameof(Arm));
        arm.Transform.LocalPosition = Foot;

        var controller = new AnimatorController { Name = nameof(Arm) };
        AnimatorLayer layer = controller.AddLayer(fade: 0f);
        layer.Add("Rest");
        layer.AnyState.To(layer.Add(Lifting()), When.Trigger(Jiajiaji.WorkTrigger));
        arm.Add(new Animator { Controller = controller, Reach = 2f * Link + ShoulderHeight });
        return arm.Add(new Jiajiaji { holder = arm.Transform.Find($"{Turret}/{Shoulder}/{Elbow}/{Wrist}/{Holder}")! });
    }

    public static Model Arm(Tier tier)
    {
        Color paint = tier.Pick(Palette.Safety, Palette.Plastic, Palette.White);
        // The arm is built already bent to Hover, the pose from which Lifting measures its keys.
        Pose rest = Reach(Hover);
        Model hand = Group(
            Cylinder(0.13f, HandLength, Palette.LightSteel).At(y: -HandLength),
            Box(1.05f, 0.12f, 0.5f, Palette.DarkSteel).At(y: -HandLength),
            Box(0.08f, 0.4f, 0.4f, tier.Body).At(0.5f, -HandLength - 0.36f).Mirror(),
            Marker(Holder).At(y: -HandLength));
        Model forearm = Group(Limb(0.26f), hand.Named(Wrist).Turn(Axis.X, rest.Wrist).At(z: Link));
        Model upperArm = Group(Limb(0.36f), forearm.Named(Elbow).Turn(Axis.X, rest.Elbow).At(z: Link));
        Model turret = Group(
            Cone(0.42f, ShoulderHeight - 0.7f, paint, top: 0.3f).At(y: 0.7f),
            tier.From(2, Box(0.5f, 0.45f, 0.45f, Palette.DarkSteel).At(0f, 0.95f, -0.45f)),
            upperArm.Named(Shoulder).Turn(Axis.X, rest.Shoulder).At(y: ShoulderHeight));
        return Group(
            Box(1.05f, 0.14f, 1.05f, Palette.Charcoal),
            Cylinder(0.46f, 0.7f, tier.Body),
            turret.Named(Turret).Turn(rest.Yaw));

        // A limb starts at its joint and runs along Z for the length of one Link, which is why the
        // next joint is placed at z Link.
        Model Limb(float thickness) => Group(
            Rod(Axis.X, thickness * 0.8f, thickness + 0.18f, tier.Body),
            Box(thickness, thickness, Link, paint).At(0f, -thickness / 2f, Link / 2f));
    }

    private static AnimationClip Lifting()
    {
        // Take and Put each time both a place on the path and an event, so the item changes hands
        // just as the hand arrives.
        const float Take = 0.25f;
        const float Put = 0.9f;
        const float Length = 1.4f;
        (float Time, Vector3 Place)[] path = [(0f, Hover), (Take, Pick), (0.58f, High), (Put, Drop), (Length, Hover)];
        return new AnimationClip(Jiajiaji.animArr[0], Length)
            .Turn(Turret, Keys(Axis.Y, pose => pose.Yaw))
            .Turn(Shoulder, Keys(Axis.X, pose => pose.Shoulder))
            .Turn(Elbow, Keys(Axis.X, pose => pose.Elbow))
            .Turn(Wrist, Keys(Axis.X, pose => pose.Wrist))
            .Event(Take, Jiajiaji.TakeEvent)
            .Event(Put, Jiajiaji.PutEvent);

        // Keys hold the difference from Hover, since the joints already carry those angles. The
        // first and last keys are therefore zero, and the clip ends where it began.
        Keyframe[] Keys(Vector3 axis, Func<Pose, float> angle) =>
            [.. path.Select(key => new Keyframe(key.Time, axis * (angle(Reach(key.Place)) - angle(Reach(Hover)))))];
    }

    /// <summary>The angles that bring the hand to a place, elbow up.</summary>
    private static Pose Reach(Vector3 place)
    {
        // Runs from the shoulder to the wrist, which hangs HandLength above the item's top. The
        // two equal links form a triangle over this line, and bend is the angle at its ends. For
        // Drop the line is (-1.6, 1.9, 1.4), 2.85 long: rise 41.8 and bend 27 give shoulder -68.8,
        // elbow 54 and wrist 14.8. A place more than 3.2 from the shoulder makes Acos return NaN.
        Vector3 toWrist = place - Foot + Axis.Y * (HandLength - ShoulderHeight);
        float rise = MathF.Asin(toWrist.Y / toWrist.Length()) * MathX.RadToDeg;
        float bend = MathF.Acos(toWrist.Length() / (2f * Link)) * MathX.RadToDeg;
        return new Pose(toWrist.Yaw(), -rise - bend, 2f * bend);
    }

    private readonly record struct Pose(float Yaw, float Shoulder, float Elbow)
    {
        /// <summary>Keeps the hand hanging straight down.</summary>
        public float Wrist => -Shoulder - Elbow;
    }
}
