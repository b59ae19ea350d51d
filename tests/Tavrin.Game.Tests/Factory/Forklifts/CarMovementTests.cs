/*
 * Drives one CarMovement over a flat floor and checks its speed, its cornering and where it stops.
 * Drive puts the floor and the car in the active scene, sets the destination and steps the world,
 * recording the start and then one position per step. The tests work on that track, and SpeedAt
 * turns two neighbouring positions into a speed.
 */
namespace Tavrin.Game.Tests;

public sealed class CarMovementTests : WorldTest
{
    private readonly NavSurface floor = new NavSurface().AddFloor(new Rect(-30f, -30f, 60f, 60f));
    private readonly CarMovement car = new();

    [Fact]
    public void ItSpeedsUpSlowsDownAndStopsShortOfItsDestination()
    {
        List<Vector3> track = Drive(new(0f, 0f, 28f));

        // Index 0 is the start, so this index is one second in, when a car speeding up evenly from
        // rest moves at its acceleration times one second.
        Assert.Equal(car.acceleration, SpeedAt(track, Time.StepsPerSecond), 0.1f);
        Assert.Equal(car.maxSpeed, SpeedAt(track, track.FindIndex(at => at.Z > 22f)), 0.1f);
        Assert.InRange(SpeedAt(track, track.Count - 1), car.minSpeed, 0.7f * car.maxSpeed);
        Assert.InRange(track[^1].Z, 27f, 27.2f);
    }

    [Fact]
    public void ItGoesRoundAnObstacleAndTakesTheCornerSlowly()
    {
        var wall = new Rect(-20f, 24f, 20f, 2f);
        floor.AddObstacle(wall);
        List<Vector3> track = Drive(new(-12f, 0f, 28f), from: new(-6f, 0f, 0f));

        Assert.DoesNotContain(track, at => wall.Contains(at.XZ()));
        Assert.Equal(car.maxSpeed * car.turnSpeedMultiplier, SpeedAt(track, track.FindIndex(at => at.Z > 23f)), 0.3f);
        Assert.InRange(Vector3.Distance(track[^1], new(-12f, 0f, 28f)), 0f, car.stoppingDistance + 0.1f);
    }

    /// <summary>
    /// At x = 0 the car already stands on its destination, and x = 100 lies outside the floor,
    /// which ends at 30. A count of 2 is the start plus a single step.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(100f)]
    public void WithNowhereToGoOrNoFloorItStopsInItsFirstStep(float x) =>
        Assert.Equal(2, Drive(Vector3.Zero, from: new(x, 0f, 0f)).Count);

    private static float SpeedAt(List<Vector3> track, int step) => Vector3.Distance(track[step - 1], track[step]) / Time.Delta;

    private List<Vector3> Drive(Vector3 to, Vector3 from = default)
    {
        Scenes.Active.Add(new SceneObject("Floor").Add(floor).Object);
        new SceneObject("Car").Add<NavAgent>().Object.Add(car).Transform.Position = from;
        Scenes.Active.Add(car.Object);
        car.SetDestination(to);

        List<Vector3> track = [from];
        // The 30-second cap ends the loop for a car that doesn't arrive.
        while (!car.IsAtDestination && track.Count < Time.StepsIn(30))
        {
            World.Step();
            track.Add(car.Transform.Position);
        }

        return track;
    }
}
