namespace Tavrin.Content;

/// <summary>Points joined by straight lines: a path on the ground as (x, z), an outline or a profile.</summary>
public sealed partial class Polyline : IEquatable<Polyline>
{
    private const float DegreesPerArcStep = 12f;

    private readonly Vector2[] points;

    public Polyline(IEnumerable<Vector2> points)
    {
        List<Vector2> distinct = [];
        foreach (Vector2 point in points)
        {
            if (distinct.Count == 0 || Vector2.Distance(distinct[^1], point) > MathX.Epsilon)
                distinct.Add(point);
        }

        this.points = [.. distinct];
    }

    public Polyline(params (float X, float Y)[] points)
        : this(points.Select(point => new Vector2(point.X, point.Y)))
    {
    }

    // Keeps every point, so that an offset line pairs up with the line it came from.
    private Polyline(Vector2[] points) => this.points = points;

    public int Count => points.Length;

    public float Length => points.Zip(points.Skip(1), Vector2.Distance).Sum();

    public Vector2 this[int index] => points[index];

    /// <summary>A point of the ground plan in space.</summary>
    public static Vector3 Lift(Vector2 point, float y = 0f) => new(point.X, y, point.Y);

    public IEnumerable<Vector3> InSpace(float y = 0f) => points.Select(point => Lift(point, y));

    public Polyline Reversed() => new(Enumerable.Reverse(points));

    /// <summary>The same path with an arc in place of each corner, as wide as there is room for.</summary>
    public Polyline Rounded(float radius) => new(points.SelectMany((_, i) => Arc(i, radius)));

    /// <summary>The line that runs beside this one, on its right for a positive distance.</summary>
    public Polyline Offset(float distance, bool closed = false) => new(points.Select((point, i) =>
    {
        (Vector2 before, Vector2 after) = Headings(i, closed);
        (Vector2 a, Vector2 b) = (RightOf(before), RightOf(after));
        return point + (a + b) / (1f + Vector2.Dot(a, b)) * distance;
    }).ToArray());

    /// <summary>The place and the heading in degrees at a distance from the start.</summary>
    public (Vector3 Position, float Yaw) PoseAt(float distance)
    {
        int i = 0;
        for (; i + 2 < Count && distance > Vector2.Distance(points[i], points[i + 1]); i++)
            distance -= Vector2.Distance(points[i], points[i + 1]);

        Vector3 heading = Lift(points[i + 1] - points[i]).Normalized();
        return (Lift(points[i]) + heading * distance, heading.Yaw());
    }

    /// <summary>From a point to the nearest place on the line.</summary>
    public float DistanceTo(Vector2 point) => points.Zip(points.Skip(1), (from, to) =>
    {
        float along = MathX.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }).Min();

    public bool Equals(Polyline? other) => other is not null && points.SequenceEqual(other.points);

    public override bool Equals(object? obj) => Equals(obj as Polyline);

    public override int GetHashCode() => points.Aggregate(0, HashCode.Combine);

    internal static Vector2 RightOf(Vector2 heading) => Vector2.Normalize(new(heading.Y, -heading.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Vector2 Wrapped(int index) => points[(index + Count) % Count];

    /// <summary>The lines into and out of a point; at an open end both are the one line there is.</summary>
    private (Vector2 Before, Vector2 After) Headings(int i, bool closed)
    {
        (Vector2 before, Vector2 after) = (points[i] - Wrapped(i - 1), Wrapped(i + 1) - points[i]);
        return (closed || i > 0 ? before : after, closed || i < Count - 1 ? after : before);
    }

    private IEnumerable<Vector2> Arc(int i, float radius)
    {
        (Vector2 before, Vector2 after) = Headings(i, closed: false);
        float turn = MathF.Atan2(Cross(before, after), Vector2.Dot(before, after));
        int steps = (int)MathF.Round(MathF.Abs(turn) * MathX.RadToDeg / DegreesPerArcStep);
        if (steps == 0)
            return [points[i]];

        float slope = MathF.Tan(MathF.Abs(turn) / 2f);
        float reach = MathF.Min(radius * slope, 0.49f * MathF.Min(before.Length(), after.Length()));
        Vector2 start = points[i] - Vector2.Normalize(before) * reach;
        Vector2 centre = start - RightOf(before) * MathF.CopySign(reach / slope, turn);
        return Enumerable.Range(0, steps + 1)
            .Select(step => Vector2.Transform(start, Matrix3x2.CreateRotation(turn * step / steps, centre)));
    }
}
