using Silk.NET.OpenGL;
using Texture = Tavrin.Engine.Texture;

namespace Tavrin.Desktop;

/// <summary>The OpenGL context with what all passes share: shaders, uploaded assets, draw state and the counts.</summary>
internal sealed class Gpu : IDisposable
{
    private const int TrianglesPerFlush = 8000;

    public FrameStats Stats;

    private readonly GpuCache<Texture, GpuTexture> textures;
    private int unflushedTriangles;

    public Gpu(GL gl)
    {
        Gl = gl;
        IsSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
        textures = new(texture => new GpuTexture(gl, texture));
        Meshes = new(mesh => new MeshBuffers(gl, mesh));
        Shaders = new MeshShaders(this);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        Screen.MostSide = MostSide(gl);
    }

    public GL Gl { get; }

    // A target larger than the driver allows is not made, and some drivers crash on the attempt.
    private static int MostSide(GL gl)
    {
        Span<int> viewport = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, viewport);
        return Math.Min(Math.Min(gl.GetInteger(GetPName.MaxRenderbufferSize), gl.GetInteger(GetPName.MaxTextureSize)),
            Math.Min(viewport[0], viewport[1]));
    }

    /// <summary>Whether the processor does the drawing, which makes every texture read count.</summary>
    public bool IsSoftware { get; }

    public GpuCache<Mesh, MeshBuffers> Meshes { get; }

    public MeshShaders Shaders { get; }

    public void BeginFrame()
    {
        Stats = default;
        textures.Age();
        Meshes.Age();
    }

    /// <summary>Frees the uploaded copies of the stopped world's meshes and textures.</summary>
    public void Forget()
    {
        textures.Clear();
        Meshes.Clear();
    }

    public void CountDraw(int corners)
    {
        Stats.DrawCalls++;
        Stats.Triangles += corners / 3;

        // Software drawing fills pixels on other threads, but only once it is flushed: let them work beside this one.
        unflushedTriangles += corners / 3;
        if (IsSoftware && unflushedTriangles > TrianglesPerFlush)
        {
            Gl.Flush();
            unflushedTriangles = 0;
        }
    }

    public void Target(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void ClearColor(Color color)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Bind(TextureUnit unit, Texture texture)
    {
        Gl.ActiveTexture(unit);
        textures.Get(texture).Bind();
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Shaders put out premultiplied colour. Only opaque things write depth.</summary>
    public void SetBlend(Blend blend)
    {
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        Gl.DepthMask(blend == Blend.Opaque);
        Gl.BlendFunc(BlendingFactor.One, blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    public void Dispose()
    {
        Shaders.Dispose();
        Meshes.Dispose();
        textures.Dispose();
    }
}
