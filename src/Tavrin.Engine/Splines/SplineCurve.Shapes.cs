/*
 * Turns plain points into Bezier segments for the constructor, which measures and samples them.
 * Rounded walks the corners in order and keeps the end of the chain so far in reached, where the
 * next straight starts. Smooth gives each inner point one heading, shared by the segments on both
 * sides. Both first drop repeated neighbours, which would give no direction.
 */
namespace Tavrin.Engine;

public sealed partial class SplineCurve
{
    public static SplineCurve Line(Vector3 from, Vector3 to) => new(BezierSegment.Line(from, to));

    /// <summary>Straights between points, joined by arcs. An arc is tighter where its straights are too short.</summary>
    public static SplineCurve Rounded(float radius, params IEnumerable<Vector3> corners)
    {
        Vector3[] points = WithoutRepeats(corners);
        List<BezierSegment> segments = [];
        Vector3 reached = points[0];
        for (int i = 1; i < points.Length - 1; i++)
        {
            Vector3 before = points[i] - points[i - 1];
            Vector3 after = points[i + 1] - points[i];
            float turn = MathX.Angle(before, after) * MathX.DegToRad;
            // On a full reversal half the turn can round past 90 degrees, where the tangent is
            // negative.
            float slope = MathF.Abs(MathF.Tan(turn / 2f));

            // A straight between two corners gives each of them half of its length.
            float room = Math.Min(before.Length() / (i == 1 ? 1 : 2), after.Length() / (i == points.Length - 2 ? 1 : 2));
            float cut = Math.Min(radius * slope, room);
            Vector3 entry = points[i] - before.Normalized() * cut;
            Vector3 exit = points[i] + after.Normalized() * cut;
            AddStraightTo(entry);
            // A corner that runs straight on has slope 0, so it must leave before the division
            // below.
            if (cut < MathX.Epsilon)
                continue;

            // The arc's real radius is cut / slope, less than asked where room ran out. A 90
            // degree turn of radius 2 has slope 1, cut 2 and a handle of about 1.10.
            float handle = 4f / 3f * MathF.Tan(turn / 4f) * cut / slope;
            segments.Add(new(entry, entry + before.Normalized() * handle, exit - after.Normalized() * handle, exit));
            reached = exit;
        }

        AddStraightTo(points[^1]);
        return new(segments);

        void AddStraightTo(Vector3 end)
        {
            const float shortest = 1e-3f;
            if (Vector3.Distance(reached, end) < shortest)
                return;

            segments.Add(BezierSegment.Line(reached, end));
            reached = end;
        }
    }

    /// <summary>A curve without kinks that passes through every point.</summary>
    public static SplineCurve Smooth(params IEnumerable<Vector3> through)
    {
        Vector3[] points = WithoutRepeats(through);
        return new(points.Skip(1).Select((end, i) =>
        {
            float handle = Vector3.Distance(points[i], end) / 3f;
            return new BezierSegment(points[i], points[i] + Heading(i) * handle, end - Heading(i + 1) * handle, end);
        }));

        // At either end the clamped index makes one difference zero, so the only neighbour sets
        // the heading.
        Vector3 Heading(int i) => (
            (points[i] - points[Math.Max(i - 1, 0)]).Normalized()
            + (points[Math.Min(i + 1, points.Length - 1)] - points[i]).Normalized()).Normalized();
    }

    private static Vector3[] WithoutRepeats(IEnumerable<Vector3> points)
    {
        Vector3[] all = [.. points];
        // Only neighbours are compared: A, A, B, A becomes A, B, A, so a loop may return to its
        // start.
        Vector3[] kept = [.. all.Where((point, i) => i == 0 || point != all[i - 1])];
        return kept.Length >= 2 ? kept : throw new ArgumentException("A curve needs two different points.");
    }
}
