/*
 * Wraps a framebuffer whose colour, and depth if it has samples, live in renderbuffers. Resize
 * must give it a size before anything is drawn, since the constructor only makes names without
 * storage. Afterwards ResolveTo or StretchTo copies the colour to another framebuffer; both go
 * through Copy.
 */
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>A picture to draw into. With samples it is for meshes, and has depth too.</summary>
internal sealed class RenderTarget(GL gl, int samples) : IDisposable
{
    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private int width;
    private int height;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public void Resize(int newWidth, int newHeight)
    {
        // The size starts at 0 by 0, so the first real size makes the storage. An unchanged size
        // returns before binding, so callers can't rely on this framebuffer being bound
        // afterwards.
        if ((width, height) == (newWidth, newHeight))
            return;

        (width, height) = (newWidth, newHeight);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (samples > 0)
            Attach(depth, InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>
    /// Samples can only be resolved between rectangles of equal size, hence the target's own size
    /// here.
    /// </summary>
    public void ResolveTo(uint framebuffer) => Copy(framebuffer, width, height, BlitFramebufferFilter.Nearest);

    /// <summary>Only a target without samples can be stretched.</summary>
    public void StretchTo(uint framebuffer, int toWidth, int toHeight) =>
        Copy(framebuffer, toWidth, toHeight, BlitFramebufferFilter.Linear);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private void Copy(uint framebuffer, int toWidth, int toHeight, BlitFramebufferFilter filter)
    {
        // Both bindings stay changed after the copy, so the next pass must bind its own target.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, toWidth, toHeight, ClearBufferMask.ColorBufferBit, filter);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        // Zero samples gives plain storage, so one call serves both kinds of target. Colour and
        // depth must have the same sample count for the framebuffer to be complete.
        gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
