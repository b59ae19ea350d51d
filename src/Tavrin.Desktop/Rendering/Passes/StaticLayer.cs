using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>
/// The static meshes as one camera saw them, kept while nothing about them changes: their colour without the sun and
/// the sun's share apart, with where each pixel lies in the shadow map and its depth. Every frame it is laid into the
/// picture with the shadows of that frame, so a still view of the plant costs the processor almost nothing for them.
/// </summary>
internal sealed unsafe class StaticLayer : IDisposable
{
    private const TextureUnit ShadeUnit = TextureUnit.Texture3;
    private const TextureUnit SunUnit = TextureUnit.Texture4;
    private const TextureUnit PointUnit = TextureUnit.Texture5;
    private const TextureUnit DepthUnit = TextureUnit.Texture6;

    private static readonly GLEnum[] Outputs = [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1, GLEnum.ColorAttachment2];

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint shade;
    private readonly uint sun;
    private readonly uint points;
    private readonly uint depth;
    private readonly uint framebuffer;
    private readonly uint layout;
    private int width;
    private int height;
    private Key? drawn;

    public StaticLayer(GL gl)
    {
        this.gl = gl;
        shade = Texel(ShadeUnit);
        sun = Texel(SunUnit);
        points = Texel(PointUnit);
        depth = Texel(DepthUnit);
        framebuffer = gl.GenFramebuffer();
        layout = gl.GenVertexArray();
        program = new ShaderProgram(gl, "Layer");
        program.Use();
        program.Set("shade", ShadeUnit);
        program.Set("sun", SunUnit);
        program.Set("points", PointUnit);
        program.Set("depths", DepthUnit);
        program.Set("shadowMap", MeshShaders.ShadowUnit);
    }

    /// <summary>Whether the layer holds what these would draw.</summary>
    public bool Holds(in Key key) => drawn == key;

    /// <summary>Starts drawing the layer anew, at the size of the picture. Meshes go in with the layered shaders.</summary>
    public void Begin(in Key key)
    {
        Resize(key.Width, key.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DrawBuffers(Outputs);
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        drawn = key;
    }

    /// <summary>Draws the layer into the bound framebuffer, with its depth, shaded by the shadow map bound now.</summary>
    public void Lay()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        Bind(ShadeUnit, shade);
        Bind(SunUnit, sun);
        Bind(PointUnit, points);
        Bind(DepthUnit, depth);
        program.Use();
        gl.BindVertexArray(layout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(shade);
        gl.DeleteTexture(sun);
        gl.DeleteTexture(points);
        gl.DeleteTexture(depth);
    }

    private uint Texel(TextureUnit unit)
    {
        gl.ActiveTexture(unit);
        uint texture = GpuTexture.Create(gl, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        return texture;
    }

    private void Resize(int newWidth, int newHeight)
    {
        if ((width, height) == (newWidth, newHeight))
            return;

        (width, height) = (newWidth, newHeight);
        Store(ShadeUnit, shade, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        Store(SunUnit, sun, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);

        // Sixteen bits place a pixel in the shadow map far more finely than its texels and its lift.
        Store(PointUnit, points, InternalFormat.Rgba16, PixelFormat.Rgba, PixelType.UnsignedShort);
        Store(DepthUnit, depth, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, shade);
        Attach(FramebufferAttachment.ColorAttachment1, sun);
        Attach(FramebufferAttachment.ColorAttachment2, points);
        Attach(FramebufferAttachment.DepthAttachment, depth);
    }

    private void Bind(TextureUnit unit, uint texture)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    private void Store(TextureUnit unit, uint texture, InternalFormat format, PixelFormat pixels, PixelType type)
    {
        Bind(unit, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, pixels, type, null);
    }

    private void Attach(FramebufferAttachment attachment, uint texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);

    /// <summary>All that the layer's pixels depend on.</summary>
    /// <param name="Statics">Rises whenever a chunk changes.</param>
    /// <param name="Shadows">Rises whenever the shadow map is aimed anew, which moves the pixels within it.</param>
    /// <param name="Looks">The surfaces and pictures of the chunks in view.</param>
    public readonly record struct Key(
        View View, int Width, int Height, int Statics, int Shadows, Lighting Lighting, int Looks);
}
