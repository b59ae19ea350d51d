namespace Tavrin.DevTools;

// Looking about, and tapping what stands in the world.
public static partial class Moves
{
    private const int MostDrags = 24;

    /// <summary>As a share of the screen's height: a shorter drag would count as a tap.</summary>
    private const float ShortestDrag = 0.06f;

    private const float LongestDrag = 0.3f;

    // Shares of the screen, the middle first.
    private static readonly float[] GripSpots = [0.5f, 0.6f, 0.4f, 0.7f, 0.3f, 0.8f];

    private static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>Waits until any journey is over and the camera has come to rest.</summary>
    public static void AwaitView(this Driver driver)
    {
        driver.Step(2);
        driver.RunUntil(() => !CommunityManager.Instance.IsTravelling && CameraController.Instance.brain!.IsSettled);
    }

    /// <summary>Drags the world until a point is in the middle of the screen, or as near as the view can go.</summary>
    public static void PanTo(this Driver driver, Vector3 point)
    {
        driver.AwaitView();
        for (int drags = 0; drags < MostDrags; drags++)
        {
            Vector2 before = Offset();
            float distance = before.Length();
            if (distance < ShortestDrag * Screen.Height)
                return;

            Vector2 grip = FreeGround();
            driver.Drag(grip, grip + before * MathF.Min(1f, LongestDrag * Screen.Height / distance));
            driver.AwaitView();
            if (Vector2.Distance(Offset(), before) < 1f)
                return;
        }

        Vector2 Offset() => ScreenSize / 2f - CameraController.Instance.Main.WorldToScreen(point).XY();
    }

    /// <summary>Taps an object of the world or a widget that floats over it, after panning there if need be.</summary>
    public static void Reach(this Driver driver, ISceneNode target)
    {
        if (!driver.TryReach(target, out string obstacle))
            throw new DriverException($"{target.Object.Path} cannot be reached: it is {obstacle}.");
    }

    /// <inheritdoc cref="Reach"/>
    public static bool TryReach(this Driver driver, ISceneNode target, out string obstacle)
    {
        driver.AwaitView();
        if (driver.TryTap(target.Object, out obstacle))
            return true;

        driver.PanTo(target.Object.Transform.Position);
        return driver.TryTap(target.Object, out obstacle);
    }

    // A drag that starts on a widget pans nothing.
    private static Vector2 FreeGround()
    {
        foreach (Vector2 spot in GripSpots.SelectMany(_ => GripSpots, (y, x) => ScreenSize * new Vector2(x, y)))
        {
            if (UiEvents.ObjectAt(spot) is null)
                return spot;
        }

        throw new DriverException($"The world cannot be dragged: {UiEvents.ObjectAt(ScreenSize / 2f)!.Path} covers it.");
    }
}
