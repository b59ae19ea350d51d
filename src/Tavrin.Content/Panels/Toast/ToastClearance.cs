namespace Tavrin.Content;

/// <summary>
/// Keeps the toasts off the title of a panel that is showing: when the band of a panel's card lies where the newest
/// line would appear, the lines drop to just below it, over the card's body, and come back once it has gone.
/// </summary>
public sealed class ToastClearance : Component
{
    public Toast toast = null!;

    [Transient] private Vector3? home;

    private UiRect Lines => (UiRect)Transform;

    protected override void LateUpdate()
    {
        home ??= Lines.LocalPosition;
        Lines.LocalPosition = home.Value;
        if (!Object.GetAllInChildren<ToastItem>().Any(line => line.Object.ActiveInHierarchy))
            return;

        Rect newest = Lines.ScreenRect;
        float perUnit = newest.Height / Math.Max(Lines.Rect.Height, 1f);
        float lowest = newest.Max.Y;
        foreach (UiRect band in Bands())
        {
            Rect title = band.ScreenRect;
            if (title.Intersect(newest) is { Width: > 0f, Height: > 0f })
                lowest = Math.Min(lowest, title.Min.Y - Gap.Small * perUnit);
        }

        if (lowest < newest.Max.Y)
            Lines.LocalPosition = home.Value - new Vector3(0f, (newest.Max.Y - lowest) / perUnit, 0f);
    }

    // The bands of the cards of the panels that are showing under the toasts.
    private IEnumerable<UiRect> Bands() => UIManager.Instance.ShowingList
        .Select(entry => entry.ui)
        .Where(panel => panel is not null && panel != toast && panel.Object.ActiveInHierarchy)
        .SelectMany(panel => panel!.Object.GetAllInChildren<UiRect>())
        .Where(rect => rect.Object is { Name: "Band", ActiveInHierarchy: true } && rect.Parent?.Object.Name == "Window");
}
