using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrin.Desktop;

/// <summary>
/// Joins placed meshes into one, in world space. An orthographic camera sees the same side of a triangle wherever it
/// stands, so the triangles that face it are kept apart and the other half is never sent through its shaders.
/// </summary>
internal sealed class MeshMerger
{
    private const int CornersPerSlice = 3 * 256;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> front = [];
    private readonly List<int> back = [];
    private Vector3 viewDirection;

    public List<Part> Parts { get; } = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public int FrontCorners => front.Count;

    public void Begin(Vector3 direction)
    {
        viewDirection = direction;
        vertices.Clear();
        front.Clear();
        back.Clear();
        Parts.Clear();
    }

    /// <summary>Adds a mesh as one part.</summary>
    public void Add(Mesh mesh, in Matrix4x4 model, in Bounds bounds, in Surface surface)
    {
        bool mirrored = model.GetDeterminant() < 0f;
        Span<Vertex> placed = Place(mesh.Vertices, model, NormalMatrix(model, mirrored));
        if (surface != Surface.Plain)
            Paint(placed, surface);
        AddPart(placed, mesh.Indices, mirrored, bounds);
    }

    /// <summary>Adds a mesh as many parts, so that a hall or a wood of which a corner is in view costs only that.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddInSlices(Mesh mesh, in Matrix4x4 model)
    {
        bool mirrored = model.GetDeterminant() < 0f;
        Span<Vertex> placed = Place(mesh.Vertices, model, NormalMatrix(model, mirrored));
        for (int start = 0; start < mesh.Indices.Length; start += CornersPerSlice)
        {
            ReadOnlySpan<int> slice = mesh.Indices.AsSpan(start, Math.Min(CornersPerSlice, mesh.Indices.Length - start));
            Bounds bounds = Bounds.Empty;
            foreach (int index in slice)
                bounds = bounds.Including(placed[index].Position);
            AddPart(placed, slice, mirrored, bounds);
        }
    }

    /// <summary>Ends the merge: the corners of the triangles that face the view, then those of the others.</summary>
    public ReadOnlySpan<int> JoinIndices()
    {
        front.AddRange(back);
        return CollectionsMarshal.AsSpan(front);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Span<Vertex> Place(Vertex[] source, Matrix4x4 model, Matrix4x4 normals)
    {
        CollectionsMarshal.SetCount(vertices, vertices.Count + source.Length);
        Span<Vertex> placed = CollectionsMarshal.AsSpan(vertices)[^source.Length..];
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly Vertex vertex = ref source[i];
            placed[i] = new Vertex(Vector3.Transform(vertex.Position, model),
                Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals)), vertex.Uv, vertex.Color);
        }

        return placed;
    }

    /// <summary>The indices count within the vertices that were placed last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddPart(ReadOnlySpan<Vertex> placed, ReadOnlySpan<int> indices, bool mirrored, in Bounds bounds)
    {
        int first = vertices.Count - placed.Length;
        (int frontStart, int backStart) = (front.Count, back.Count);
        for (int i = 0; i < indices.Length; i += 3)
        {
            int a = indices[i];
            (int b, int c) = mirrored ? (indices[i + 2], indices[i + 1]) : (indices[i + 1], indices[i + 2]);
            var outward = Vector3.Cross(placed[b].Position - placed[a].Position, placed[c].Position - placed[a].Position);
            List<int> side = Vector3.Dot(outward, viewDirection) < 0f ? front : back;
            side.Add(first + a);
            side.Add(first + b);
            side.Add(first + c);
        }

        Parts.Add(new Part(bounds, frontStart, front.Count - frontStart, backStart, back.Count - backStart));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paint(Span<Vertex> placed, in Surface surface)
    {
        Vector4 map = surface.TextureTransform;
        foreach (ref Vertex vertex in placed)
        {
            uint packed = vertex.Color;
            Vector4 color = new Vector4((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), packed >> 24)
                * surface.Tint / byte.MaxValue;
            vertex = vertex with
            {
                Uv = vertex.Uv * new Vector2(map.X, map.Y) + new Vector2(map.Z, map.W),
                Color = new Color(color.X, color.Y, color.Z, color.W).Pack(),
            };
        }
    }

    /// <summary>The cofactors, which keep normals upright under an uneven scale and need no inverse.</summary>
    private static Matrix4x4 NormalMatrix(in Matrix4x4 model, bool mirrored)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (model.X.AsVector3(), model.Y.AsVector3(), model.Z.AsVector3());
        return Matrix4x4.Create(Vector3.Cross(y, z).AsVector4(), Vector3.Cross(z, x).AsVector4(),
            Vector3.Cross(x, y).AsVector4(), Vector4.Zero) * (mirrored ? -1f : 1f);
    }

    /// <summary>Where triangles that are culled together lie among the front corners and among the back ones.</summary>
    public readonly record struct Part(Bounds Bounds, int FrontStart, int FrontCount, int BackStart, int BackCount);
}
