namespace Tavrin.Content;

/// <summary>The colours of surfaces and text. The strong colours are the tones of <see cref="Style"/>.</summary>
public static class UiPalette
{
    /// <summary>Every outline, those of the icons too.</summary>
    public static readonly Color Ink = Color.Hex(0x3A2B3F);

    public static readonly Color Cream = Color.Hex(0xFFF5DE);
    public static readonly Color Paper = Color.Hex(0xFFFEF9);
    public static readonly Color Sand = Color.Hex(0xF3DFB8);
    public static readonly Color Tan = Color.Hex(0xDDBF8E);
    public static readonly Color Dusk = Color.Hex(0x5C4A62);

    public static readonly Color Text = Color.Hex(0x5B4038);
    public static readonly Color FaintText = Color.Hex(0x8F6F55);
    public static readonly Color Good = Color.Hex(0x26963C);
    public static readonly Color Bad = Color.Hex(0xE34C5F);
    public static readonly Color Gold = Color.Hex(0xFFDD4A);

    /// <summary>
    /// Tints the picture of what is not open yet into a flat silhouette. A tint multiplies, so only black hides every
    /// detail; the light alpha leaves a soft shade of the card beneath rather than a muddy blot.
    /// </summary>
    public static readonly Color Silhouette = new(0f, 0f, 0f, 0.38f);
}
