/*
 * Samples the trucks' routes and checks that no vertex of the built ground scene comes within half
 * a truck's width of them. A grid of cells limits each comparison to nearby vertices.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

public sealed class GroundSceneTests
{
    [Fact]
    public void NothingStandsInTheWayOfARoute()
    {
        const float HalfTruck = 1.3f;
        const float AboveKerbs = 0.3f;
        const float TruckHeight = 3.8f;
        using var driver = new Driver();
        driver.Step(2);
        // One point for each whole metre: a leg of 10.5 gives metres 0 to 9.
        Vector3[] road =
        [
            .. from route in FactoryManager.Instance.navgationConfigs
               from leg in route.NavDestinations
               from metre in Enumerable.Range(0, (int)leg.Spline.Length)
               let point = leg.Spline.PointAt(metre / leg.Spline.Length)
               where point.X > SitePlan.TunnelX + HalfTruck
               select point,
        ];
        ILookup<(int, int), Vector3> standing = (
            from piece in GroundScene.Build()
            from renderer in piece.GetAllInChildren<MeshRenderer>(includeInactive: true)
            from vertex in renderer.Mesh!.Vertices
            where vertex.Position.Y is > AboveKerbs and < TruckHeight
            select piece.Transform.TransformPoint(vertex.Position) with { Y = 0f }).ToLookup(point => Cell(point));

        // Without points on both sides the last check would pass with nothing compared.
        Assert.NotEmpty(road);
        Assert.NotEmpty(standing);
        // A cell is as wide as the reach, so the nine cells around a point suffice. Number 5 gives
        // 1 east and 0 north.
        Assert.Empty(
            from point in road
            from near in Enumerable.Range(0, 9)
            from obstacle in standing[Cell(point, near % 3 - 1, near / 3 - 1)]
            where Vector3.Distance(point, obstacle) < HalfTruck
            select obstacle);

        // Floor keeps -0.5 in cell -1, where a bare cast would put it in cell 0.
        static (int, int) Cell(Vector3 point, int east = 0, int north = 0) =>
            ((int)MathF.Floor(point.X / HalfTruck) + east, (int)MathF.Floor(point.Z / HalfTruck) + north);
    }
}
