/*
 * Channels may leave 0..1 in arithmetic, as only Pack clamps them, through Byte; Lighter and
 * Darker are blends made by Lerp.
 */
namespace Tavrin.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    /// <summary>
    /// The default value bypasses the constructor's alpha of 1, so alpha is 0 too.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) => new(
        MathX.Lerp(from.R, to.R, t), MathX.Lerp(from.G, to.G, t),
        MathX.Lerp(from.B, to.B, t), MathX.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// White takes this colour's own alpha, so only R, G and B change.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes in the memory order R, G, B, A.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: 0.5 becomes 127.5, then 128. The clamp keeps a
    /// channel above 1 out of its neighbour's bits in Pack.
    /// </summary>
    private static uint Byte(float channel) => (uint)(MathX.Clamp01(channel) * 255f + 0.5f);
}
