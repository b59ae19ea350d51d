/*
 * Tests road traffic on a straight road along X. Traffic builds the road, the manager and a
 * component that updates the managers at each step, without which no time would pass for them. A
 * car's place is a share of the road, from 0 at the start to 1 at the end.
 */
namespace Tavrin.Game.Tests;

public class CarManagerTests : WorldTest
{
    [Fact]
    public void CarsComeOneByOneUpToTheLimitAndALeavingCarIsReusedAtOnce()
    {
        CarManager manager = Traffic(roadLength: 100_000f, cars: 3);
        Assert.Equal(3, manager.Cars.Select(car => car.Transform.Position).Distinct().Count());
        // Halving the shares keeps the cars far from the road's end, so none leaves during the
        // long run.
        foreach (Car car in manager.Cars)
            car.normalizedT /= 2f;

        Run(19.9);
        Assert.Equal(3, manager.Cars.Count);
        Run(0.2);
        Assert.Equal(4, manager.Cars.Count);
        // At one car per 20 seconds, 190 seconds would bring nine more and make 12, so the count
        // of 10 shows the limit.
        Run(170);
        Assert.Equal(10, manager.Cars.Count);

        Car leaving = manager.Cars[0];
        // A share of 1 is the end of the road. One step takes the car out and switches it off, and
        // the next brings the same object back at the start.
        leaving.normalizedT = 1f;
        Step();
        Assert.Equal((9, false), (manager.Cars.Count, leaving.Object.ActiveInHierarchy));
        Step();
        Assert.Same(leaving, manager.Cars[9]);
        Assert.InRange(leaving.Transform.Position.X, 0f, 1f);
    }

    [Fact]
    public void ACarStopsForAnObstacleAndDrivesOnWhenItIsGone()
    {
        Car car = Traffic(roadLength: 500f, cars: 0).CreateCar()!;
        car.checkRange = 25f;
        SceneObject obstacle = SceneObject.Spawn("Obstacle").Add<BoxCollider>().Object;
        obstacle.Transform.Position = new(25f, 0f, 0f);

        // The car is still gathering speed after one second, then stops 5 short of the obstacle's
        // centre at 25.
        Run(1);
        Assert.Equal(10f, car.speed, 0.2f);
        Run(3);
        Assert.Equal(0f, car.speed);
        Assert.Equal(20f, car.Transform.Position.X, 0.5f);

        obstacle.Destroy();
        Run(2.1);
        Assert.Equal(20f, car.speed);
    }

    private CarManager Traffic(float roadLength, int cars)
    {
        Catalog.AddTemplate("Car", () => new SceneObject("Car").Add<BoxCollider>().Object.Add<Car>().Object);
        Spline road = SceneObject.Spawn("Road").Add(new Spline { Curve = SplineCurve.Line(default, new(roadLength, 0f, 0f)) });
        SceneObject.Spawn("Traffic").Add(new CarManager { m_carPath = ["Car"], m_paths = [road], m_initCount = cars });
        CarManager.Instance.Run();
        Managers.Instance.Init();
        SceneObject.Spawn("Managers").Add<ManagerLoop>();
        return CarManager.Instance;
    }

    private sealed class ManagerLoop : Component
    {
        protected override void Update() => Managers.Instance.Update();
    }
}
