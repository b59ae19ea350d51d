using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>An SDL window whose OpenGL 3.3 context is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string OffscreenDriver = "offscreen";

    private readonly SDL_GLContextState* context;

    private GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // Meshes are drawn in a buffer of the renderer's own, so the window needs no depth.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw GiveUp($"OpenGL 3.3 is needed and is not available: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>The size of the picture, which on a dense screen is more than the window's size.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Opens a resizable window in the middle of the display, shrunk in proportion if it would not fit.</summary>
    /// <exception cref="GraphicsUnavailableException" />
    public static GlWindow Open(string title, int width, int height)
    {
        // With XInput2, a click-to-focus window manager makes some presses arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Where there can be no Wayland, its library prints errors for being asked.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or ""
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        StartVideo();

        // SDL falls back on drawing nowhere, which would leave a game running that nobody can see or close.
        if (SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw GiveUp("There is no display to open a window on.");

        float scale = FittingScale(width, height);
        var window = new GlWindow(title, (int)(width * scale), (int)(height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Opens a context that shows nothing and needs no display.</summary>
    /// <exception cref="GraphicsUnavailableException" />
    public static GlWindow OpenOffscreen()
    {
        // Other systems always have a display, and seldom the EGL that the offscreen driver stands on.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);

        // Nobody reads events here, so Ctrl+C must not be turned into one.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        StartVideo();
        return new GlWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new GraphicsUnavailableException($"There is no display to open a window on: {SDL_GetError()}");
    }

    private static GraphicsUnavailableException GiveUp(string message)
    {
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return new GraphicsUnavailableException(message);
    }

    private static float FittingScale(int width, int height)
    {
        const float RoomLeftByFrame = 0.94f;

        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float wanted = MathF.Max(SDL_GetDisplayContentScale(display), 1f);
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? MathF.Min(wanted, RoomLeftByFrame * MathF.Min((float)usable.w / width, (float)usable.h / height))
            : wanted;
    }
}
