namespace Tavrin.Engine;

/// <summary>
/// The mouse, or the latest touch, for code that asks once a step and does not care what is under it.
/// Several presses within one step read as one here; <see cref="Fingers"/> reports each.
/// </summary>
public static class Pointer
{
    private const double MultiClickSeconds = 0.35;

    private static int held;
    private static int pressed;
    private static int released;
    private static double lastPressTime;
    private static Vector2 lastPressPoint;

    static Pointer() => World.OnReset(() => (held, pressed, released, ClickCount, Position) = (0, 0, 0, 0, default));

    public static Vector2 Position { get; internal set; }

    /// <summary>The latest left press's place in a quick series on one spot: 2 for a double click.</summary>
    public static int ClickCount { get; private set; }

    public static bool IsHeld(PointerButton button = PointerButton.Left) => (held & Bit(button)) != 0;

    /// <summary>True during the step in which the button went down.</summary>
    public static bool WentDown(PointerButton button = PointerButton.Left) => (pressed & Bit(button)) != 0;

    /// <summary>True during the step in which the button came up.</summary>
    public static bool WentUp(PointerButton button = PointerButton.Left) => (released & Bit(button)) != 0;

    internal static void BeginStep() => pressed = released = 0;

    internal static void Press(Vector2 point, PointerButton button)
    {
        Position = point;
        held |= Bit(button);
        pressed |= Bit(button);
        if (button != PointerButton.Left)
            return;

        bool repeats = Time.Now - lastPressTime <= MultiClickSeconds
            && Vector2.Distance(point, lastPressPoint) <= Finger.DragThreshold;
        ClickCount = repeats ? ClickCount + 1 : 1;
        (lastPressTime, lastPressPoint) = (Time.Now, point);
    }

    internal static void Release(Vector2 point, PointerButton button)
    {
        Position = point;
        released |= held & Bit(button);
        held &= ~Bit(button);
    }

    private static int Bit(PointerButton button) => 1 << (int)button;
}
