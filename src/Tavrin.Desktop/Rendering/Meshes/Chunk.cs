using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>The static meshes of one square of ground that are drawn alike, merged when they are next seen.</summary>
internal sealed class Chunk(Gpu gpu, Chunk.Place place) : IDisposable
{
    private const float Size = 32f;

    /// <summary>How far a view may turn before other triangles are taken to face it.</summary>
    private const float TurnTolerance = 1e-3f;

    private readonly List<PlacedMesh> members = [];
    private readonly MergedMesh merged = new(gpu);

    // None after a change.
    private Vector3? mergedFor;

    public Place Key { get; } = place;

    /// <summary>Holds all members, and perhaps some that have left since the last merge.</summary>
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    public bool IsEmpty => members.Count == 0;

    public void Add(in PlacedMesh member)
    {
        members.Add(member);
        Bounds = Bounds.Including(member.Bounds);
        mergedFor = null;
    }

    public void Remove(MeshRenderer renderer)
    {
        members.RemoveAll(member => member.Renderer == renderer);
        mergedFor = null;
    }

    /// <summary>Makes it ready to be drawn for a camera that looks this way.</summary>
    public void Prepare(MeshMerger merger, Vector3 viewDirection)
    {
        if (mergedFor is { } old && Vector3.Distance(old, viewDirection) < TurnTolerance)
            return;

        // Tall things first, so that the ground they hide is not shaded.
        members.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        merger.Begin(viewDirection);
        Bounds = Bounds.Empty;
        foreach (PlacedMesh member in members)
        {
            merger.AddInSlices(member.Mesh, member.Renderer.Transform.LocalToWorld);
            Bounds = Bounds.Including(member.Bounds);
        }

        merged.Upload(merger, BufferUsageARB.StaticDraw);
        mergedFor = viewDirection;
        gpu.Stats.ChunksMerged++;
    }

    public void Draw(in View view, bool shadows = false)
    {
        gpu.Shaders.UseMerged(Key.Material, Surface.Of(Key.Material));
        merged.Draw(view, .., allSides: shadows);
    }

    public void Dispose() => merged.Dispose();

    /// <param name="IsWide">Meshes wider than a square, such as the ground, keep to chunks of their own.</param>
    public readonly record struct Place(int X, int Z, bool IsWide, Material Material, int Layer, bool CastsShadow)
    {
        public static Place Of(in PlacedMesh placed)
        {
            Vector3 square = placed.Bounds.Center / Size;
            bool wide = MathF.Max(placed.Bounds.Size.X, placed.Bounds.Size.Z) > Size;
            (int x, int z) = wide ? (0, 0) : ((int)MathF.Floor(square.X), (int)MathF.Floor(square.Z));
            return new(x, z, wide, placed.Renderer.Material, placed.Layer, placed.Renderer.CastsShadow);
        }
    }
}
