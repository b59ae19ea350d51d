namespace Tavrin.Engine;

/// <summary>
/// Hands input to widgets. An event goes to the nearest object, from the one under the pointer upwards, that has an
/// enabled handler for it, and there to every such handler. What a handler throws is logged.
/// </summary>
public static class UiEvents
{
    private static IFocusHandler? focus;

    static UiEvents() => World.OnReset(() => focus = null);

    /// <summary>The widget that has the keyboard.</summary>
    public static IFocusHandler? Focus
    {
        get => focus is Component { IsActiveAndEnabled: true } ? focus : null;
        set
        {
            IFocusHandler? former = Focus;
            focus = value;
            if (former == value)
                return;

            Log.Guard(() => former?.OnFocusChanged(false));
            Log.Guard(() => value?.OnFocusChanged(true));
        }
    }

    /// <summary>The topmost piece of UI that takes the pointer at a screen point.</summary>
    public static SceneObject? ObjectAt(Vector2 point) => UiHits.At(point)?.Object;

    /// <summary>The object that would take a press on this one.</summary>
    public static SceneObject? PressTarget(SceneObject? hit) =>
        Nearest(hit, static component => component is IPressHandler or IClickHandler);

    internal static void Press(Finger finger)
    {
        SceneObject? hit = ObjectAt(finger.Position);
        finger.StartedOverUi = hit is not null;
        finger.Pressed = PressTarget(hit);
        finger.Dragged = Nearest(hit, static component => component is IDragHandler);
        Focus = finger.Pressed?.Get<IFocusHandler>();
        Send<IPressHandler>(finger.Pressed, handler => handler.OnPointerDown(finger));
    }

    internal static void Move(Finger finger)
    {
        if (finger.Dragged is null || !finger.HasStrayed)
            return;

        if (!finger.IsDragging)
        {
            finger.IsDragging = true;
            if (finger.Pressed != finger.Dragged)
            {
                Send<IPressHandler>(finger.Pressed, handler => handler.OnPointerUp(finger));
                finger.Pressed = null;
            }

            Send<IDragHandler>(finger.Dragged, handler => handler.OnBeginDrag(finger));
        }

        Send<IDragHandler>(finger.Dragged, handler => handler.OnDrag(finger));
    }

    internal static void Release(Finger finger)
    {
        // Asked before the release is told, which may move or hide the widget.
        bool clicked = finger is { Pressed: not null, IsDragging: false, IsSpent: false }
            && PressTarget(ObjectAt(finger.Position)) == finger.Pressed;

        Send<IPressHandler>(finger.Pressed, handler => handler.OnPointerUp(finger));
        if (clicked)
            Send<IClickHandler>(finger.Pressed, handler => handler.OnPointerClick(finger));
        if (finger.IsDragging)
            Send<IDragHandler>(finger.Dragged, handler => handler.OnEndDrag(finger));
    }

    /// <summary>False when there is no UI at the point, which leaves the wheel to the world.</summary>
    internal static bool Scroll(Vector2 point, float notches)
    {
        SceneObject? hit = ObjectAt(point);
        SceneObject? list = Nearest(hit, static component => component is IScrollHandler);
        Send<IScrollHandler>(list, handler => handler.OnScroll(notches));
        return hit is not null;
    }

    internal static void Type(string text) => Log.Guard(() => (Focus as IKeyboardHandler)?.OnText(text));

    internal static void Type(EditKey key)
    {
        if (Focus is IKeyboardHandler keyboard)
            Log.Guard(() => keyboard.OnKey(key));
        else if (key == EditKey.Enter && Focus is ISubmitHandler control && IsUncovered(((Component)control).Object))
            Log.Guard(control.OnSubmit);
    }

    // The keyboard must not reach a button that a dialog or the tutorial has covered since it was pressed.
    private static bool IsUncovered(SceneObject widget) => PressTarget(ObjectAt(Pointer.Position)) == widget;

    private static SceneObject? Nearest(SceneObject? from, Func<Component, bool> handles)
    {
        while (from is not null && !from.Components.Any(part => Listens(part) && handles(part)))
            from = from.Transform.Parent?.Object;
        return from;
    }

    // A progress bar leaves input to the button or the list that it stands in.
    private static bool Listens(Component part) => part is { IsActiveAndEnabled: true } and not Slider { Interactable: false };

    // The handlers are picked first: one that closes its panel must not rob the next of the event.
    private static void Send<T>(SceneObject? target, Action<T> tell)
    {
        foreach (T handler in target?.Components.Where(Listens).OfType<T>().ToArray() ?? [])
            Log.Guard(() => tell(handler));
    }
}
