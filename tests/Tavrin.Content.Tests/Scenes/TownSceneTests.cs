/*
 * Steps the town through 60 seconds of game time and checks after every step that each car has
 * moved, but by no more than 0.5, and that no two cars' positions are closer than a car's width.
 */
namespace Tavrin.Content.Tests;

public sealed class TownSceneTests : WorldTest
{
    [Fact]
    public void CarsKeepDrivingAndNeverRunIntoEachOther()
    {
        const float CarWidth = 1.9f;
        Catalog.AddTown();
        Scenes.Load(TownScene.Name);
        Step();
        Transform[] cars = [.. Scenes.FindAll<SplineDriver>().Select(car => car.Transform)];
        Assert.NotEmpty(cars);
        for (long step = 0; step < Time.StepsIn(60); step++)
        {
            Vector3[] before = [.. cars.Select(car => car.Position)];
            Step();
            Assert.All(cars, (car, i) =>
            {
                Assert.InRange(Vector3.Distance(car.Position, before[i]), 0.001f, 0.5f);
                // Looking only at the cars before this one tests each pair once.
                Assert.DoesNotContain(cars[..i], other => Vector3.Distance(car.Position, other.Position) < CarWidth);
            });
        }
    }
}
