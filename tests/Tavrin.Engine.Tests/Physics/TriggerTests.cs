/*
 * Checks that a trigger's listener hears one exit for its one enter, whichever of four ways the
 * overlap ends. A visitor is placed beside the gate, then inside it, then taken out of the
 * overlap, with steps in between so that the world can notice, while Listener records the calls in
 * order.
 */
namespace Tavrin.Engine.Tests;

public sealed class TriggerTests : WorldTest
{
    [Theory]
    [InlineData("leaves")]
    [InlineData("is disabled")]
    [InlineData("is destroyed")]
    [InlineData("sees the trigger switched off")]
    public void EveryEnterHasItsExit(string visitorThen)
    {
        BoxCollider gate = SceneObject.Spawn("Gate").Add(new BoxCollider { IsTrigger = true, Size = new(10, 2, 1) });
        // Turned by 45 degrees, the 10 by 1 gate has bounds reaching (5 + 0.5) × 0.707 ≈ 3.9 along
        // x and z, so a visitor at (2, 2) is inside the bounds yet about 2.8 from the gate's
        // middle, across its thin side.
        gate.Transform.Rotation = Rotations.Yaw(45f);
        Listener listener = gate.Object.Add<Listener>();
        BoxCollider visitor = SceneObject.Spawn("Truck").Add<BoxCollider>();

        // Within the gate's bounds, but beside the gate.
        visitor.Transform.Position = new(2, 0, 2);
        Step();
        Assert.Empty(listener.Heard);

        visitor.Transform.Position = Vector3.Zero;
        Step(2);
        Assert.Equal(["enter", "stay"], listener.Heard);

        if (visitorThen == "leaves")
            visitor.Transform.Position = new(50, 0, 0);
        else if (visitorThen == "is disabled")
            visitor.Enabled = false;
        else if (visitorThen == "is destroyed")
            visitor.Object.Destroy();
        else
            gate.Enabled = false;
        // Several steps, so that a repeated exit would show as well as a missing one.
        Step(4);
        Assert.Equal(["enter", "exit"], listener.Heard.Where(word => word != "stay"));
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
