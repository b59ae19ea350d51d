/*
 * Plays short clips on a model with one arm and checks the arm's position, the state and the
 * events. The constructor builds a controller in which a trigger leads from idle to work and the
 * end of the clip leads back; spin has no transitions and is reached through Play. Ear sits on the
 * animator's own object and notes each event with the step it came in.
 */
namespace Tavrin.Engine.Tests;

public sealed class AnimatorTests : WorldTest
{
    private readonly SceneObject arm = new("arm") { Transform = { LocalPosition = new(0, 1, 0) } };
    private readonly Animator animator;
    private readonly Ear ear;

    public AnimatorTests()
    {
        var controller = new AnimatorController();
        AnimatorLayer layer = controller.AddLayer(fade: 0f);
        AnimatorState idle = layer.Add("idle");
        // The movement is added to the rest pose, and the events are given out of order to show
        // that they are raised by time.
        AnimatorState work = layer.Add(new AnimationClip("work", 1f)
            .Move("arm", (0f, Vector3.Zero), (1f, new Vector3(2, 0, 0), Ease.Linear))
            .Event(1f, "end").Event(0.5f, "take"));
        layer.Add(new AnimationClip("spin", 0.25f, loops: true).Event(0.25f, "lap"));
        idle.To(work, When.Trigger("work"));
        work.To(idle, When.Ended);

        SceneObject model = SceneObject.Spawn("model").With(arm);
        ear = model.Add<Ear>();
        animator = model.Add(new Animator { Controller = controller });
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(500f, 0f)]
    public void EventsComeOnTimeWhetherOrNotThePoseIsSeen(float distance, float armX)
    {
        // At distance 500 the model is out of the camera's sight: the arm stays at 0 instead of
        // reaching 1, yet the events come as usual.
        SceneObject.Spawn("camera").Add<Camera>().Object.Tag = Camera.MainTag;
        animator.Transform.Position = new(distance, 0, 0);
        animator.SetTrigger("work");
        Run(0.5);
        Assert.Equal(armX, arm.Transform.LocalPosition.X, 3);

        Run(2);
        Assert.Equal(["take@30", "end@60"], ear.Heard);
        Assert.Equal("idle", animator.State!.Name);
        Assert.Equal(new Vector3(0, 1, 0), arm.Transform.LocalPosition);
    }

    [Fact]
    public void ALoopRaisesItsEventOncePerLapAtAnySpeed()
    {
        animator.Speed = 40f;
        animator.Play("spin");
        Run(1.01);
        // The 61 steps at speed 40 play 40.67 seconds of the clip, or 162.67 laps, so a single
        // step must raise two or three events.
        Assert.Equal(162, ear.Heard.Count);
    }

    [Fact]
    public void AModelClonedOrPooledInMidMovementKeepsItsRestPose()
    {
        animator.Play("work");
        Run(0.4);
        // The clone is taken while the arm is 0.8 off its rest, and must not mistake that for the
        // rest pose.
        SceneObject clone = animator.Object.Clone();
        animator.Object.Active = false;
        Step();

        Assert.Equal(new Vector3(0, 1, 0), arm.Transform.LocalPosition);
        clone.Active = false;
        Assert.Equal(new Vector3(0, 1, 0), clone.Transform.Children[0].LocalPosition);
    }

    private sealed class Ear : Component, IAnimationEventReceiver
    {
        public List<string> Heard { get; } = [];

        public void OnEvent(string name) => Heard.Add($"{name}@{Time.Step}");
    }
}
