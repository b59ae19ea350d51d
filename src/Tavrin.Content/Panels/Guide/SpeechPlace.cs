namespace Tavrin.Content;

/// <summary>
/// Keeps the speech box off what its story is about: when the thing that the step's hole will show lies under the box at
/// the bottom of the screen, the box stands at the top instead, below the currency bar.
/// </summary>
public sealed class SpeechPlace : StepsAside
{
    /// <summary>The room that the home screen's top bar takes, in design units.</summary>
    private const float TopClear = 190f;

    public GuidePanel panel = null!;
    public UiRect box = null!;

    protected override float Shift(Rect page)
    {
        if (!panel.plotNode.ActiveInHierarchy || panel.currStep?.maskTrans?.Get<GuideAim>() is not { } aim
            || aim.Target is not { } target)
            return 0f;

        Rect speech = box.ScreenRect;
        Rect shown = Rect.FromMinMax(speech.Min with { Y = Math.Max(speech.Min.Y, page.Min.Y) }, speech.Max);
        if (target.Intersect(shown) is not { Width: > 0f, Height: > 0f })
            return 0f;

        return page.Max.Y - TopClear * PerUnit - speech.Max.Y;
    }
}
