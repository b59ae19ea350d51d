using Silk.NET.OpenGL;
using Texture = Tavrin.Engine.Texture;

namespace Tavrin.Desktop;

/// <summary>The uploaded copy of a texture, kept up with its changed rows.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly Texture source;
    private readonly uint handle;

    public GpuTexture(GL gl, Texture source)
    {
        (this.gl, this.source) = (gl, source);
        handle = Create(gl, source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        source.MarkChanged(0, source.Height);
    }

    /// <summary>Makes and binds a smoothly sampled texture that has no pixels yet.</summary>
    public static uint Create(GL gl, GLEnum wrap)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(Target, handle);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        return handle;
    }

    public void Bind()
    {
        // Pictures of the atlas may still be being painted beside the frame.
        Atlas.Finish();
        gl.BindTexture(Target, handle);
        (int first, int end) = source.ChangedRows;
        if (first >= end)
            return;

        gl.TexSubImage2D<byte>(Target, 0, 0, first, (uint)source.Width, (uint)(Math.Min(end, source.Height) - first),
            PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels.AsSpan(first * source.Width * 4));
        source.MarkUploaded();
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
