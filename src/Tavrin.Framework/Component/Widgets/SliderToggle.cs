namespace Tavrin.Framework;

/// <summary>An on/off switch whose knob slides along a track, which is the target graphic.</summary>
public class SliderToggle : Selectable, IClickHandler, ISubmitHandler
{
    private const float SlideSeconds = 0.1f;

    public ToggleTransition toggleTransition = ToggleTransition.Fade;

    /// <summary>The knob.</summary>
    public Graphic? graphic;

    public ToggleEvent onValueChanged = new();

    [Setting] private bool m_IsOn;
    private Routine? slide;

    // Where the knob is, from -1 (off) to 1 (on).
    private float side;

    /// <summary>Whether the knob jumps or slides to its new side.</summary>
    public enum ToggleTransition
    {
        None,
        Fade,
    }

    public bool isOn
    {
        get => m_IsOn;
        set => Set(value, sendCallback: true);
    }

    public void Set(bool value, bool sendCallback)
    {
        if (m_IsOn == value)
            return;

        m_IsOn = value;
        MoveKnob(instantly: toggleTransition == ToggleTransition.None);
        if (sendCallback)
            onValueChanged.Invoke(m_IsOn);
    }

    public void OnPointerClick(Finger finger) => OnSubmit();

    public void OnSubmit()
    {
        if (AcceptClick())
            isOn = !isOn;
    }

    /// <summary>
    /// For a clip to call after it has driven the knob's colour. A clip cannot flip the switch: if the knob's
    /// visibility now disagrees with the value, the value is shown and announced again.
    /// </summary>
    public void OnKnobAnimated()
    {
        if (graphic is null)
            return;

        bool on = MathF.Abs(graphic.Color.A) >= 8f * float.Epsilon;
        if (m_IsOn == on)
            return;

        m_IsOn = on;
        Set(!on, sendCallback: true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MoveKnob(instantly: true);
    }

    // Again, since layout may have sized the track only now.
    protected override void OnStarted() => MoveKnob(instantly: true);

    protected override void OnDisabled()
    {
        slide?.Stop();
        base.OnDisabled();
    }

    private void MoveKnob(bool instantly)
    {
        slide?.Stop();
        float to = m_IsOn ? 1f : -1f;
        if (instantly || !IsActiveAndEnabled)
            PlaceKnob(to);
        else
            slide = StartRoutine(Slide(side, to));
    }

    private IEnumerator Slide(float from, float to)
    {
        for (float t = 0f; t <= SlideSeconds; t += Time.Delta)
        {
            PlaceKnob(MathX.Lerp(from, to, t / SlideSeconds));
            yield return null;
        }

        PlaceKnob(to);
    }

    private void PlaceKnob(float place)
    {
        side = place;
        if (graphic?.UiRect is not { } knob || TargetGraphic?.UiRect is not { } track)
            return;

        float reach = (track.Size.X - knob.Size.X) / 2f;
        var onTrack = new Vector3(track.Rect.Center - knob.Rect.Center + new Vector2(side * reach, 0f), 0f);

        // A panel that pops in may be at scale zero, where a world position tells nothing.
        if (knob.Parent == track)
            knob.LocalPosition = onTrack;
        else
            knob.Position = track.TransformPoint(onTrack);
    }

    /// <summary>Tells the switch's new value.</summary>
    public sealed class ToggleEvent : Signal<bool>;
}
