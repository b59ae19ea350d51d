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

    /// <summary>To be called before SDL starts.</summary>
    public static void SetHints()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
    }

    public void ReportSize()
    {
        (int width, int height) = window.PixelSize;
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
