namespace Tavrin.Content;

/// <summary>
/// Keeps the speech box off what its story is about: when the thing that the step's hole will show lies under the box at
/// the bottom of the screen, the box stands at the top instead, below the currency bar.
/// </summary>
public sealed class SpeechPlace : Component
{
    /// <summary>The room that the home screen's top bar takes, in design units.</summary>
    private const float TopClear = 190f;

    public GuidePanel panel = null!;
    public UiRect box = null!;

    [Transient] private Vector3? home;

    private UiRect Page => (UiRect)Transform;

    protected override void LateUpdate()
    {
        home ??= Page.LocalPosition;
        Page.LocalPosition = home.Value;
        if (!panel.plotNode.ActiveInHierarchy || panel.currStep?.maskTrans?.Get<GuideAim>() is not { } aim
            || aim.Target is not { } target)
            return;

        Rect page = Page.ScreenRect, speech = box.ScreenRect;
        float perUnit = page.Height / Math.Max(Page.Rect.Height, 1f);
        Rect shown = Rect.FromMinMax(speech.Min with { Y = Math.Max(speech.Min.Y, page.Min.Y) }, speech.Max);
        if (target.Intersect(shown) is not { Width: > 0f, Height: > 0f })
            return;

        float rise = page.Max.Y - TopClear * perUnit - speech.Max.Y;
        Page.LocalPosition = home.Value + new Vector3(0f, rise / perUnit, 0f);
    }
}
