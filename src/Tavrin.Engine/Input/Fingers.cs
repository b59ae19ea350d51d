namespace Tavrin.Engine;

/// <summary>The fingers on the screen and their gestures. The mouse is a finger, and its wheel is a pinch.</summary>
public static class Fingers
{
    private const float PinchPerNotch = 1.1f;

    private static readonly List<Finger> Held = [];

    static Fingers() => World.OnReset(() =>
    {
        Held.Clear();
        Down = Updated = Up = Tapped = null;
        Pinched = null;
    });

    public static event Action<Finger>? Down;

    /// <summary>Every step for each finger that is held, and once more just before it is lifted.</summary>
    public static event Action<Finger>? Updated;

    public static event Action<Finger>? Up;

    /// <summary>A finger was lifted where it went down, over the UI or not. It follows <see cref="Up"/>.</summary>
    public static event Action<Finger>? Tapped;

    /// <summary>
    /// The fingers held (maybe none, for the wheel) and the scale: their new distance over their old one.
    /// Fingers that started over the UI do not pinch.
    /// </summary>
    public static event Action<IReadOnlyList<Finger>, float>? Pinched;

    /// <summary>In the order in which they went down.</summary>
    public static IReadOnlyList<Finger> All => Held;

    internal static void Press(long id, Vector2 point)
    {
        // The host may have missed the release.
        Lift(id, cancelled: true);

        var finger = new Finger(id, point);
        Held.Add(finger);
        UiEvents.Press(finger);
        if (PinchPartner(finger) is { } partner)
            finger.IsSpent = partner.IsSpent = true;
        Raise(Down, finger);
    }

    internal static void Move(long id, Vector2 point)
    {
        if (Find(id) is not { } finger || finger.Position == point)
            return;

        Vector2 from = finger.Position;
        finger.MoveTo(point);
        UiEvents.Move(finger);
        if (PinchPartner(finger) is { } partner && partner.Position != from)
            Pinch(Vector2.Distance(point, partner.Position) / Vector2.Distance(from, partner.Position));
    }

    internal static void Lift(long id, bool cancelled)
    {
        if (Find(id) is not { } finger)
            return;

        finger.IsSpent |= cancelled;
        Raise(Updated, finger);
        Held.Remove(finger);
        UiEvents.Release(finger);
        Raise(Up, finger);
        if (!finger.HasStrayed && !finger.IsSpent)
            Raise(Tapped, finger);
    }

    internal static void PinchByWheel(float notches) => Pinch(MathF.Pow(PinchPerNotch, notches));

    internal static void EndStep()
    {
        foreach (Finger finger in Held)
            Raise(Updated, finger);
    }

    private static Finger? Find(long id)
    {
        foreach (Finger finger in Held)
        {
            if (finger.Id == id)
                return finger;
        }

        return null;
    }

    private static Finger? PinchPartner(Finger finger) =>
        finger.StartedOverUi ? null : Held.Find(other => other != finger && !other.StartedOverUi);

    private static void Pinch(float scale)
    {
        foreach (Action<IReadOnlyList<Finger>, float> listener in Delegate.EnumerateInvocationList(Pinched))
            Log.Guard(() => listener(Held, scale));
    }

    private static void Raise(Action<Finger>? listeners, Finger finger)
    {
        foreach (Action<Finger> listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(finger);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
