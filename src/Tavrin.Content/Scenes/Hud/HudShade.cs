namespace Tavrin.Content;

/// <summary>
/// Fades what floats over a spot of the plant (a machine's bars, a pin to tap, a figure) while any of it lies under
/// the home screen's own buttons, as a locked site's sign fades, and lets taps through it while it is faded.
/// </summary>
public sealed class HudShade : Component
{
    /// <summary>Below this much showing, a pin takes no taps.</summary>
    private const float Faint = 0.5f;

    /// <summary>In screen heights: no item reaches farther than this from its spot, so one farther from the buttons is clear.</summary>
    private const float Reach = 0.2f;

    [Transient] private Graphic[]? parts;
    [Transient] private CanvasGroup? group;

    protected override void LateUpdate()
    {
        parts ??= [.. Object.GetAllInChildren<Graphic>(includeInactive: true)];
        group ??= Object.Get<CanvasGroup>() ?? Object.Add<CanvasGroup>();
        float wanted = IsCovered() ? 0f : 1f;
        if (group.Alpha == wanted)
            return;

        group.Alpha = SignShade.Fade(group.Alpha, wanted);
        group.BlocksHits = group.Alpha >= Faint;
    }

    private bool IsCovered()
    {
        if (Camera.Main is not { } camera)
            return false;

        // Most items stand well away from the edges of the screen: their parts need no measuring.
        Vector2 spot = camera.WorldToScreen(Transform.Position).XY();
        float reach = Screen.Height * Reach;
        if (!SignShade.UnderHomeButtons(Rect.FromMinMax(spot - new Vector2(reach), spot + new Vector2(reach))))
            return false;

        // The box round all of it that shows.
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
