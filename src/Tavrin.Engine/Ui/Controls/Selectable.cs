namespace Tavrin.Engine;

/// <summary>The base of controls: it can be pressed or refuse to be, and shows which by a tint and a face that sinks.</summary>
public class Selectable : UiComponent, IPressHandler, IFocusHandler
{
    [Setting] private bool interactable = true;

    // A setting, so that the clone of a pressed control knows how far to raise its face.
    [Setting] private float sunk;
    private bool pressed;

    /// <summary>The player worked a control: a button, a toggle or a drop-down. It comes before the control's own signal.</summary>
    public static event Action<Selectable>? Clicked;

    static Selectable() => World.OnReset(() => Clicked = null);

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ShowState();
        }
    }

    /// <summary>False leaves the look alone in every state.</summary>
    public bool HasTransition { get; set; } = true;

    /// <summary>The graphic that is tinted.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color PressedTint { get; set; } = new(0.9f, 0.9f, 0.9f);

    public Color DisabledTint { get; set; } = new(0.7f, 0.7f, 0.7f);

    /// <summary>The part that moves down by <see cref="SinkDepth"/> while the control is pressed.</summary>
    public UiRect? Face { get; set; }

    public float SinkDepth { get; set; } = 8f;

    /// <summary>Shown only while the control is not interactable.</summary>
    public SceneObject? DisabledLook { get; set; }

    public SelectionState State =>
        !interactable ? SelectionState.Disabled : pressed ? SelectionState.Pressed : SelectionState.Normal;

    public bool IsUsable => interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Transform);

    public virtual void OnPointerDown(Finger finger) => SetPressed(IsUsable);

    public virtual void OnPointerUp(Finger finger) => SetPressed(false);

    public virtual void OnFocusChanged(bool focused)
    {
    }

    protected override void OnEnabled() => ShowState();

    protected override void OnDisabled() => pressed = false;

    protected virtual void OnStateTransition(SelectionState state)
    {
        if (!HasTransition)
            return;

        TargetGraphic?.Tint = state switch
        {
            SelectionState.Pressed => PressedTint,
            SelectionState.Disabled => DisabledTint,
            _ => Color.White,
        };
        DisabledLook?.Active = state == SelectionState.Disabled;

        float depth = state == SelectionState.Pressed ? SinkDepth : 0f;
        Face?.AnchoredPosition += new Vector2(0f, sunk - depth);
        sunk = depth;
    }

    /// <summary>Announces a click through <see cref="Clicked"/>, unless the control refuses it.</summary>
    protected bool AcceptClick()
    {
        if (!IsUsable)
            return false;

        Log.Guard(() => Clicked?.Invoke(this));
        return true;
    }

    private void SetPressed(bool value)
    {
        pressed = value;
        ShowState();
    }

    private void ShowState()
    {
        if (IsActiveAndEnabled)
            OnStateTransition(State);
    }
}
