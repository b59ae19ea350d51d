using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>
/// The sun's shadows for one camera. Those of static meshes are kept for a region somewhat larger than the view;
/// every frame the part in sight is copied and the moving things are drawn over it, so shading reads a single map.
/// </summary>
internal sealed class ShadowMap(Gpu gpu) : IDisposable
{
    private const int MaxSize = 4096;

    /// <summary>How far, in texels, a surface is lifted along its normal so that it does not shadow itself.</summary>
    private const float Lift = 0.9f;

    /// <summary>How far the view can move before the static shadows are redrawn: texels across, units along the light.</summary>
    private static readonly Vector3 Margin = new(192f, 192f, 50f);

    private readonly DepthMap kept = new(gpu.Gl);
    private readonly DepthMap current = new(gpu.Gl);
    private SunSpace space;
    private Bounds region;
    private Bounds inSight;
    private int staticVersion;

    /// <summary>Rises whenever the map is aimed anew, which moves every point within it.</summary>
    public int Version { get; private set; }

    /// <summary>What the whole map takes in.</summary>
    public View Region { get; private set; }

    /// <summary>What can cast a shadow into this frame's picture.</summary>
    public View InSight { get; private set; }

    /// <summary>Follows the camera. True when the static shadows must be drawn anew.</summary>
    public bool Aim(Camera camera, Vector3 lightDirection, in Bounds seen, int version)
    {
        var wanted = SunSpace.For(camera, lightDirection);
        bool turned = !wanted.IsCloseTo(space);
        if (turned)
            space = wanted;

        inSight = space.Cover(camera, seen);

        // Only a view that grazes the ground is this long; it gets shadows in its middle.
        var limit = new Vector3(MaxSize / 2f - Margin.X, MaxSize / 2f - Margin.Y, float.MaxValue);
        var middle = Vector3.Round(inSight.Center);
        inSight = new(Vector3.Max(inSight.Min, middle - limit), Vector3.Min(inSight.Max, middle + limit));
        InSight = space.ViewOf(inSight);
        if (!turned && version == staticVersion && region.Contains(inSight.Min) && region.Contains(inSight.Max))
            return false;

        staticVersion = version;
        Version++;
        region = new(inSight.Min - Margin, inSight.Max + Margin);
        Region = space.ViewOf(region);
        kept.Resize((int)region.Size.X, (int)region.Size.Y);
        current.Resize(kept.Width, kept.Height);
        return true;
    }

    public void BeginStatic()
    {
        Begin(kept);
        gpu.ClearDepth();
    }

    public void BeginMoving()
    {
        current.CopyFrom(kept, Rect.FromMinMax((inSight.Min - region.Min).XY(), (inSight.Max - region.Min).XY()));
        Begin(current);
    }

    public void End()
    {
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        current.Bind();
    }

    public void Apply(ShaderProgram program)
    {
        program.Set("worldToShadow", Region.ViewProjection);
        program.Set("shadowLift", Lift * space.Texel);
        program.Set("shadowTexel", Vector2.One / region.Size.XY());
    }

    public void Dispose()
    {
        kept.Dispose();
        current.Dispose();
    }

    private void Begin(DepthMap map)
    {
        gpu.Target(map.Framebuffer, map.Width, map.Height);
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        gpu.Gl.PolygonOffset(1.5f, 64f);
        gpu.Shaders.BeginDepthOnly(Region);
    }
}
