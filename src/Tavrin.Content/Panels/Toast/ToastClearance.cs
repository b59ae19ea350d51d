namespace Tavrin.Content;

/// <summary>
/// Keeps the toasts off the title of a panel that is showing: when the band of a panel's card lies where the newest
/// line would appear, the lines drop to just below it, over the card's body, and come back once it has gone. The
/// emblem and ribbon at the head of a pop-up that has no card count as its title.
/// </summary>
public sealed class ToastClearance : StepsAside
{
    /// <summary>The name of the emblem and ribbon that head a pop-up with no window, and stand for its title.</summary>
    public const string HeadingName = "Heading";

    public Toast toast = null!;

    protected override float Shift(Rect newest)
    {
        if (!Object.GetAllInChildren<ToastItem>().Any(line => line.Object.ActiveInHierarchy))
            return 0f;

        float lowest = newest.Max.Y;
        foreach (UiRect band in Bands())
        {
            Rect title = band.ScreenRect;
            if (title.Intersect(newest) is { Width: > 0f, Height: > 0f })
                lowest = Math.Min(lowest, title.Min.Y - Gap.Small * PerUnit);
        }

        return lowest - newest.Max.Y;
    }

    // The bands of the cards of the panels that are showing under the toasts, and the heads of the pop-ups.
    private IEnumerable<UiRect> Bands() => UIManager.Instance.ShowingList
        .Select(entry => entry.ui)
        .Where(panel => panel is not null && panel != toast && panel.Object.ActiveInHierarchy)
        .SelectMany(panel => panel!.Object.GetAllInChildren<UiRect>())
        .Where(rect => rect.Object.ActiveInHierarchy && IsTitle(rect));

    private static bool IsTitle(UiRect rect) => rect.Object.Name == HeadingName
        || (rect.Object.Name == "Band" && rect.Parent?.Object.Name == "Window");
}
