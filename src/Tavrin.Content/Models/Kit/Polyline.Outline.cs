namespace Tavrin.Content;

public sealed partial class Polyline
{
    /// <summary>The cosine of the gentlest corner that is worth a chamfer.</summary>
    private const float SharpCorner = 0.6f;

    internal Polyline Anticlockwise() =>
        points.Select((point, i) => Cross(point, Wrapped(i + 1))).Sum() >= 0f ? this : Reversed();

    /// <summary>
    /// Cuts off the sharp corners that turn left, which are the outer ones of an anticlockwise outline.
    /// </summary>
    internal Polyline Chamfered(float size, bool closed = false) => new(points.SelectMany<Vector2, Vector2>((point, i) =>
    {
        (Vector2 before, Vector2 after) = Headings(i, closed);
        float cut = MathF.Min(size, 0.45f * MathF.Min(before.Length(), after.Length()));
        (before, after) = (Vector2.Normalize(before), Vector2.Normalize(after));
        return Cross(before, after) > 0f && Vector2.Dot(before, after) < SharpCorner
            ? [point - before * cut, point + after * cut]
            : [point];
    }));

    /// <summary>Fills an anticlockwise outline, convex or not, by clipping its ears.</summary>
    internal IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles()
    {
        List<Vector2> rest = [.. points];
        while (rest.Count >= 3)
        {
            int tip = Enumerable.Range(0, rest.Count).FirstOrDefault(IsEar);
            yield return Ear(tip);
            rest.RemoveAt(tip);
        }

        (Vector2, Vector2, Vector2) Ear(int i) =>
            (rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]);

        bool IsEar(int i)
        {
            (Vector2 a, Vector2 b, Vector2 c) = Ear(i);
            return Cross(b - a, c - b) > 0f && !rest.Exists(p => p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f);
        }
    }
}
