/*
 * Pairs a depth texture with the framebuffer that draws into it. Width and Height start at zero
 * and Resize gives the texture its storage, so it must come before drawing, copying or sampling.
 * ShadowMap holds two of these and copies the static shadows from one to the other before it draws
 * the moving things.
 */
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>A depth texture that can be drawn into, and that shaders compare with.</summary>
internal sealed unsafe class DepthMap : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint texture;

    public DepthMap(GL gl)
    {
        this.gl = gl;
        gl.ActiveTexture(MeshShaders.ShadowUnit);
        texture = GpuTexture.Create(gl, GLEnum.ClampToEdge);
        // With this mode a shader's lookup yields the result of comparing its own depth with the
        // stored one, not the stored depth.
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, texture, 0);
        // The framebuffer has no colour attachment, so colour is switched off for both drawing and
        // reading.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Framebuffer { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public void Resize(int width, int height)
    {
        // The same size keeps the stored depths; a new one leaves them undefined until the map is
        // drawn again.
        if ((Width, Height) == (width, height))
            return;

        (Width, Height) = (width, height);
        Bind();
        gl.TexImage2D(Target, 0, InternalFormat.DepthComponent32f, (uint)width, (uint)height, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
    }

    public void Bind()
    {
        gl.ActiveTexture(MeshShaders.ShadowUnit);
        gl.BindTexture(Target, texture);
    }

    /// <summary>Copies a rectangle of whole texels from the same place in another map.</summary>
    public void CopyFrom(DepthMap source, Rect texels)
    {
        (int left, int bottom, int right, int top) = ((int)texels.X, (int)texels.Y, (int)texels.Max.X, (int)texels.Max.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        // OpenGL accepts only nearest filtering for depth. Both framebuffer bindings stay changed
        // afterwards, so the caller must set its target again.
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(texture);
    }
}
