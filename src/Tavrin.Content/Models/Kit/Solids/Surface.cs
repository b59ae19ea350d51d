namespace Tavrin.Content;

/// <summary>The triangles of a solid. Corners may come in either order: their normals say which side is out.</summary>
internal sealed class Surface(bool faceted)
{
    private const float LeastArea = 1e-7f;

    /// <summary>Three per triangle.</summary>
    public List<Corner> Corners { get; } = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public void Triangle(Corner a, Corner b, Corner c)
    {
        Vector3 face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (face.Length() < LeastArea)
            return;
        if (Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 0f)
            (b, c, face) = (c, b, -face);

        foreach (Corner corner in (ReadOnlySpan<Corner>)[a, b, c])
        {
            Corners.Add(corner with { Normal = Vector3.Normalize(faceted ? face : corner.Normal) });
            Bounds = Bounds.Including(corner.Position);
        }
    }

    /// <summary>The corners go round the quad.</summary>
    public void Quad(Corner a, Corner b, Corner c, Corner d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public readonly record struct Corner(Vector3 Position, Vector3 Normal);
}
