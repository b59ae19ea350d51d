namespace Tavrin.DevTools;

/// <summary>Where on the screen a player could hit an object now, or else what stands in the way.</summary>
public readonly record struct Aim(Vector2 Point, string? Obstacle = null)
{
    // The middle first; the rest matter when a tutorial's hole or a list's edge leaves only a part to hit.
    private static readonly float[] Spots = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    public static Aim At(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            return Blocked("hidden");
        return target.Transform is UiRect rect ? AtWidget(rect) : AtWorldObject(target);
    }

    /// <summary>A point at which the wheel would move a list.</summary>
    internal static Vector2? Over(ScrollView list) => PointsOf(list.Viewport)
        .Where(point => UiEvents.ObjectAt(point)?.GetInParent<ScrollView>() == list)
        .Cast<Vector2?>()
        .FirstOrDefault();

    private static Aim AtWidget(UiRect rect)
    {
        SceneObject? control = UiEvents.PressTarget(rect.Object);
        if (control?.Get<Selectable>() is { IsUsable: false })
            return Blocked("not interactable");

        UiLayout.Flush();
        Vector2[] points = [.. PointsOf(rect)];
        foreach (Vector2 point in points)
        {
            if (UiEvents.ObjectAt(point) is not { } hit)
                continue;
            if (hit.Transform.IsWithin(rect) ? !IsInnerControl(hit, rect, control) : IsFaceOf(control, hit, rect))
                return new(point);
        }

        if (points.Length == 0)
            return Blocked("off screen");
        return Blocked(UiEvents.ObjectAt(points[0]) is { } cover ? $"covered by {cover.Path}" : "clipped or takes no pointer");
    }

    // A button within a row that is itself a button would take the tap meant for the row.
    private static bool IsInnerControl(SceneObject hit, UiRect rect, SceneObject? control) =>
        control == rect.Object && UiEvents.PressTarget(hit) != control;

    // A label takes no pointer itself, but tapping it works the control that it is on.
    private static bool IsFaceOf(SceneObject? control, SceneObject hit, UiRect rect) =>
        control is not null && control != rect.Object && UiEvents.PressTarget(hit) == control;

    private static Aim AtWorldObject(SceneObject target)
    {
        if (Camera.Main is not { } camera)
            return Blocked("seen by no camera");

        if (target.GetInChildren<Collider>() is not { } collider)
            return Blocked("without a collider");

        Bounds box = collider.Bounds;
        Aim[] aims = [.. Spots.SelectMany(_ => Spots, (z, x) => box.Min + box.Size * new Vector3(x, 0.5f, z))
            .Select(spot => AtCollider(collider, camera, camera.WorldToScreen(spot).XY()))];
        return aims.FirstOrDefault(aim => aim.Obstacle is null, aims[0]);
    }

    // Only colliders on the target's own layer are taken to compete for the tap.
    private static Aim AtCollider(Collider collider, Camera camera, Vector2 point)
    {
        if (!IsOnScreen(point))
            return Blocked("off screen");
        if (UiEvents.ObjectAt(point) is { } cover)
            return Blocked($"covered by {cover.Path}");
        if (!Physics.Raycast(camera.ScreenToRay(point), out RayHit hit, camera.Far, LayerMask.Of(collider.Object.Layer)))
            return Blocked("out of the camera's reach");
        return hit.Collider.Object == collider.Object ? new(point) : Blocked($"covered by {hit.Collider.Object.Path}");
    }

    private static IEnumerable<Vector2> PointsOf(UiRect rect) => Spots
        .SelectMany(_ => Spots, (y, x) => rect.LocalToScreen(rect.Rect.Min + rect.Rect.Size * new Vector2(x, y)))
        .Where(IsOnScreen);

    private static bool IsOnScreen(Vector2 point) => new Rect(0f, 0f, Screen.Width, Screen.Height).Contains(point);

    private static Aim Blocked(string obstacle) => new(default, obstacle);
}
