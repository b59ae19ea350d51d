using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tavrin.Desktop;

/// <summary>Takes pictures of the running world, with or without a display. One serves any number of worlds.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GlWindow window = GlWindow.OpenOffscreen();
    private readonly RenderTarget film;

    public Photographer()
    {
        Renderer = new SceneRenderer(window.Gl);
        film = new RenderTarget(window.Gl, samples: 0);
    }

    public SceneRenderer Renderer { get; }

    /// <summary>Draws a frame at the size of the <see cref="Screen"/> and waits until it is finished.</summary>
    public void Draw()
    {
        film.Resize(Screen.Width, Screen.Height);
        Renderer.Draw(film.Framebuffer);
        window.Gl.Finish();
    }

    public unsafe SKBitmap Take()
    {
        Draw();
        var picture = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, film.Framebuffer);

        // OpenGL counts rows from the bottom.
        for (int row = 0; row < picture.Height; row++)
        {
            window.Gl.ReadPixels(0, picture.Height - 1 - row, (uint)picture.Width, 1, PixelFormat.Rgba,
                PixelType.UnsignedByte, (void*)picture.GetAddress(0, row));
        }

        return picture;
    }

    /// <summary>Saves a PNG at the size of the <see cref="Screen"/>.</summary>
    public void Save(string path)
    {
        using SKBitmap picture = Take();
        picture.SavePng(path);
    }

    /// <summary>Saves a PNG of another size, and leaves the <see cref="Screen"/> as it was.</summary>
    public void Save(string path, int width, int height)
    {
        (int oldWidth, int oldHeight, float dpi) = (Screen.Native.Width, Screen.Native.Height, Screen.Dpi);
        Screen.Resize(width, height, dpi);
        try
        {
            Save(path);
        }
        finally
        {
            Screen.Resize(oldWidth, oldHeight, dpi);
        }
    }

    public void Dispose()
    {
        film.Dispose();
        Renderer.Dispose();
        window.Dispose();
    }
}
