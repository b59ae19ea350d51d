namespace Tavrin.Engine;

/// <summary>A value in a range, shown by a fill and a handle. Not interactable, it is a progress bar.</summary>
public class Slider : Selectable, IDragHandler
{
    [Setting] private float current;
    [Setting] private float minValue;
    [Setting] private float maxValue = 1f;

    public float Value
    {
        get => current;
        set => Set(value, notify: true);
    }

    public float MinValue
    {
        get => minValue;
        set => SetRange(value, maxValue);
    }

    public float MaxValue
    {
        get => maxValue;
        set => SetRange(minValue, value);
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float NormalizedValue
    {
        get => MathX.InverseLerp(minValue, maxValue, current);
        set => Value = MathX.Lerp(minValue, maxValue, value);
    }

    public bool WholeNumbers { get; set; }

    public SliderDirection Direction { get; set; }

    /// <summary>Stretched over a part of its parent or, if it has a filled image, filled.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value's place along its parent.</summary>
    public UiRect? Handle { get; set; }

    public Signal<float> OnValueChanged { get; set; } = new();

    private int AxisIndex => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private bool IsReversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void SetWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(Finger finger)
    {
        base.OnPointerDown(finger);
        OnDrag(finger);
    }

    public void OnBeginDrag(Finger finger)
    {
    }

    public void OnDrag(Finger finger)
    {
        if (!IsUsable)
            return;

        UiRect track = (Handle ?? Fill)?.Parent as UiRect ?? UiRect;
        float along = MathX.InverseLerp(
            track.Rect.Min[AxisIndex], track.Rect.Max[AxisIndex], track.ScreenToLocal(finger.Position)[AxisIndex]);
        NormalizedValue = IsReversed ? 1f - along : along;
    }

    public void OnEndDrag(Finger finger)
    {
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    protected virtual void Set(float value, bool notify)
    {
        // Callers divide by totals that may be zero.
        value = float.IsNaN(value) ? minValue : MathF.Max(minValue, MathF.Min(value, maxValue));
        if (WholeNumbers)
            value = MathF.Round(value);
        if (value == current)
            return;

        current = value;
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    /// <summary>Draws a bar over a part, from 0 to 1, of the slider's length.</summary>
    protected void PlaceBar(UiRect bar, float part)
    {
        if (bar.Get<Image>() is { Fill: not FillMethod.None } image)
        {
            image.FillAmount = part;
            return;
        }

        bar.AnchorMin = Vector2.Zero.WithElement(AxisIndex, IsReversed ? 1f - part : 0f);
        bar.AnchorMax = Vector2.One.WithElement(AxisIndex, IsReversed ? 1f : part);
    }

    private void SetRange(float min, float max)
    {
        (minValue, maxValue) = (min, max);
        Value = current;
        ShowValue();
    }

    private void ShowValue()
    {
        float part = NormalizedValue;
        if (Fill is not null)
            PlaceBar(Fill, part);

        float place = IsReversed ? 1f - part : part;
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(AxisIndex, place);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(AxisIndex, place);
    }
}
