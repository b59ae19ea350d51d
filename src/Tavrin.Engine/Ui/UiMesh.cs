namespace Tavrin.Engine;

/// <summary>Takes one graphic's triangles, in the space of its rectangle, into the frame.</summary>
public sealed class UiMesh
{
    private DrawList list = new();
    private Rect? clip;
    private Matrix3x2 toScreen;
    private Vector3 origin;
    private Vector3 right;
    private Vector3 up;

    internal UiMesh()
    {
    }

    /// <summary>The graphic's colour with its tint and the alpha of its groups.</summary>
    public Color Color { get; private set; }

    public bool Greyed { get; private set; }

    /// <summary>How many screen pixels one unit of the rectangle covers.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Moves a point onto the nearest pixel corner, unless the graphic is turned or mirrored.</summary>
    public Vector2 Snap(Vector2 local)
    {
        if (toScreen.M11 <= 0f || toScreen.M22 <= 0f || MathF.Abs(toScreen.M12) > 1e-3f * toScreen.M11)
            return local;

        var screen = Vector2.Transform(local, toScreen);
        return local + (Vector2.Round(screen + new Vector2(0.01f)) - screen) / new Vector2(toScreen.M11, toScreen.M22);
    }

    /// <summary>Adds a rectangle. The bottom left of the texture area goes to its bottom left.</summary>
    public void AddQuad(Rect area, Texture? texture, Rect uv, Color color)
    {
        if (area.IsEmpty)
            return;

        uint packed = Use(texture, color);
        list.AddQuad(
            Corner(area.Min, uv.Min, packed),
            Corner(new Vector2(area.X, area.Max.Y), new Vector2(uv.X, uv.Max.Y), packed),
            Corner(area.Max, uv.Max, packed),
            Corner(new Vector2(area.Max.X, area.Y), new Vector2(uv.Max.X, uv.Y), packed));
    }

    /// <summary>Adds a fan about the first point. Points are fractions of both the area and the texture area.</summary>
    public void AddFan(ReadOnlySpan<Vector2> points, Rect area, Texture? texture, Rect uv, Color color)
    {
        uint packed = Use(texture, color);
        for (int i = 2; i < points.Length; i++)
            list.AddTriangle(At(points[0]), At(points[i - 1]), At(points[i]));

        FlatVertex At(Vector2 point) => Corner(area.Min + area.Size * point, uv.Min + uv.Size * point, packed);
    }

    /// <summary>All goes onto one plane in the middle of the view, so no canvas is cut by the near or far plane.</summary>
    internal void Begin(DrawList target, Camera camera, Rect? screenClip)
    {
        (list, clip) = (target, screenClip);
        origin = camera.ScreenToWorld(Vector2.Zero, (camera.Near + camera.Far) / 2f);
        right = camera.Transform.Right / camera.PixelsPerUnit;
        up = camera.Transform.Up / camera.PixelsPerUnit;
    }

    internal void Place(Matrix3x2 localToScreen, Color color, bool greyed)
    {
        (toScreen, Color, Greyed) = (localToScreen, color, greyed);
        PixelsPerUnit = MathF.Max(toScreen.X.Length(), toScreen.Y.Length());
    }

    private uint Use(Texture? texture, Color color)
    {
        list.Current = new DrawList.State(texture, clip, OnTop: true);
        if (!Greyed)
            return color.Pack();

        float grey = 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
        return new Color(grey, grey, grey, color.A).Pack();
    }

    private FlatVertex Corner(Vector2 local, Vector2 uv, uint color)
    {
        var screen = Vector2.Transform(local, toScreen);
        return new FlatVertex(origin + right * screen.X + up * screen.Y, uv, color);
    }
}
