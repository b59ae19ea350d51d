/*
 * Thins a cloud of points to those that lie farthest along a fixed set of directions, then answers
 * support queries from these alone. The constructor and Support share the Farthest scan, but only
 * the constructor runs it over the whole cloud.
 */
namespace Tavrin.Engine;

/// <summary>The convex shape around a cloud of points, kept as its few dozen outermost ones.</summary>
public sealed class ConvexHull : Asset
{
    /// <summary>
    /// This makes 124 probes. Parallel ones, such as (1, 0, 0) and (2, 0, 0), find the same corner,
    /// so Distinct is needed below.
    /// </summary>
    private static readonly Vector3[] Probes =
    [
        .. from x in Enumerable.Range(-2, 5)
           from y in Enumerable.Range(-2, 5)
           from z in Enumerable.Range(-2, 5)
           where (x, y, z) != (0, 0, 0)
           select new Vector3(x, y, z),
    ];

    private readonly Vector3[] corners;

    public ConvexHull(IEnumerable<Vector3> points)
    {
        // The points may be a lazy query, and each probe scans them again.
        Vector3[] cloud = [.. points];
        if (cloud.Length == 0)
            throw new ArgumentException("A hull needs points.", nameof(points));

        corners = [.. Probes.Select(probe => Farthest(cloud, probe)).Distinct()];
        // The probes along the axes find the cloud's extremes, so the box of the corners also
        // encloses the whole cloud.
        Bounds = corners.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner));
        Center = corners.Aggregate(Vector3.Add) / corners.Length;
    }

    public Bounds Bounds { get; }

    /// <summary>The mean of the corners, which unlike the middle of the bounds always lies inside.</summary>
    public Vector3 Center { get; }

    public static ConvexHull Around(Mesh mesh) => new(mesh.Vertices.Select(vertex => vertex.Position));

    internal Vector3 Support(Vector3 direction) => Farthest(corners, direction);

    private static Vector3 Farthest(Vector3[] points, Vector3 direction)
    {
        (Vector3 farthest, float best) = (points[0], float.MinValue);
        foreach (Vector3 point in points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > best)
                (farthest, best) = (point, reach);
        }

        return farthest;
    }
}
