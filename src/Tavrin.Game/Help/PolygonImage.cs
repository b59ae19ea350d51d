namespace Tavrin.Game;

/// <summary>An image that takes taps only within the polygon on its object.</summary>
public sealed class PolygonImage : Image
{
    private PolygonArea? m_polygon;

    public PolygonArea polygon => m_polygon ??= Object.Require<PolygonArea>();

    public override bool Contains(Vector2 local) =>
        base.Contains(local) && IsRaycastLocationValid(UiRect.LocalToScreen(local), UiRect.RootCanvas?.ViewCamera);

    /// <summary>Without a camera, a canvas's world is the screen.</summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) =>
        polygon.Contains(eventCamera?.ScreenToWorld(screenPoint).XY() ?? screenPoint);
}
