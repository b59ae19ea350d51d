using NetTopologySuite.Geometries;

namespace Tavrin.Engine;

/// <summary>One connected piece of walkable floor, flat and in its surface's space.</summary>
internal sealed partial class NavIsland
{
    // Sight is tested against an outline this much wider, so that a line along an edge or through a corner is clear.
    private const float Slack = 0.01f;

    private readonly NavEdge[] edges;
    private readonly NavEdge[] walls;
    private readonly Corner[] corners;

    public NavIsland(Polygon polygon)
    {
        Vector2[][] rings = [.. RingsOf(polygon)];
        edges = [.. rings.SelectMany(EdgesOf)];
        walls = [.. NavBaker.PolygonsOf(NavBaker.Inflate(polygon, Slack)).SelectMany(RingsOf).SelectMany(EdgesOf)];
        corners = [.. rings.SelectMany(JuttingCorners)];
    }

    /// <summary>The point itself when it is on the floor.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        bool inside = false;
        foreach (NavEdge edge in edges)
            inside ^= edge.IsRightOf(point);
        return inside ? point : ClosestEdgePoint(point);
    }

    public Vector2 ClosestEdgePoint(Vector2 point)
    {
        (Vector2 closest, float best) = (point, float.MaxValue);
        foreach (NavEdge edge in edges)
        {
            Vector2 candidate = edge.ClosestPoint(point);
            float distance = Vector2.DistanceSquared(candidate, point);
            if (distance < best)
                (closest, best) = (candidate, distance);
        }

        return closest;
    }

    /// <summary>Whether the straight line between two points of the floor stays on it.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var line = new NavEdge(from, to);
        foreach (NavEdge wall in walls)
        {
            if (wall.Crosses(line))
                return false;
        }

        return true;
    }

    /// <summary>The outline and the holes, each wound with the floor on its right.</summary>
    private static IEnumerable<Vector2[]> RingsOf(Polygon polygon)
    {
        var wound = (Polygon)polygon.Normalized();
        return wound.Holes.Prepend(wound.Shell).Select(ring =>
            ring.Coordinates.Skip(1).Select(point => new Vector2((float)point.X, (float)point.Y)).ToArray());
    }

    private static IEnumerable<NavEdge> EdgesOf(Vector2[] ring) =>
        ring.Select((point, i) => new NavEdge(point, ring[(i + 1) % ring.Length]));

    private static IEnumerable<Corner> JuttingCorners(Vector2[] ring) => ring
        .Select((point, i) => new Corner(ring[(i + ring.Length - 1) % ring.Length], point, ring[(i + 1) % ring.Length]))
        .Where(corner => corner.Juts);
}
