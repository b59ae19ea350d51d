using static Tavrin.Content.People;

namespace Tavrin.Content;

/// <summary>How people move. The rules play the states by name, but for the sorting, which follows a bool.</summary>
public static class PeopleClips
{
    public static AnimatorController Controller { get; } = Describe();

    private static AnimatorController Describe()
    {
        var controller = new AnimatorController { Name = nameof(People) };
        AnimatorLayer layer = controller.AddLayer(fade: 0.2f);
        (AnimatorState idle, AnimatorState sorting) = (layer.Add(Idle()), layer.Add(Picking("sort")));
        idle.To(sorting, When.True(PreSort.WorkingBool));
        sorting.To(idle, When.False(PreSort.WorkingBool));
        layer.Add("empty");
        foreach (AnimationClip clip in new[] { Walk(), Picking("work"), Inspect(), Stretch() })
            layer.Add(clip);
        return controller;
    }

    private static AnimationClip Idle() => new AnimationClip("idle", 4f, loops: true)
        .Rock(Head, new(0f, -25f, 0f), new(0f, 25f, 0f))
        .Rock(LeftArm, new(4f, 0f, -4f), new(-4f, 0f, -8f))
        .Rock(RightArm, new(-4f, 0f, 8f), new(4f, 0f, 4f));

    private static AnimationClip Walk() => new AnimationClip("move", 0.7f, loops: true)
        .Rock(LeftLeg, Pitch(34f), Pitch(-34f))
        .Rock(RightLeg, Pitch(-34f), Pitch(34f))
        .Rock(LeftArm, Pitch(-38f), Pitch(38f))
        .Rock(RightArm, Pitch(38f), Pitch(-38f))
        .Rock(Body, new(4f, -5f, 0f), new(4f, 5f, 0f));

    private static AnimationClip Picking(string name) => new AnimationClip(name, 1.1f, loops: true)
        .Rock(Body, new(18f, -24f, 0f), new(18f, 24f, 0f))
        .Rock(LeftArm, Pitch(-45f), Pitch(-105f))
        .Rock(RightArm, Pitch(-105f), Pitch(-45f));

    private static AnimationClip Inspect() => new AnimationClip("inspect", 3f, loops: true)
        .Rock(Head, new(18f, -12f, 0f), new(-8f, 18f, 0f))
        .Rock(LeftArm, new(-70f, 25f, 0f), new(-62f, 25f, 0f))
        .Rock(RightArm, new(-60f, -30f, 0f), new(-95f, 5f, 0f));

    private static AnimationClip Stretch() => new AnimationClip("stretch", 3f, loops: true)
        .Rock(Body, new(-6f, 0f, -12f), new(-6f, 0f, 12f))
        .Rock(LeftArm, new(0f, 0f, -140f), new(0f, 0f, -165f))
        .Rock(RightArm, new(0f, 0f, 165f), new(0f, 0f, 140f));

    /// <summary>Turns a part from one set of angles to another and back over the clip.</summary>
    private static AnimationClip Rock(this AnimationClip clip, string part, Vector3 from, Vector3 to) =>
        clip.Turn(part, (0f, from), (clip.Length / 2f, to), (clip.Length, from));

    /// <summary>A hanging limb swings forwards for a negative angle.</summary>
    private static Vector3 Pitch(float degrees) => Axis.X * degrees;
}
