namespace Tavrin.Content.Tests;

public sealed class TownSceneTests
{
    [Fact]
    public void CarsKeepDrivingAndNeverRunIntoEachOther()
    {
        const float CarWidth = 1.9f;
        World.Start(GameContent.CreateSetup());
        try
        {
            var sw = System.Diagnostics.Stopwatch.StartNew(); //TMP
            Scenes.Load(TownScene.Name); var a = sw.ElapsedMilliseconds; sw.Restart(); //TMP
            Scenes.Load(TownScene.Name);
            File.WriteAllText("/tmp/m2/t.txt", $"{a} {sw.ElapsedMilliseconds} {Scenes.FindAll<MeshRenderer>().Sum(r => r.Mesh!.Indices.Length / 3)}"); //TMP
            World.Step();
            Transform[] cars = [.. Scenes.FindAll<SplineDriver>().Select(car => car.Transform)];
            Assert.NotEmpty(cars);
            for (long step = 0; step < Time.StepsIn(120); step++)
            {
                Vector3[] before = [.. cars.Select(car => car.Position)];
                World.Step();
                Assert.All(cars, (car, i) =>
                {
                    Assert.InRange(Vector3.Distance(car.Position, before[i]), 0.001f, 0.5f);
                    Assert.DoesNotContain(cars[..i], other => Vector3.Distance(car.Position, other.Position) < CarWidth);
                });
            }
        }
        finally
        {
            World.Stop();
        }
    }
}
