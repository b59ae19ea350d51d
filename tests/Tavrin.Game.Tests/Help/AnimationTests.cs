/*
 * Tests clip events, waits and state behaviours on an animated model. Animate spawns a model that
 * plays the Lift clip, whose events at 0.4 s and 1.1 s give the tests their timing. AnimatorHelper
 * passes the events on to its owner, and its listener provides the waits that routines run on.
 */
namespace Tavrin.Game.Tests;

public sealed class AnimationTests : WorldTest
{
    private static AnimationClip Lift => new AnimationClip("lift", 2f).Event(0.4f, "take").Event(1.1f, "put");

    [Fact]
    public void AModelReportsOnceAndOnlyToItsPresentOwner()
    {
        Animator model = Animate(AnimatorController.Playing(Lift));
        var (former, present) = (new AnimatorHelper(model), new AnimatorHelper(model));
        List<string> heard = [];
        former.onAnimationEvent += name => heard.Add($"former {name}");
        present.onAnimationEvent += heard.Add;

        // The former owner lets go and must hear nothing more. The present one is given the same
        // model again, which must not subscribe it twice.
        former.SetAnimator(null);
        present.SetAnimator(model);
        Run(2);

        Assert.Equal(["take", "put"], heard);
        // With an event name the length is the time of that event, and 0 if the clip has no such
        // event.
        Assert.Equal((1.1f, 0f), (present.GetAnimLength("lift", "put"), present.GetAnimLength("lift", "drop")));
        Assert.Equal(0f, former.GetAnimLength("lift"));
    }

    [Fact]
    public void WaitsEndWithTheirEventOrTheirTime()
    {
        AnimatorEventListener listener = new AnimatorHelper(Animate(AnimatorController.Playing(Lift))).eventListener!;
        Routine[] waits =
        [
            Routine.Start(listener.WaitEvent("put")),
            Routine.Start(listener.WaitEvent("put")),
            Routine.Start(listener.WaitEvent("put", timeout: 0.5f)),
        ];

        // At 0.6 s "take" has passed, which must not end a wait for "put"; only the 0.5 s limit
        // has run out. At 1.2 s "put" has released both other waits.
        Run(0.6);
        Assert.Equal([false, false, true], waits.Select(wait => wait.IsDone));
        Run(0.6);
        Assert.All(waits, wait => Assert.True(wait.IsDone));
    }

    [Fact]
    public void BehavioursShowTheStatesNodesAndWalkItsPath()
    {
        AnimatorController controller = AnimatorController.Playing(Lift);
        // "Lost" names no child of the model and must do no harm. For "lift" only the Mop is to be
        // shown.
        controller.States.Single().Behaviours.AddRange(
            () => new HideBoneBehaviour { m_conditionShowNodeNames = ["Cup", "Mop", "Lost"], m_cfgs = [new("lift", "Mop")] },
            () => new MoveBehaviour { m_points = [Vector3.Zero, new(2f, 0f, 0f), new(2f, 0f, 2f)], m_time = 1f });
        Transform body = Animate(controller).Transform;
        body.Object.With(new SceneObject("Cup"), new SceneObject("Mop") { Active = false });

        // Each stretch between points takes m_time, 1 s. After 1.5 s the body is halfway along the
        // second, at (2, 0, 1); it arrives at 2 s and stays.
        Run(1.5);
        Assert.Equal([false, true], body.Children.Select(child => child.Object.Active));
        Assert.InRange(Vector3.Distance(body.Position, new(2f, 0f, 1f)), 0f, 0.1f);
        Run(1);
        Assert.Equal(new Vector3(2f, 0f, 2f), body.Position);
    }

    private static Animator Animate(AnimatorController controller) =>
        SceneObject.Spawn("Model").Add(new Animator { Controller = controller });
}
