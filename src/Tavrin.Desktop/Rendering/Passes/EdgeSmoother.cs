using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>
/// A picture with depth that meshes are drawn into once a pixel, then copied out with its stair-stepped edges blended
/// along their length: far cheaper than several samples a pixel when the processor does the drawing.
/// </summary>
internal sealed unsafe class EdgeSmoother : IDisposable
{
    private const TextureUnit Unit = TextureUnit.Texture0;

    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;
    private readonly uint layout;
    private readonly ShaderProgram program;
    private int width;
    private int height;

    public EdgeSmoother(GL gl)
    {
        this.gl = gl;
        gl.ActiveTexture(Unit);
        color = GpuTexture.Create(gl, GLEnum.ClampToEdge);
        depth = gl.GenRenderbuffer();
        layout = gl.GenVertexArray();
        Framebuffer = gl.GenFramebuffer();
        program = new ShaderProgram(gl, "Smooth");
        program.Use();
        program.Set("picture", Unit);
    }

    public uint Framebuffer { get; }

    public void Resize(int newWidth, int newHeight)
    {
        if ((width, height) == (newWidth, newHeight))
            return;

        (width, height) = (newWidth, newHeight);
        gl.ActiveTexture(Unit);
        gl.BindTexture(TextureTarget.Texture2D, color);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent32f, (uint)width,
            (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, color, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer, depth);
    }

    /// <summary>Draws the smoothed picture over the whole of the framebuffer, which must be of the same size.</summary>
    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.ActiveTexture(Unit);
        gl.BindTexture(TextureTarget.Texture2D, color);
        program.Use();
        program.Set("texel", new Vector2(1f / width, 1f / height));
        gl.BindVertexArray(layout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(layout);
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(color);
    }
}
