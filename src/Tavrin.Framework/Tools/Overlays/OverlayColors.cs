namespace Tavrin.Framework;

/// <summary>The text colours of the debug overlays.</summary>
internal static class OverlayColors
{
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Yellow = new(1f, 235f / 255f, 4f / 255f);
    public static readonly Color Cyan = new(0f, 1f, 1f);
}
