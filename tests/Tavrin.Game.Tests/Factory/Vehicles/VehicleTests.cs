/*
 * Drives a two-tractor vehicle along splines in a bare world. The constructor couples the
 * tractors, puts the vehicle into a scene and loads it, so each test starts with the head at the
 * origin and the tail behind it. Tests queue legs with AddNavDestination, advance time with Run or
 * Step, then read tractor positions and driving status.
 */
namespace Tavrin.Game.Tests;

public sealed class VehicleTests : WorldTest
{
    private const float Length = 3f;

    /// <summary>
    /// Ten units ahead along Z, then ten to the right along X, so a leg on it goes through one
    /// corner.
    /// </summary>
    private readonly Spline road = Road(Vector3.Zero, new(0f, 0f, 10f), new(10f, 0f, 10f));
    private readonly Tractor head = new SceneObject("Head").Add<Tractor>();
    private readonly Tractor tail = new SceneObject("Tail").Add<Tractor>();
    private readonly Vehicle vehicle;

    public VehicleTests()
    {
        // The tail must start exactly Length behind, since the first test checks the gap from the
        // first step. Each tractor then names the other as its trailer, so either end can lead.
        tail.Transform.LocalPosition = new(0f, 0f, -Length);
        (head.trailer, tail.trailer) = (tail.Transform, head.Transform);
        vehicle = new SceneObject("Vehicle").With(head.Object, tail.Object)
            .Add(new Vehicle { speed = 4f, tractors = [head, tail] });
        Catalog.AddScene("Yard", () => [vehicle.Object]);
        Scenes.Load("Yard");
    }

    [Fact]
    public void LegsJoinWhereTheyPassNearestAndTheTrailerKeepsItsDistance()
    {
        vehicle.AddNavDestination(new(road, isReversing: false));
        // The second road begins far back at x = -50 but passes 0.2 from the end of the first.
        // Joining there leaves at most 10 + 14 = 24 units, 6 s at speed 4; driving it from its
        // start could not finish in 6.2 s.
        vehicle.AddNavDestination(new(Road(new(-50f, 0f, 10.2f), new(14f, 0f, 10.2f)), isReversing: false));

        for (int step = 0; step < Time.StepsIn(6.2); step++)
        {
            Step();
            Assert.Equal(Length, Vector3.Distance(head.Transform.Position, tail.Transform.Position), 0.001f);
        }

        Assert.True(vehicle.HasVehicleArrived());
        Assert.Equal(new Vector3(14f, 0f, 10.2f), head.Transform.Position);
        Assert.Equal(1f, head.Transform.Forward.X, 0.01f);
    }

    [Fact]
    public void AHaltedReversingLegIsKeptAndResumedBackwardsByTheLastTractor()
    {
        vehicle.AddNavDestination(new(road, isReversing: false, 0.4f));
        vehicle.AddNavDestination(new(road, isReversing: true));
        Run(2.3);

        // Speed zero holds the vehicle in place, yet the status stays Reversing because the leg is
        // not dropped.
        vehicle.UpdateSpeed(0f);
        Vector3 halted = tail.Transform.Position;
        Run(1);
        Assert.Equal((halted, Vehicle.DrivingStatus.Reversing), (tail.Transform.Position, vehicle.GetDrivingStatus()));

        vehicle.UpdateSpeed(4f);
        Run(2);
        // Backwards the tail leads, so it is the tail that ends on the road's start.
        Assert.Equal((Vector3.Zero, Vehicle.DrivingStatus.Stopped), (tail.Transform.Position, vehicle.GetDrivingStatus()));
    }

    [Fact]
    public void AVehiclePutAwayInMidTripComesBackWithNoLegAndNoBay()
    {
        Garage bay = road.Object.Add(new Garage { spline = road });
        vehicle.OccupyGarage(bay);
        // A bay that is already taken keeps its first vehicle.
        bay.OccupyGarage(new Vehicle());
        Assert.Same(vehicle, bay.OccupiedVehicle);
        vehicle.StartRoutine(vehicle.ExitGarage());
        vehicle.AddNavDestination(new(road, isReversing: true));
        Run(4);

        // Switching the object off in mid-trip must drop the exit routine, the queued leg and the
        // bay. A leg left over would move the head off the origin in the second that follows.
        vehicle.Object.Active = false;
        vehicle.Object.Active = true;
        vehicle.ResetTractorPos();
        Run(1);

        Assert.True(vehicle.HasVehicleArrived());
        Assert.False(bay.IsOccupied);
        Assert.Equal((Vector3.Zero, Vector3.UnitZ), (head.Transform.Position, head.Transform.Forward));
    }

    private static Spline Road(params Vector3[] corners) =>
        new SceneObject("Road").Add(new Spline { Curve = SplineCurve.Rounded(2f, corners) });
}
