namespace Tavrin.Game;

public static partial class UtilTool
{
    public static Vector3 GetPos(float[] arr) => new(arr[0], arr[1], arr[2]);

    /// <summary>A world point anywhere on the level plane through the box's centre.</summary>
    public static Vector3 RandomPosition(BoxCollider box)
    {
        Vector3 reach = box.Size.WithElement(1, 0f) / 2f;
        return box.Transform.TransformPoint(RandomIn(new Bounds(box.Center - reach, box.Center + reach)));
    }

    public static Vector2 RandomPoint(SpriteRenderer sr) => RandomIn(sr.WorldBounds).XY();

    /// <summary>A point whose x and y lie in the collider's middle section; none when every attempt misses.</summary>
    public static Vector3? RandomPoint(Collider collider2D, int maxAttempts)
    {
        Bounds bounds = collider2D.Bounds;
        for (int attempt = 0; attempt < maxAttempts; attempt++)
        {
            Vector3 point = RandomIn(bounds);
            Vector3 inSection = point with { Z = bounds.Center.Z };
            if (collider2D.ClosestPoint(inSection) == inSection)
                return point;
        }

        return null;
    }

    public static Vector2 RatioZoom(Vector2 vector2_a, Vector2 vector2_b) => vector2_a * (vector2_a.X / vector2_b.X);

    public static Rect RectTransToScreenPos(UiRect rt, Camera cam)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        return Rect.FromMinMax(cam.WorldToScreen(corners[0]).XY(), cam.WorldToScreen(corners[2]).XY());
    }

    /// <summary>The point of the UI's space, as deep as the transform, that covers a point of the world.</summary>
    public static Vector3 ConvertUI(Camera camera, Camera uiCamera, Transform transform, Vector3 pos) =>
        uiCamera.ScreenToWorld(camera.WorldToScreen(pos).XY()) with { Z = transform.Position.Z };

    private static Vector3 RandomIn(Bounds bounds) =>
        bounds.Min + bounds.Size * new Vector3(Rng.Value, Rng.Value, Rng.Value);
}
