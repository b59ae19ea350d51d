/*
 * Animates a change of value with two bars, one of which sets out while the other waits for it to
 * arrive. Set stops the running routine and starts Rise, where the fade image leads, or Fall,
 * where the fill leads. Both move lastValue along with the leader, then hand the waiting bar to
 * Follow.
 */
namespace Tavrin.Framework;

/// <summary>A slider with a second bar behind its fill, which runs ahead of a rise and lags behind a fall.</summary>
public class SliderEx : Slider
{
    private const float FillSpeedFactor = 2f;

    /// <summary>The trailing bar.</summary>
    public Image? fade;

    /// <summary>The trailing bar's speed, in value units a second.</summary>
    public float fadeSpeed = 1f;

    /// <summary>
    /// Where the leading bar has got to, not the last value set, so a change in mid-animation
    /// carries on from there.
    /// </summary>
    private float lastValue;
    private Image? fillImage;
    private Routine? fading;

    /// <summary>The direction in which the bar fills.</summary>
    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    public Axis FillAxis =>
        Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? Axis.Horizontal : Axis.Vertical;

    public Image? FillImage => fillImage ??= Fill?.Get<Image>();

    private float BarStep => fadeSpeed * Time.Delta;

    private float FillStep => FillSpeedFactor * BarStep;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Set does not animate while the slider is inactive, so the old position is dropped here.
        lastValue = Value;
        SetFade(fade, Value);
    }

    protected override void OnDisabled()
    {
        fading?.Stop();
        base.OnDisabled();
    }

    protected override void Set(float value, bool notify)
    {
        base.Set(value, notify);
        if (!IsActiveAndEnabled)
            return;

        fading?.Stop();
        fading = StartRoutine(Value >= lastValue ? Rise() : Fall());
    }

    private IEnumerator Rise()
    {
        float local = lastValue;
        while (lastValue < Value)
        {
            lastValue = MathF.Min(lastValue + BarStep, Value);
            SetFade(FillImage, local);
            SetFade(fade, lastValue);
            yield return null;
        }

        SetFade(fade, Value);
        yield return Follow(FillImage, local, FillStep);
    }

    private IEnumerator Fall()
    {
        float local = lastValue;
        // From 0.8 to 0.5, with fadeSpeed 1 and frames of 0.1 s, the fill shows 0.6, 0.5, then the
        // fade bar 0.7, 0.6, 0.5.
        while (lastValue > Value)
        {
            lastValue = MathF.Max(lastValue - FillStep, Value);
            SetFade(FillImage, lastValue);
            yield return null;
        }

        yield return Follow(fade, local, BarStep);
    }

    private IEnumerator Follow(Image? bar, float shown, float step)
    {
        do
        {
            // MoveTowards stops exactly on its target, which lets the loop end on a plain
            // inequality.
            shown = MathX.MoveTowards(shown, Value, step);
            SetFade(bar, shown);
            yield return null;
        }
        while (shown != Value);
    }

    private void SetFade(Image? image, float shown)
    {
        if (image is not null)
            PlaceBar(image.UiRect, MathX.InverseLerp(MinValue, MaxValue, shown));
    }
}
