namespace Tavrin.Content;

/// <summary>
/// The titles of the panels that are showing, which what floats over the panels keeps off: the band of a card, and
/// the emblem and ribbon at the head of a pop-up that has no card.
/// </summary>
public static class PanelTitles
{
    /// <summary>The name of the emblem and ribbon that head a pop-up with no card, and stand for its title.</summary>
    public const string HeadingName = "Heading";

    /// <summary>Of every showing panel but <paramref name="except"/>.</summary>
    public static IEnumerable<UiRect> Showing(BaseUI? except = null) => UIManager.Instance.ShowingList
        .Select(entry => entry.ui)
        .Where(panel => panel is not null && panel != except && panel.Object.ActiveInHierarchy)
        .SelectMany(panel => panel!.Object.GetAllInChildren<UiRect>())
        .Where(rect => rect.Object.ActiveInHierarchy && IsTitle(rect));

    /// <summary>Whether any of them lies on the rectangle, in screen points, more than touching its edge.</summary>
    public static bool Cover(Rect screen, BaseUI? except = null) =>
        Showing(except).Any(title => title.ScreenRect.Intersect(screen) is { Width: > 1f, Height: > 1f });

    private static bool IsTitle(UiRect rect) => rect.Object.Name == HeadingName
        || (rect.Object.Name == "Band" && rect.Parent?.Object.Name == "Window");
}
