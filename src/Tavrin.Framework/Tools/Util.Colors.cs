namespace Tavrin.Framework;

public static partial class Util
{
    /// <summary>From 0xRRGGBBAA.</summary>
    public static Color HexToRGBA(int hex) => Color.Hex((uint)hex >> 8, (hex & 0xFF) / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color HexToRGB(int hex) => Color.Hex((uint)hex);

    /// <summary>To 0xRRGGBBAA. Channels are truncated, and must lie within 0..1.</summary>
    public static int RGBAToHex(Color col) => RGBToHex(col) << 8 | (int)(col.A * 255f);

    /// <summary>To 0xRRGGBB. Channels are truncated, and must lie within 0..1.</summary>
    public static int RGBToHex(Color col) => (int)(col.R * 255f) << 16 | (int)(col.G * 255f) << 8 | (int)(col.B * 255f);
}
