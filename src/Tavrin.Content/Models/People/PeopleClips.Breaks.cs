/*
 * Adds the states of a break to the people's animator. `AddBreaks` pairs resting, sitting, playing
 * and eating with a gesture each, which the `Gesture` trigger starts and whose end leads back to
 * the pastime; washing has none. The clips are chains of `Rock`, and `Seated` adds the legs for
 * whoever sits.
 */
using static Tavrin.Content.People;

namespace Tavrin.Content;

public static partial class PeopleClips
{
    private static void AddBreaks(AnimatorLayer layer)
    {
        // Resting plays the idle clip in a state of its own, so the yawn hangs on the break and
        // not on the ordinary idle state.
        Liven(layer.Add(Rest, Idle()), layer.Add(ArmsUp("yawn", 2.2f, waves: 1)));
        // `ArmsUp` has no keys for the legs, so the seated gesture must add them itself.
        Liven(layer.Add(Lounging()), layer.Add(ArmsUp("loll", 2.2f, waves: 1).Seated()));
        Liven(layer.Add(Playing()), layer.Add(ArmsUp("cheer", 1.4f, waves: 3)));
        Liven(layer.Add(Eating()), layer.Add(Drinking()).Holding(HandTools.Mug));
        layer.Add(Washing());

        // The inner call runs first and gives the gesture its way back; what it returns is then
        // the target of the trigger's transition.
        static void Liven(AnimatorState pastime, AnimatorState gesture) =>
            pastime.To(gesture.To(pastime, When.Ended), When.Trigger(Gesture));
    }

    /// <summary>
    /// Not looped, since the way back waits for the clip to end. The arms rise sideways, hence the
    /// opposite signs about Z.
    /// </summary>
    private static AnimationClip ArmsUp(string name, float seconds, int waves) => new AnimationClip(name, seconds)
        .Rock(Head, Pitch(-8f), Pitch(-22f), waves)
        .Rock(LeftArm, new(0f, 0f, -125f), new(0f, 0f, -165f), waves)
        .Rock(RightArm, new(0f, 0f, 125f), new(0f, 0f, 165f), waves);

    private static AnimationClip Lounging() => new AnimationClip(Sit, 5f, loops: true).Seated()
        .Rock(Body, Pitch(-8f), Pitch(-11f))
        .Rock(Head, new(0f, -20f, 0f), new(4f, 20f, 0f))
        .Rock(LeftArm, Pitch(-30f), Pitch(-34f))
        .Rock(RightArm, Pitch(-34f), Pitch(-30f));

    /// <summary>
    /// Head and right hand share their timing: at 0.7 s the hand is at its highest and the head has
    /// come up from the plate.
    /// </summary>
    private static AnimationClip Eating() => new AnimationClip(Eat, 1.4f, loops: true).Seated()
        .Rock(Head, Pitch(16f), Pitch(2f))
        .Rock(LeftArm, Pitch(-75f), Pitch(-78f))
        .Rock(RightArm, Pitch(-75f), new(-125f, -35f, 0f));

    private static AnimationClip Drinking() => new AnimationClip("drink", 1.8f).Seated()
        .Rock(Head, Pitch(0f), Pitch(-20f))
        .Rock(RightArm, Pitch(-85f), new(-130f, -35f, 0f));

    /// <summary>
    /// Three beats of the left arm against two of the right, every 0.4 s and 0.6 s; both come out
    /// even at 1.2 s, where the loop closes.
    /// </summary>
    private static AnimationClip Playing() => new AnimationClip(Play, 1.2f, loops: true)
        .Rock(Body, new(14f, -10f, -6f), new(14f, 10f, 6f))
        .Rock(LeftArm, Pitch(-65f), Pitch(-88f), times: 3)
        .Rock(RightArm, Pitch(-88f), Pitch(-65f), times: 2);

    private static AnimationClip Washing() => new AnimationClip(Wash, 1.6f, loops: true)
        .Rock(Body, Pitch(16f), Pitch(24f))
        .Rock(LeftArm, new(-80f, 28f, 0f), new(-95f, 20f, 0f), times: 4)
        .Rock(RightArm, new(-95f, -20f, 0f), new(-80f, -28f, 0f), times: 4);

    /// <summary>The hips are at a seat's height as they are, so sitting only raises the legs.</summary>
    private static AnimationClip Seated(this AnimationClip clip) =>
        clip.Rock(LeftLeg, Pitch(-78f), Pitch(-70f)).Rock(RightLeg, Pitch(-70f), Pitch(-78f));
}
