/*
 * Sorts each key press into an editing key, a paste or nothing, and queues the result as input.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tavrin.Desktop;

/// <summary>The keys that work in an input field. Typed characters arrive separately, as text.</summary>
internal static class Keyboard
{
    /// <summary>
    /// Paste goes with the Command key on macOS and with Ctrl elsewhere.
    /// </summary>
    private static readonly SDL_Keymod Command =
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public static void Press(in SDL_KeyboardEvent press)
    {
        // Editing keys are matched first and whatever modifiers are held, so Ctrl+Left still
        // arrives as a plain Left.
        if (EditKeyOf(press.key) is { } key)
            InputQueue.Key(key);
        else if (press.key == SDLK_V && (press.mod & Command) != 0)
            InputQueue.Text(App.Clipboard);
    }

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDLK_BACKSPACE => EditKey.Backspace,
        SDLK_DELETE => EditKey.Delete,
        SDLK_LEFT => EditKey.Left,
        SDLK_RIGHT => EditKey.Right,
        SDLK_HOME => EditKey.Home,
        SDLK_END => EditKey.End,
        SDLK_RETURN or SDLK_KP_ENTER => EditKey.Enter,
        SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };
}
