/*
 * Checks that a coroutine nested in a task stops once its state is left: an endless counter runs
 * until a ray sensor interrupts it, and must then stand still.
 */
namespace Tavrin.Game.Tests;

public sealed class BaseActionTaskTests : WorldTest
{
    [Fact]
    public void LeavingATaskStopsTheRoutineThatItWaitsOn()
    {
        var work = new Endless();
        var graph = new Graph("Test", builder =>
            builder.Run(builder.State(work).Interrupt(builder.State(), new SensorRaycastHit())));
        SceneObject owner = SceneObject.Spawn("Owner");
        owner.Add(new RaySensor { layerMask = LayerMask.All, rayDistance = 5f });
        owner.Add(new GraphOwner { Graph = graph });
        Step(5);

        // The box is centred 2 units ahead, within the sensor's reach of 5, so the interrupt fires
        // during the next two steps.
        SceneObject.Spawn("Obstacle").Add(new BoxCollider { Center = new(0f, 0f, 2f) });
        Step(2);
        int done = work.Steps;
        Step(5);

        Assert.InRange(done, 4, 6);
        Assert.Equal(done, work.Steps);
    }

    private sealed class Endless : BaseActionTask
    {
        public int Steps { get; private set; }

        protected override IEnumerator Todo()
        {
            yield return Count();
        }

        private IEnumerator Count()
        {
            for (; ; Steps++)
                yield return null;
        }
    }
}
