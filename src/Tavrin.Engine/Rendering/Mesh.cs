namespace Tavrin.Engine;

/// <summary>
/// Triangles that never change. For corners a, b, c the outside is where <c>Cross(b - a, c - a)</c> points,
/// which is clockwise on screen.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices) : Asset
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
}
