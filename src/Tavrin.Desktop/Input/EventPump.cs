using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>
/// Passes the window's events on to the engine. Buttons are never polled: a quick click fits between two frames.
/// </summary>
internal sealed unsafe class EventPump(GlWindow window)
{
    private const float UnscaledDpi = 96f;

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    public bool WindowIsVisible => (SDL_GetWindowFlags(window.Handle) & OutOfSight) == 0;

    /// <summary>
    /// The window's own picture is a drawing target too, and the driver cannot show one larger than it draws: until a
    /// window that has grown beyond that is taken back, nothing is drawn.
    /// </summary>
    public bool WindowCanBeDrawn => WindowIsVisible && Fits(window.PixelSize);

    /// <summary>To be called before SDL starts.</summary>
    public static void SetHints()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
    }

    public void ReportSize()
    {
        (int width, int height) = window.PixelSize;
        if (!Fits((width, height)))
        {
            TakeBack(width, height);
            return;
        }

        SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        int refreshRate = mode is null ? 0 : (int)MathF.Round(mode->refresh_rate);
        Screen.Resize(width, height, UnscaledDpi * SDL_GetWindowDisplayScale(window.Handle), refreshRate);
    }

    public void Pump()
    {
        if (InputQueue.WantsText != SDL_TextInputActive(window.Handle))
            _ = InputQueue.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private static bool Fits((int Width, int Height) size) => size.Width <= Screen.MostSide && size.Height <= Screen.MostSide;

    /// <summary>Asks the window manager to let the window grow no larger than the driver can draw.</summary>
    public void LimitSize() => SDL_SetWindowMaximumSize(window.Handle, MostPoints, MostPoints);

    private float PixelsPerPoint => SDL_GetWindowPixelDensity(window.Handle) is > 0 and float density ? density : 1;

    private int MostPoints => (int)(Screen.MostSide / PixelsPerPoint);

    // Without a window manager, or with one that ignores the limit, another program can still make it larger.
    private void TakeBack(int width, int height)
    {
        Log.Info($"The window is {width}x{height}, more than the {Screen.MostSide} pixels a side that can be drawn.");
        LimitSize();
        _ = SDL_SetWindowSize(window.Handle, Math.Min((int)(width / PixelsPerPoint), MostPoints),
            Math.Min((int)(height / PixelsPerPoint), MostPoints));
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                ReportSize();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a held button may go to another window.
                InputQueue.PointerCancel();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMove(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button:
                InputQueue.PointerDown(ToScreen(e.button.x, e.button.y), button: button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button:
                InputQueue.PointerUp(ToScreen(e.button.x, e.button.y), button: button);
                break;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                InputQueue.Wheel(ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                InputQueue.PointerDown(ToScreen(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputQueue.PointerMove(ToScreen(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP:
                InputQueue.PointerUp(ToScreen(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                InputQueue.PointerCancel((long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                InputQueue.Text(text);
                break;
            case SDL_EVENT_KEY_DOWN:
                Keyboard.Press(e.key);
                break;
        }
    }

    // The mouse moves in window units, which on a dense screen are several pixels each.
    private Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window.Handle);
        Vector2 drawn = Screen.Size / new Vector2(Screen.Native.Width, Screen.Native.Height);
        return new Vector2(x * density, Screen.Native.Height - y * density) * drawn;
    }

    private static Vector2 ToScreen(in SDL_TouchFingerEvent touch) => new Vector2(touch.x, 1 - touch.y) * Screen.Size;

    private static PointerButton? ButtonOf(SDL_MouseButtonEvent mouse) => mouse.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        _ => null,
    };
}
