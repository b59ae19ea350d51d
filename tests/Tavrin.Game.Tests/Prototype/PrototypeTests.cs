/*
 * Tries out small station parts in a bare world: a material handler driven by a behaviour graph, a
 * state controller, a box stacker worked by clicks, and an agent sent across a floor. The tests
 * build their objects with At, attach looping graphs with Loop and send pointer input with Click.
 * Nothing moves until the world is stepped, so each check follows a Step, a Run or a Click that
 * steps by itself.
 */
namespace Tavrin.Game.Tests;

public class PrototypeTests : WorldTest
{
    [Fact]
    public void AHandlerCarriesThePoolToItsPutPointNewestFirst()
    {
        GarbagePool pool = At(default).Add<GarbagePool>();
        SceneObject[] pieces = [At(default), At(default)];
        Array.ForEach(pieces, pool.AddGarbage);
        Transform table = At(Vector3.One).Transform;
        MaterialHandler handler = At(default).Add(new MaterialHandler { garbagePool = pool, putPoint = table });
        GraphOwner owner = Loop(handler, () => [new SearchGarbage(), new TakeGarbage(), new IsTakeGarbage(), new PutGarbage()]);

        // Stops at the step on which the first piece is taken. The bound of 20 turns a handler
        // that takes nothing into a failed assertion rather than an endless loop.
        for (int i = 0; i < 20 && !handler.HasGarbage(); i++)
            Step();
        // The piece added first is still in the pool, so the handler began with the one added
        // last.
        Assert.Same(pieces[0], Assert.Single(pool.garbages));

        Run(1);
        Assert.All(pieces, piece => Assert.Equal(table.Position, piece.Transform.Position));
        Assert.False(pool.HasGarbage() || handler.HasGarbage());
        // The graph's tasks leave their targets on the blackboard, where they can still be read
        // after the work is done.
        Assert.Same(pool.Transform, owner.Blackboard.Variable<Transform>(MaterialHandler.TakeTarget).Value);
        Assert.Same(table, owner.Blackboard.Variable<Transform>(MaterialHandler.PutTarget).Value);
    }

    [Fact]
    public void AStopOutranksAPause()
    {
        StateController state = At(default).Add<StateController>();
        Assert.Equal(StateController.Running, state.GetState());
        Loop(state, () => [new SetPauseOfStateController { pause = true }]);
        Step(2);
        Assert.Equal(StateController.Paused, state.GetState());
        // The pause is still set at this point, so the result shows which of the two wins.
        state.isStop = true;
        Assert.Equal(StateController.Stopped, state.GetState());
    }

    [Fact]
    public void ClicksAddAndRemoveBoxesByNines()
    {
        BoxStacker stack = At(default).Add(new BoxStacker { stackAreaSize = new(4f, 1f, 4f) });
        Catalog.AddTable<MaterialConfig>("id,res\n1,Crate");
        Catalog.AddTemplate("Crate", () => new SceneObject("Crate"));
        stack.Enqueue(2);
        At(default).Add(new StackerController { boxStacker = stack });
        // From the 2 boxes queued above, a left click makes 11 and another changes nothing. A
        // right click takes nine away, leaving 2, and the next takes what is left and stops at 0.
        foreach ((PointerButton button, int boxes) in new[]
            { (PointerButton.Left, 11), (PointerButton.Left, 11), (PointerButton.Right, 2), (PointerButton.Right, 0) })
        {
            Click(default, button);
            Assert.Equal(boxes, stack.GetBoxCount());
        }
    }

    [Fact]
    public void AClickOnTheFloorSendsTheAgentThere()
    {
        At(default).Add<NavSurface>().AddFloor(Rect.FromMinMax(new(-9f), new(9f)));
        // The box's top face lies at -0.5 + 0.5 = 0, level with the navigation floor, so a click
        // and a path meet at the same height.
        At(new(0f, -0.5f, 0f)).Add(new BoxCollider { Size = new(18f, 1f, 18f) });
        Camera camera = At(new(0f, 20f, 0f)).Add<Camera>();
        (camera.Object.Tag, camera.Transform.Rotation) = (Camera.MainTag, Rotations.Euler(90f, 0f, 0f));
        // Starts disabled and half a unit up; the assertion after the first step shows that it has
        // been set down on the floor.
        NavAgent agent = At(new(0f, 0.5f, 0f)).Add(new NavAgent { Enabled = false });
        At(default).Add(new ForkliftTestController { agent = agent });
        Step();
        Assert.Equal(0f, agent.Transform.Position.Y);

        var target = new Vector3(2f, 0f, 3f);
        // Projecting the target to the screen gives the point whose ray leads back to it, so the
        // agent's goal is known exactly.
        Click(camera.WorldToScreen(target).XY(), PointerButton.Left);
        Run(2);
        Assert.InRange(Vector3.Distance(target, agent.Transform.Position), 0f, 0.05f);
    }

    private static SceneObject At(Vector3 position)
    {
        var obj = SceneObject.Spawn("Object");
        obj.Transform.Position = position;
        return obj;
    }

    /// <summary>
    /// The tasks are made inside the graph's builder, so each run of the builder gets instances of
    /// its own.
    /// </summary>
    private static GraphOwner Loop(Component agent, Func<GraphTask[]> tasks) =>
        agent.Object.Add(new GraphOwner { Graph = new Graph("Station", graph => graph.Loop(tasks())) });

    private static void Click(Vector2 point, PointerButton button)
    {
        // Press and release fall in separate steps, so the game sees the button held for one step.
        InputQueue.PointerDown(point, button: button);
        Step();
        InputQueue.PointerUp(point, button: button);
        Step();
    }
}
