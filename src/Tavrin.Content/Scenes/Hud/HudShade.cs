namespace Tavrin.Content;

/// <summary>
/// Fades what floats over a spot of the plant (a machine's bars, a pin to tap, a figure) while any of it lies under
/// the home screen's own buttons, as a locked site's sign fades, and lets taps through it while it is faded.
/// </summary>
public sealed class HudShade : Component
{
    /// <summary>Below this much showing, a pin takes no taps.</summary>
    private const float Faint = 0.5f;

    [Transient] private Graphic[]? parts;
    [Transient] private CanvasGroup? group;

    protected override void LateUpdate()
    {
        parts ??= [.. Object.GetAllInChildren<Graphic>(includeInactive: true)];
        group ??= Object.Get<CanvasGroup>() ?? Object.Add<CanvasGroup>();
        group.Alpha = SignShade.Fade(group.Alpha, IsCovered() ? 0f : 1f);
        group.BlocksHits = group.Alpha >= Faint;
    }

    // Whether the box round all of it that shows lies under those buttons.
    private bool IsCovered()
    {
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (Graphic part in parts!)
        {
            if (!part.Object.ActiveInHierarchy || !part.Enabled)
                continue;

            Rect shown = part.UiRect.ScreenRect;
            (min, max) = (Vector2.Min(min, shown.Min), Vector2.Max(max, shown.Max));
        }

        return min.X <= max.X && SignShade.UnderHomeButtons(Rect.FromMinMax(min, max));
    }
}
