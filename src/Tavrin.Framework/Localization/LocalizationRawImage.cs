namespace Tavrin.Framework;

/// <summary>Shows the whole of the texture whose path is a key's text.</summary>
public sealed class LocalizationRawImage : Localization<Image>
{
    protected override void Load() => target.Sprite =
        LoadResource<Texture>() is { } texture ? Sprite.FromPixels(texture.Width, texture.Height, texture.Pixels) : null;
}
