namespace Tavrin.Engine;

/// <summary>
/// The unchanging shape of a <see cref="Spline"/>: a chain of Bezier segments, sampled at even distances so that
/// t is the share of the length covered. A t outside 0..1 counts as the nearer end.
/// </summary>
public sealed partial class SplineCurve : Asset
{
    private const float SampleSpacing = 0.1f;
    private const int MinSteps = 32;

    private readonly Vector3[] points;
    private readonly Vector3[] tangents;
    private Quaternion[]? rotations;

    public SplineCurve(params IEnumerable<BezierSegment> segments)
    {
        Segments = [.. segments];
        if (Segments.Count == 0)
            throw new ArgumentException("A curve needs at least one segment.", nameof(segments));

        List<(float Parameter, float Distance)> marks = Measure();
        Length = marks[^1].Distance;
        int steps = StepsFor(Length);
        points = new Vector3[steps + 1];
        tangents = new Vector3[steps + 1];
        for (int i = 0, mark = 1; i <= steps; i++)
        {
            float distance = Length * i / steps;
            while (mark < marks.Count - 1 && marks[mark].Distance < distance)
                mark++;

            float share = MathX.InverseLerp(marks[mark - 1].Distance, marks[mark].Distance, distance);
            float parameter = MathX.Lerp(marks[mark - 1].Parameter, marks[mark].Parameter, share);
            int segment = Math.Min((int)parameter, Segments.Count - 1);
            points[i] = Segments[segment].PointAt(parameter - segment);
            tangents[i] = Segments[segment].TangentAt(parameter - segment);
        }

        points[^1] = Segments[^1].End;
    }

    public IReadOnlyList<BezierSegment> Segments { get; }

    public float Length { get; }

    public Vector3 PointAt(float t) => Sample(points, t);

    public Vector3 TangentAt(float t) => Sample(tangents, t).Normalized();

    /// <summary>The curve's own up: square to the tangent and as upright as that allows.</summary>
    public Vector3 NormalAt(float t)
    {
        Vector3 tangent = TangentAt(t);
        Vector3 normal = (Vector3.UnitY - tangent * tangent.Y).Normalized();
        return normal == Vector3.Zero ? -Vector3.UnitZ * tangent.Y : normal;
    }

    /// <summary>Forward along the tangent, up along the normal.</summary>
    public Quaternion RotationAt(float t)
    {
        Quaternion[] table = rotations ??= BakeRotations();
        float place = MathX.Clamp01(t) * (table.Length - 1);
        int index = (int)place;
        return index == table.Length - 1 || table[index] == table[index + 1]
            ? table[index]
            : Quaternion.Lerp(table[index], table[index + 1], place - index);
    }

    /// <summary>The t of the nearest point; of several equally near, the first.</summary>
    public float NearestT(Vector3 position)
    {
        int steps = points.Length - 1;
        float spacing = Math.Max(Length / steps, MathX.Epsilon);
        (float best, float nearest) = (float.MaxValue, 0f);
        for (int i = 0; i < steps; i++)
        {
            Vector3 chord = points[i + 1] - points[i];
            float share = chord == Vector3.Zero
                ? 0f
                : MathX.Clamp01(Vector3.Dot(position - points[i], chord) / chord.LengthSquared());
            float distance = Vector3.Distance(position, points[i] + chord * share);
            if (distance < best)
                (best, nearest) = (distance, (i + share) / steps);

            // Each chord comes at most one spacing closer, so those that cannot win are passed over.
            i += (int)Math.Min((distance - best) / spacing, steps);
        }

        return nearest;
    }

    private static int StepsFor(float length) => Math.Max(MinSteps, (int)MathF.Ceiling(length / SampleSpacing));

    private static Vector3 Sample(Vector3[] table, float t)
    {
        float place = MathX.Clamp01(t) * (table.Length - 1);
        int index = (int)place;
        return index == table.Length - 1 ? table[index] : MathX.Lerp(table[index], table[index + 1], place - index);
    }

    private Quaternion[] BakeRotations() =>
        [.. tangents.Select((tangent, i) => Rotations.Look(tangent, NormalAt(i / (tangents.Length - 1f))))];

    /// <summary>The distance covered at many parameters, whose whole part counts the segments.</summary>
    private List<(float Parameter, float Distance)> Measure()
    {
        List<(float, float)> marks = [(0f, 0f)];
        double distance = 0;
        for (int s = 0; s < Segments.Count; s++)
        {
            BezierSegment segment = Segments[s];
            for (int i = 1, steps = StepsFor(segment.MaxLength); i <= steps; i++)
            {
                distance += Vector3.Distance(segment.PointAt((i - 1f) / steps), segment.PointAt((float)i / steps));
                marks.Add((s + (float)i / steps, (float)distance));
            }
        }

        return marks;
    }
}
