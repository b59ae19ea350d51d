/*
 * Drives cars over a flat floor 160 wide, centred on the origin, which the constructor lays before
 * a car is placed. The tests cover the trip to a target, the push from a neighbour and the turn on
 * the spot.
 */
namespace Tavrin.Game.Tests;

public class CarAITests : WorldTest
{
    public CarAITests() => SceneObject.Spawn("Floor").Add<NavSurface>().AddFloor(Rect.FromMinMax(new(-80f), new(80f)));

    [Fact]
    public void ItStandsUntilItIsSentAndThenSteersToItsTarget()
    {
        CarAI car = CarAt(new(10f, 0f, 0f));
        Run(1);
        Assert.Equal(new Vector3(10f, 0f, 0f), car.Transform.Position);

        (car.lookAheadDistance, car.arrivalThreshold) = (0f, 1f);
        car.SetDestination(new(-30f, 0f, 30f));
        Run(15);
        Assert.True(car.isAtDestination);
        Assert.InRange(Vector3.Distance(car.Transform.Position, new(-30f, 0f, 30f)), 0f, 3f);
    }

    /// <summary>
    /// The neighbour stands 3 to the right, so the push is to the left: 4 with the target 20 away,
    /// but 1 at 2.5.
    /// </summary>
    [Theory]
    [InlineData(20f, -4f)]
    [InlineData(2.5f, -1f)]
    public void ANeighbourPushesItLessNearItsTarget(float distance, float push)
    {
        CarAI car = CarAt(new(10f, 0f, 0f));
        CarAt(new(13f, 0f, 0f));
        Step();
        // Without spread the target stays exactly where the test puts it, so its distance is
        // known.
        car.targetSpreadRadius = 0f;
        car.SetDestination(new(10f, 0f, distance));
        Assert.Equal(push, car.Avoidance().X, 0.01f);
    }

    [Fact]
    public void ATurnGoesForthBackAndForthAndCannotBeRestarted()
    {
        CarAI car = CarAt(default);
        car.SetDestination(new(0f, 0f, -40f));
        // TurnAround is called again before each leg. If it restarted the turn, the second and
        // third checks, at 3.8 and 5.7 seconds, would see the first leg's values.
        foreach ((float speed, float steering) in new[] { (2.5f, 30f), (-2.5f, 30f), (2.5f, -30f) })
        {
            car.TurnAround();
            Run(1.9);
            Assert.Equal((speed, steering), (car.currentSpeed, car.currentSteeringAngle));
        }

        Run(0.5);
        Assert.False(car.isTurningAround);
        Assert.True(car.Get<NavAgent>()!.HasPath);
    }

    private static CarAI CarAt(Vector3 position)
    {
        // The agent is added and the car placed before CarAI joins, so it starts with both.
        SceneObject car = SceneObject.Spawn("Car").Add<NavAgent>().Object;
        car.Transform.Position = position;
        return car.Add<CarAI>();
    }
}
