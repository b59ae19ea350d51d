/*
 * Checks which colliders a ray sensor reports along its five-unit ray, and that losing sight of
 * one makes its return count as a new hit.
 */
namespace Tavrin.Game.Tests;

public sealed class RaySensorTests : WorldTest
{
    [Fact]
    public void EachThingIsReportedOnceEveryTimeItComesIntoSight()
    {
        List<Collider> reports = [];
        RaySensor sensor = SceneObject.Spawn("Sensor").Add(new RaySensor { layerMask = LayerMask.All, rayDistance = 5f });
        sensor.SetOnHitAction(reports.Add);
        Collider near = BoxAt(2f);
        Step(3);
        near.Enabled = false;
        Step();
        Assert.Null(sensor.HitCollider);
        near.Enabled = true;
        Step();
        Collider far = BoxAt(4f);
        BoxAt(6f);
        Step(3);

        // near is listed twice because the step with it disabled ended its first sighting. far is
        // reported although near stands before it, while the box at 6 lies past the ray's end.
        Assert.Equal([near, near, far], reports);
        sensor.Object.Active = false;
        Assert.Null(sensor.HitCollider);
    }

    private static BoxCollider BoxAt(float z) => SceneObject.Spawn("Box").Add(new BoxCollider { Center = new(0f, 0f, z) });
}
