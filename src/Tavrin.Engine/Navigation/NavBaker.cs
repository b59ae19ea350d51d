using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;

namespace Tavrin.Engine;

/// <summary>Cuts the obstacles out of a surface's floors.</summary>
internal static class NavBaker
{
    // Keyed by the outlines themselves and holding nothing of any world, so it outlives them all.
    private static readonly Dictionary<string, NavIsland[]> Baked = [];
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    public static NavIsland[] Bake(IReadOnlyList<Vector2[]> floors, IReadOnlyList<Vector2[]> obstacles, float clearance)
    {
        string key = $"{clearance}|{Describe(floors)}|{Describe(obstacles)}";
        if (Baked.TryGetValue(key, out NavIsland[]? islands))
            return islands;

        Geometry floor = Union(floors.Select(ToPolygon));
        Geometry blocked = Union(obstacles.Select(outline => Inflate(ToPolygon(outline), clearance)));
        Geometry walkable = OverlayNGRobust.Overlay(floor, blocked, OverlayNG.DIFFERENCE);
        return Baked[key] = [.. PolygonsOf(walkable).Select(polygon => new NavIsland(polygon))];
    }

    public static Geometry Inflate(Geometry shape, float distance) => shape.Buffer(distance, SharpCorners);

    public static IEnumerable<Polygon> PolygonsOf(Geometry shape) =>
        Enumerable.Range(0, shape.NumGeometries).Select(shape.GetGeometryN).OfType<Polygon>().Where(part => !part.IsEmpty);

    private static Geometry Union(IEnumerable<Geometry> shapes) => OverlayNGRobust.Union([.. shapes.Append(Polygon.Empty)]);

    // Whole millimetres, so that floors which meet but for a rounding error do join.
    private static Geometry ToPolygon(Vector2[] outline) => new Polygon(new LinearRing(
        [.. outline.Append(outline[0]).Select(point => new Coordinate(Math.Round(point.X, 3), Math.Round(point.Y, 3)))]));

    private static string Describe(IEnumerable<Vector2[]> outlines) =>
        string.Join(';', outlines.Select(outline => string.Concat(outline)));
}
