using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>Unlit world-space triangles for one camera and frame, drawn in order and batched by their state.</summary>
public sealed class DrawList
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<Batch> batches = [];

    /// <summary>Three corners per triangle; both sides are drawn.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The state that the next triangles are drawn in.</summary>
    public State Current { get; set; }

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Current = default;
    }

    public void AddTriangle(in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        if (batches.Count == 0 || batches[^1].State != Current)
            batches.Add(new Batch(Current, vertices.Count, 0));

        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        batches[^1] = batches[^1] with { Count = batches[^1].Count + 3 };
    }

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <param name="Texture">None draws plain colour.</param>
    /// <param name="Clip">In screen pixels from the bottom left.</param>
    /// <param name="Additive">Adds light instead of covering.</param>
    /// <param name="OnTop">Is not hidden by meshes in front of it.</param>
    public readonly record struct State(Texture? Texture, Rect? Clip = null, bool Additive = false, bool OnTop = false);

    public readonly record struct Batch(State State, int First, int Count);
}

/// <summary>A corner in a <see cref="DrawList"/>; the colour is packed, with straight alpha.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color);
