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

    // The buttons' rectangles, found once a step for all the items.
    private static readonly Rect[] Covers = new Rect[SignShade.Covers.Length];
    private static int coverCount;
    private static long coversFound = -1;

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
        FindCovers();
        if (coverCount == 0 || Camera.Main is not { } camera)
            return false;

        // Most items stand well away from the edges of the screen: their parts need no measuring.
        Vector2 spot = camera.WorldToScreen(Transform.Position).XY();
        float reach = Screen.Height * Reach;
        bool near = false;
        for (int i = 0; i < coverCount && !near; i++)
            near = Covers[i].Intersect(Rect.FromMinMax(spot - new Vector2(reach), spot + new Vector2(reach))) is { Width: > 0f, Height: > 0f };
        if (!near)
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

        if (min.X > max.X)
            return false;

        Rect all = Rect.FromMinMax(min, max);
        for (int i = 0; i < coverCount; i++)
        {
            if (Covers[i].Intersect(all) is { Width: > 0f, Height: > 0f })
                return true;
        }

        return false;
    }

    private static void FindCovers()
    {
        if (coversFound == Time.Step)
            return;

        coversFound = Time.Step;
        coverCount = 0;
        if (UIManager.Instance.FindUI<HomePanel>() is not { Object.ActiveInHierarchy: true } home)
            return;

        foreach (string name in SignShade.Covers)
        {
            if (home.Transform.Find(name) is UiRect { Object.ActiveInHierarchy: true } cover)
                Covers[coverCount++] = cover.ScreenRect;
        }
    }
}
