namespace Tavrin.Content;

/// <summary>
/// Keeps the toasts off the title of a panel that is showing: when the band of a panel's card lies where the newest
/// line would appear, the lines drop to just below it, over the card's body, and come back once it has gone. The
/// emblem and ribbon at the head of a pop-up that has no card count as its title.
/// </summary>
public sealed class ToastClearance : StepsAside
{
    public Toast toast = null!;

    protected override float Shift(Rect newest)
    {
        if (!Object.GetAllInChildren<ToastItem>().Any(line => line.Object.ActiveInHierarchy))
            return 0f;

        float lowest = newest.Max.Y;
        foreach (UiRect band in PanelTitles.Showing(except: toast))
        {
            Rect title = band.ScreenRect;
            if (title.Intersect(newest) is { Width: > 0f, Height: > 0f })
                lowest = Math.Min(lowest, title.Min.Y - Gap.Small * PerUnit);
        }

        return lowest - newest.Max.Y;
    }
}
