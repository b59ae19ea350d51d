namespace Tavrin.Engine;

/// <summary>The picture's size in pixels. Screen points count from its bottom left.</summary>
public static class Screen
{
    private const int DefaultWidth = 540;
    private const int DefaultHeight = 960;
    private const int DefaultRefreshRate = 60;
    private const float DefaultDpi = 96f;

    private static Vector2 scale = Vector2.One;
    private static int mostSide = int.MaxValue;

    static Screen() => World.OnReset(() =>
    {
        scale = Vector2.One;
        Resize(DefaultWidth, DefaultHeight);
    });

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>The window's own pixels, which are the picture's unless <see cref="SetResolution"/> has lowered it.</summary>
    public static Resolution Native { get; private set; } = new(DefaultWidth, DefaultHeight, DefaultRefreshRate);

    public static float Dpi { get; private set; } = DefaultDpi;

    /// <summary>
    /// For hosts: the longest side of a picture that the driver can draw. A larger window is drawn at the most that
    /// fits, in its proportion, and stretched over it.
    /// </summary>
    public static int MostSide
    {
        get => mostSide;
        set
        {
            mostSide = Math.Max(value, 1);
            Rescale();
        }
    }

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>For hosts, to report the size of their window.</summary>
    public static void Resize(int width, int height, float dpi = DefaultDpi, int refreshRate = DefaultRefreshRate)
    {
        (Native, Dpi) = (new(Math.Max(width, 1), Math.Max(height, 1), refreshRate), dpi);
        Rescale();
    }

    /// <summary>Draws at this size and stretches the picture over the window. A resize keeps the proportion.</summary>
    public static void SetResolution(int width, int height)
    {
        scale = new Vector2((float)width / Native.Width, (float)height / Native.Height);
        Rescale();
    }

    /// <summary>Draws every pixel of the window again.</summary>
    public static void RestoreResolution() => SetResolution(Native.Width, Native.Height);

    /// <summary>Does something with the picture at another size, which nothing else gets to see.</summary>
    internal static void WhileSized(int width, int height, Action action)
    {
        (Width, Height) = (width, height);
        try
        {
            action();
        }
        finally
        {
            Rescale();
        }
    }

    private static void Rescale()
    {
        float width = Native.Width * scale.X, height = Native.Height * scale.Y;
        float fit = MathF.Min(1, mostSide / MathF.Max(width, height));
        Width = Math.Clamp((int)MathF.Round(width * fit), 1, mostSide);
        Height = Math.Clamp((int)MathF.Round(height * fit), 1, mostSide);
    }
}
