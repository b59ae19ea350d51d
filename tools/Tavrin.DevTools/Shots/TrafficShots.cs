/*
 * Waits for a vehicle of the wanted length to reach a fixed point on the highway, then swaps the
 * game's cameras for one aimed at that point.
 */
namespace Tavrin.DevTools;

/// <summary>What passes on the highway.</summary>
internal sealed class TrafficShots : ShotSet
{
    public override string Topic => "traffic";

    public override IEnumerable<Shot> Shots => [Passing("van", Vehicles.VanLength), Passing("bus", Vehicles.BusLength)];

    private static Shot Passing(string name, float length) => new(name, driver =>
    {
        var lookAt = new Vector3(20f, 0f, SitePlan.HighwayZ);
        driver.Resize(1440, 900);
        driver.RunUntil(() => CarManager.Instance.Cars.Any(IsThere), 300);
        foreach (Camera camera in Camera.All.ToArray())
            camera.Object.Active = false;
        Scenes.Active.Add(Stage.MainCamera(lookAt, 16f));

        // The length is compared exactly, so callers must pass the very value the collider has.
        // The vehicle counts as there within one of its own lengths of the point.
        bool IsThere(Car car) =>
            car.Get<BoxCollider>()!.Size.Z == length && Vector3.Distance(car.Transform.Position, lookAt) < length;
    });
}
