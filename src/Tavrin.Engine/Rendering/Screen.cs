namespace Tavrin.Engine;

/// <summary>The picture's size in pixels. Screen points count from its bottom left.</summary>
public static class Screen
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;
    private const float DefaultDpi = 96f;

    static Screen() => World.OnReset(() => Resize(DefaultWidth, DefaultHeight));

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static float Dpi { get; private set; } = DefaultDpi;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>For hosts, to report the size of their picture.</summary>
    public static void Resize(int width, int height, float dpi = DefaultDpi) =>
        (Width, Height, Dpi) = (Math.Max(width, 1), Math.Max(height, 1), dpi);
}
