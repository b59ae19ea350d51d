using SDL;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>The desktop's clipboard, language and browser.</summary>
internal sealed unsafe class SdlDevice : IDevice
{
    private const string DefaultLanguage = "en";

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public string Language
    {
        get
        {
            using SDLPointerArray<SDL_Locale>? locales = SDL_GetPreferredLocales();
            if (locales is not { Count: > 0 })
                return DefaultLanguage;

            string language = PtrToStringUTF8(locales[0].language) ?? DefaultLanguage;
            return PtrToStringUTF8(locales[0].country) is { } country ? $"{language}-{country}" : language;
        }
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    // SDL hands the address to the system's opener as one argument; no command line is ever put together.
    public void Browse(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }
}
