/*
 * Describes the one animator controller that the characters share, and the clips it plays.
 * `Describe` adds a state for each clip, links idling and sorting through a bool, gives some
 * states a tool to hold, and leaves the breaks to `AddBreaks`. The clips are made of `Rock`, which
 * swings a named part between two poses with evenly spaced keys. It begins and ends on the first
 * pose, so a looped clip closes without a jump, and `times` must be at least 1, as it divides the
 * length.
 */
using static Tavrin.Content.People;

namespace Tavrin.Content;

/// <summary>How people move. The rules play the states by name, but for the sorting, which follows a bool.</summary>
public static partial class PeopleClips
{
    public const string Work = "work";
    public const string Inspect = "inspect";
    public const string Point = "point";
    public const string Repair = "repair";
    /// <summary>
    /// Given to a state and not to a clip, since resting borrows the idle clip.
    /// </summary>
    public const string Rest = "rest";
    public const string Eat = "eat";
    public const string Sit = "sit";
    public const string Play = "play";
    public const string Wash = "wash";

    /// <summary>The trigger that livens up a break.</summary>
    public const string Gesture = "gesture";

    public static AnimatorController Controller { get; } = Describe();

    private static AnimatorController Describe()
    {
        var controller = new AnimatorController { Name = nameof(People) };
        AnimatorLayer layer = controller.AddLayer(fade: 0.2f);
        (AnimatorState idle, AnimatorState sorting) = (layer.Add(Idle()), layer.Add(Picking("sort")));
        // The two transitions test the same bool for opposite values, so sorting lasts just as
        // long as the bool is set.
        idle.To(sorting, When.True(PreSort.WorkingBool));
        sorting.To(idle, When.False(PreSort.WorkingBool));
        layer.Add(WalkingRole.StandState);
        // These states get no transitions here: a rule has to play them by name, and to play
        // another to leave them.
        foreach (AnimationClip clip in new[] { Walk(), Picking(Work, turns: 3), Pointing(), Stretch() })
            layer.Add(clip);
        // The tool shows on entering the state and is hidden on leaving it. On a figure without
        // tools the lookup finds nothing and the motion plays with empty hands.
        layer.Add(Inspecting()).Holding(HandTools.Clipboard);
        layer.Add(Repairing()).Holding(HandTools.Spanner);
        AddBreaks(layer);
        return controller;
    }

    private static AnimationClip Idle() => new AnimationClip(BGWorker.IdleState, 4f, loops: true)
        .Rock(Head, new(0f, -25f, 0f), new(0f, 25f, 0f))
        .Rock(LeftArm, new(4f, 0f, -4f), new(-4f, 0f, -8f))
        .Rock(RightArm, new(-4f, 0f, 8f), new(4f, 0f, 4f));

    /// <summary>
    /// Each arm swings against the leg of its own side: the clip starts with the left leg back at
    /// 34 and the left arm forwards at -38. One pass of 0.6 s is two steps.
    /// </summary>
    private static AnimationClip Walk() => new AnimationClip(WalkingRole.MoveState, 0.6f, loops: true)
        .Rock(LeftLeg, Pitch(34f), Pitch(-34f))
        .Rock(RightLeg, Pitch(-34f), Pitch(34f))
        .Rock(LeftArm, Pitch(-38f), Pitch(38f))
        .Rock(RightArm, Pitch(38f), Pitch(-38f))
        .Rock(Body, new(4f, -5f, 0f), new(4f, 5f, 0f));

    /// <summary>
    /// The length grows with the turns, so the pace stays at 1.1 s a turn: three turns last 3.3 s
    /// and give 7 keys, 0.55 s apart. A part that stands above its pivot leans forwards for a
    /// positive angle, hence the body's 18 beside the arms' negative angles.
    /// </summary>
    private static AnimationClip Picking(string name, int turns = 1) => new AnimationClip(name, 1.1f * turns, loops: true)
        .Rock(Body, new(18f, -24f, 0f), new(18f, 24f, 0f), turns)
        .Rock(LeftArm, Pitch(-45f), Pitch(-105f), turns)
        .Rock(RightArm, Pitch(-105f), Pitch(-45f), turns);

    /// <summary>
    /// Body, head and arm swing once, twice and three times, so they look unlinked yet are all back
    /// at their start after 3 s.
    /// </summary>
    private static AnimationClip Pointing() => new AnimationClip(Point, 3f, loops: true)
        .Rock(Body, new(0f, -20f, 0f), new(0f, 25f, 0f))
        .Rock(Head, Pitch(-12f), Pitch(4f), times: 2)
        .Rock(RightArm, Pitch(-90f), Pitch(-125f), times: 3);

    private static AnimationClip Repairing() => new AnimationClip(Repair, 0.5f, loops: true)
        .Rock(Body, Pitch(6f), Pitch(22f))
        .Rock(LeftArm, Pitch(-80f), Pitch(-90f))
        .Rock(RightArm, Pitch(-150f), Pitch(-60f));

    private static AnimationClip Inspecting() => new AnimationClip(Inspect, 3f, loops: true)
        .Rock(Head, new(18f, -12f, 0f), new(-8f, 18f, 0f))
        .Rock(LeftArm, new(-70f, 25f, 0f), new(-62f, 25f, 0f))
        .Rock(RightArm, new(-60f, -20f, 0f), new(-72f, -10f, 0f));

    private static AnimationClip Stretch() => new AnimationClip("stretch", 3f, loops: true)
        .Rock(Body, new(-6f, 0f, -12f), new(-6f, 0f, 12f))
        .Rock(LeftArm, new(0f, 0f, -140f), new(0f, 0f, -165f))
        .Rock(RightArm, new(0f, 0f, 165f), new(0f, 0f, 140f));

    /// <summary>Turns a part from one set of angles to another and back, so many times over the clip.</summary>
    private static AnimationClip Rock(this AnimationClip clip, string part, Vector3 from, Vector3 to, int times = 1) =>
        clip.Turn(part, [.. Enumerable.Range(0, 2 * times + 1)
            .Select(key => new Keyframe(clip.Length * key / (2 * times), key % 2 == 0 ? from : to))]);

    /// <summary>A hanging limb swings forwards for a negative angle.</summary>
    private static Vector3 Pitch(float degrees) => Axis.X * degrees;
}
