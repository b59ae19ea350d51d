namespace Tavrin.Engine;

/// <summary>
/// Where a host puts what the player does, on the main thread. The next step delivers every event in order, so none
/// is lost however slow the frame. Points are in screen pixels from the bottom left.
/// </summary>
public static class InputQueue
{
    /// <summary>The pointer id of the mouse. A host gives each touch another one.</summary>
    public const long Mouse = 0;

    private static readonly Queue<Event> Pending = [];

    static InputQueue() => World.OnReset(Pending.Clear);

    private enum Kind
    {
        Down,
        Move,
        Up,
        Cancel,
        Wheel,
        Text,
        Key,
    }

    /// <summary>An input field has the keyboard: the host should switch its text input on.</summary>
    public static bool WantsText => UiEvents.Focus is IKeyboardHandler;

    public static void PointerDown(Vector2 point, long id = Mouse, PointerButton button = PointerButton.Left) =>
        Pending.Enqueue(new(Kind.Down, point, id, button));

    public static void PointerMove(Vector2 point, long id = Mouse) => Pending.Enqueue(new(Kind.Move, point, id));

    public static void PointerUp(Vector2 point, long id = Mouse, PointerButton button = PointerButton.Left) =>
        Pending.Enqueue(new(Kind.Up, point, id, button));

    /// <summary>Lifts a pointer without a click or a tap, as when the window loses it.</summary>
    public static void PointerCancel(long id = Mouse) => Pending.Enqueue(new(Kind.Cancel, Id: id));

    /// <summary>Notches count away from the player: up a list, or closer to the world.</summary>
    public static void Wheel(Vector2 point, float notches) => Pending.Enqueue(new(Kind.Wheel, point, Notches: notches));

    public static void Text(string text) => Pending.Enqueue(new(Kind.Text, Text: text));

    public static void Key(EditKey key) => Pending.Enqueue(new(Kind.Key, Key: key));

    internal static void Drain()
    {
        Pointer.BeginStep();
        while (Pending.TryDequeue(out Event next))
            Deliver(next);
        Fingers.EndStep();
    }

    private static void Deliver(in Event input)
    {
        if (App.IsDebug && input.Kind is Kind.Down or Kind.Up)
            Log.Trace($"{input.Kind} {input.Button} at {input.Point.X:F0}, {input.Point.Y:F0}");

        switch (input.Kind)
        {
            case Kind.Down:
                Pointer.Press(input.Point, input.Button);
                if (input.Button == PointerButton.Left)
                    Fingers.Press(input.Id, input.Point);
                break;
            case Kind.Move:
                Pointer.Position = input.Point;
                Fingers.Move(input.Id, input.Point);
                break;
            case Kind.Up:
                Pointer.Release(input.Point, input.Button);
                if (input.Button == PointerButton.Left)
                {
                    Fingers.Move(input.Id, input.Point);
                    Fingers.Lift(input.Id, cancelled: false);
                }

                break;
            case Kind.Cancel:
                Pointer.Release(Pointer.Position, PointerButton.Left);
                Fingers.Lift(input.Id, cancelled: true);
                break;
            case Kind.Wheel:
                Pointer.Position = input.Point;
                if (!UiEvents.Scroll(input.Point, input.Notches))
                    Fingers.PinchByWheel(input.Notches);
                break;
            case Kind.Text:
                UiEvents.Type(input.Text);
                break;
            case Kind.Key:
                UiEvents.Type(input.Key);
                break;
        }
    }

    private readonly record struct Event(
        Kind Kind,
        Vector2 Point = default,
        long Id = Mouse,
        PointerButton Button = default,
        float Notches = 0f,
        string Text = "",
        EditKey Key = default);
}
