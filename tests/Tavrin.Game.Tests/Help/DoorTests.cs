/*
 * Sends two visitors through a door's trigger box and checks the animator flags. Both spawn inside
 * the box, and moving one to z = 10 takes it out. The door control counts as empty only when the
 * last has left, while the relay reports each visitor.
 */
namespace Tavrin.Game.Tests;

public sealed class DoorTests : WorldTest
{
    [Fact]
    public void TheDoorOpensForTheFirstAndClosesBehindTheLast()
    {
        SceneObject door = SceneObject.Spawn("Door");
        door.Add(new BoxCollider { Size = new(2f, 2f, 2f), IsTrigger = true });
        Animator animator = door.Add(new Animator());
        door.Add(new DoorAnimationControl());
        var relay = door.Add(new TriggerEventInvoker());
        List<string> heard = [];
        relay.onTriggerEnter.AddListener(() => heard.Add("enter"));
        relay.onTriggerExit.AddListener(() => heard.Add("exit"));

        (SceneObject first, SceneObject second) = (Visitor(), Visitor());
        Step(2);
        Assert.True(animator.GetBool(DoorAnimationControl.Open));
        // Cleared by hand, so the last check shows that nobody leaving sets it again.
        animator.SetBool(DoorAnimationControl.Open, false);

        first.Transform.Position = new(0f, 0f, 10f);
        Step(2);
        // One visitor is still inside, so the door must not close yet.
        Assert.False(animator.GetBool(DoorAnimationControl.Close));
        second.Transform.Position = new(0f, 0f, 10f);
        Step(2);

        Assert.True(animator.GetBool(DoorAnimationControl.Close));
        Assert.False(animator.GetBool(DoorAnimationControl.Open));
        Assert.Equal(["enter", "enter", "exit", "exit"], heard);
    }

    private static SceneObject Visitor()
    {
        SceneObject visitor = SceneObject.Spawn("Visitor");
        visitor.Add(new BoxCollider { Size = new(0.5f, 0.5f, 0.5f) });
        return visitor;
    }
}
