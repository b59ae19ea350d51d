namespace Tavrin.Engine;

public sealed partial class UiRect
{
    /// <summary>The outermost canvas at or above this rectangle.</summary>
    public Canvas? RootCanvas => GetInParent<Canvas>()?.Root;

    /// <summary>The upright box round the rectangle, in screen pixels.</summary>
    public Rect ScreenRect => ScreenRectIn(new UiView(RootCanvas?.ViewCamera));

    /// <summary>Fills in four corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Rect rect = Rect;
        corners[0] = TransformPoint(new Vector3(rect.Min, 0f));
        corners[1] = TransformPoint(new Vector3(rect.X, rect.Max.Y, 0f));
        corners[2] = TransformPoint(new Vector3(rect.Max, 0f));
        corners[3] = TransformPoint(new Vector3(rect.Max.X, rect.Y, 0f));
    }

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ToScreen);

    /// <summary>The point of the rectangle's plane under a screen point; the origin if it is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) ? Vector2.Transform(screen, toLocal) : Vector2.Zero;

    public Vector3 ScreenToWorld(Vector2 screen) => TransformPoint(new Vector3(ScreenToLocal(screen), 0f));

    public bool ContainsScreenPoint(Vector2 screen) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) && Rect.Contains(Vector2.Transform(screen, toLocal));

    private Matrix3x2 ToScreen => new UiView(RootCanvas?.ViewCamera).LocalToScreen(this);

    internal Rect ScreenRectIn(in UiView view)
    {
        Rect rect = Rect;
        Matrix3x2 toScreen = view.LocalToScreen(this);
        var centre = Vector2.Transform(rect.Center, toScreen);
        Vector2 reach = (Vector2.Abs(toScreen.X * rect.Width) + Vector2.Abs(toScreen.Y * rect.Height)) / 2f;
        return Rect.FromMinMax(centre - reach, centre + reach);
    }
}
