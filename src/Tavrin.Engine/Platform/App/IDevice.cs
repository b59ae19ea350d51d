namespace Tavrin.Engine;

/// <summary>What the game uses of the player's computer, besides picture, sound and input.</summary>
public interface IDevice
{
    string Clipboard { get; set; }

    /// <summary>The player's language as a tag such as "en", "ru-RU" or "zh-CN".</summary>
    string Language { get; }

    /// <summary>Shows an http or https address in the browser.</summary>
    void Browse(Uri url);

    /// <summary>Stops the display from going to sleep while the game runs.</summary>
    void KeepScreenAwake();
}
