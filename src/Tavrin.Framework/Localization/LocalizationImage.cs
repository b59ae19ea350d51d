namespace Tavrin.Framework;

/// <summary>Shows the sprite whose path is a key's text.</summary>
public sealed class LocalizationImage : Localization<Image>
{
    protected override void Load() => target.Sprite = LoadResource<Sprite>();
}
