using System.Runtime.InteropServices;

namespace Tavrin.Desktop;

/// <summary>Draws the solid meshes that a camera sees, and before that their shadows.</summary>
internal sealed class OpaquePass(Gpu gpu, RenderQueues queues) : IDisposable
{
    private readonly GpuCache<Camera, ShadowMap> shadowMaps = new(_ => new ShadowMap(gpu));

    // Software drawing spends most of a frame on the corners and tiles of triangles, which a kept layer spares.
    private readonly GpuCache<Camera, StaticLayer>? layers = gpu.IsSoftware ? new(_ => new StaticLayer(gpu.Gl)) : null;
    private readonly MeshMerger merger = new();
    private readonly MeshBatch batch = new(gpu);
    private readonly List<Chunk> chunks = [];
    private readonly List<float> chunkDepths = [];
    private readonly List<PlacedMesh> loose = [];
    private readonly List<long> looseKeys = [];
    private int looks;

    /// <summary>Picks what the camera sees and brings its shadows up to date. It changes the render target.</summary>
    public Lighting Prepare(Camera camera, in View view)
    {
        shadowMaps.Age();
        layers?.Age();
        Bounds seen = PickChunks(view).Including(BoundsOfLoose(view));
        Sunlight? sun = Sunlight.For(camera);
        ShadowMap? shadows = sun is { CastsShadows: true } && !seen.IsEmpty ? shadowMaps.Get(camera) : null;
        if (shadows?.Aim(camera, sun!.Transform.Forward, seen, queues.Statics.ShadowVersion) == true)
            DrawStaticShadows(shadows, view.Forward);

        BatchLoose(view, shadows?.InSight);
        if (shadows is not null)
        {
            shadows.BeginMoving();
            batch.Draw(shadows.InSight, shadows: true);
            shadows.End();
        }

        return sun is null ? Lighting.None : Lighting.Of(sun) with { Shadows = shadows };
    }

    /// <summary>Draws into <paramref name="target"/>, at the size of the <see cref="Screen"/>.</summary>
    /// <param name="keeper">The camera whose static meshes may be kept from frame to frame; none for a picture taken once.</param>
    public void Draw(in View view, in Lighting lighting, uint target, Camera? keeper)
    {
        if (layers is not null && keeper is not null && chunks.Count > 0)
        {
            DrawOverLayer(layers.Get(keeper), view, lighting, target);
            return;
        }

        gpu.Shaders.Begin(view, lighting);
        batch.Draw(view);
        foreach (Chunk chunk in chunks)
            chunk.Draw(view);
    }

    /// <summary>
    /// Call once a frame: a camera that is destroyed never comes back, so its shadows and layer go at once.
    /// </summary>
    public void BeginFrame()
    {
        shadowMaps.Drop(static camera => !camera.IsAlive());
        layers?.Drop(static camera => !camera.IsAlive());
    }

    /// <summary>Frees the stopped world's cameras' shadows and kept layers, and lets go of what it drew last.</summary>
    public void Forget()
    {
        shadowMaps.Clear();
        layers?.Clear();
        chunks.Clear();
        chunkDepths.Clear();
        loose.Clear();
        looseKeys.Clear();
        batch.Forget();
    }

    public void Dispose()
    {
        batch.Dispose();
        shadowMaps.Dispose();
        layers?.Dispose();
    }

    private void DrawOverLayer(StaticLayer layer, in View view, in Lighting lighting, uint target)
    {
        var key = new StaticLayer.Key(view, Screen.Width, Screen.Height, queues.Statics.Version,
            lighting.Shadows?.Version ?? 0, lighting, looks);
        if (!layer.Holds(key))
        {
            layer.Begin(key);
            gpu.Shaders.BeginLayered(view, lighting);
            foreach (Chunk chunk in chunks)
                chunk.Draw(view);
            gpu.Target(target, Screen.Width, Screen.Height);
            gpu.Stats.StaticLayerRedraws++;
        }

        layer.Lay();
        gpu.Shaders.Begin(view, lighting);
        batch.Draw(view);
    }

    /// <summary>Nearest first and the ground last, so that hidden pixels are not shaded.</summary>
    private Bounds PickChunks(in View view)
    {
        Bounds seen = Bounds.Empty;
        chunks.Clear();
        chunkDepths.Clear();
        looks = 0;
        foreach (Chunk chunk in queues.Statics.Chunks)
        {
            if (!view.Sees(chunk.Bounds, chunk.Key.Layer))
                continue;

            chunk.Prepare(merger, view.Forward);
            chunks.Add(chunk);
            Material material = chunk.Key.Material;
            looks = HashCode.Combine(looks, Surface.Of(material), material.Texture, material.Texture?.Version);
            chunkDepths.Add(chunk.Key.IsWide ? float.MaxValue : view.Depth(chunk.Bounds.Center));
            seen = seen.Including(chunk.Bounds);
        }

        CollectionsMarshal.AsSpan(chunkDepths).Sort(CollectionsMarshal.AsSpan(chunks));
        return seen;
    }

    private Bounds BoundsOfLoose(in View view)
    {
        Bounds seen = Bounds.Empty;
        foreach (PlacedMesh placed in queues.Loose)
        {
            if (view.Sees(placed.Bounds, placed.Layer))
                seen = seen.Including(placed.Bounds);
        }

        return seen;
    }

    private void DrawStaticShadows(ShadowMap shadows, Vector3 viewDirection)
    {
        shadows.BeginStatic();
        foreach (Chunk chunk in queues.Statics.Chunks)
        {
            if (chunk.Key.CastsShadow && shadows.Region.Sees(chunk.Bounds, chunk.Key.Layer))
            {
                chunk.Prepare(merger, viewDirection);
                chunk.Draw(shadows.Region, shadows: true);
            }
        }

        gpu.Stats.StaticShadowRedraws++;
    }

    /// <summary>One batch serves the shadows and the picture, so it also takes what only casts a shadow into view.</summary>
    private void BatchLoose(in View view, View? sunView)
    {
        loose.Clear();
        looseKeys.Clear();
        foreach (PlacedMesh placed in queues.Loose)
        {
            MeshRenderer renderer = placed.Renderer;
            if (view.Sees(placed.Bounds, placed.Layer)
                || (renderer.CastsShadow && sunView?.Sees(placed.Bounds, placed.Layer) == true))
            {
                loose.Add(placed);
                looseKeys.Add(SortKey(renderer, placed.Mesh));
            }
        }

        CollectionsMarshal.AsSpan(looseKeys).Sort(CollectionsMarshal.AsSpan(loose));
        batch.Build(CollectionsMarshal.AsSpan(loose), view);
    }

    /// <summary>Brings together what can share a call. Two things with one key by chance only cost a call more.</summary>
    private static long SortKey(MeshRenderer renderer, Mesh mesh) =>
        (long)HashCode.Combine(renderer.Material, renderer.CastsShadow) << 32 | (uint)mesh.GetHashCode();
}
