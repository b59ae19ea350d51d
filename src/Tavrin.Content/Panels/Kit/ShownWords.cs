namespace Tavrin.Content;

/// <summary>
/// The words that a player can read on the panels in sight, which what floats over the panels keeps off: those that no
/// solid picture of a panel drawn after theirs hides, as the chooser's card hides the buttons of the home screen.
/// </summary>
public static class ShownWords
{
    /// <summary>How opaque a picture must be to hide what lies under it.</summary>
    private const float Solid = 0.9f;

    /// <summary>How opaque words must be to be read, as a panel that fades away leaves them.</summary>
    private const float Legible = 0.5f;

    /// <summary>In screen points: a line's box has at least this much blank round its letters, so a touch there hides none.</summary>
    private const float Blank = 4f;

    /// <summary>Those of every showing panel but <paramref name="except"/> that lie on the rectangle, in screen points.</summary>
    public static IEnumerable<Label> On(Rect screen, BaseUI? except = null)
    {
        BaseUI[] panels =
        [
            .. UIManager.Instance.ShowingList.Where(entry => entry.shell.Enabled).Select(entry => entry.ui).OfType<BaseUI>()
                .Where(panel => panel != except && panel.Object.ActiveInHierarchy),
        ];
        for (int i = 0; i < panels.Length; i++)
        {
            foreach (Label text in panels[i].Object.GetAllInChildren<Label>())
            {
                Rect bounds = ((UiRect)text.Transform).ScreenRect;
                if (text.Object.ActiveInHierarchy && text.Text.Length > 0 && Opacity(text) >= Legible
                    && bounds.Intersect(screen) is { Width: > Blank, Height: > Blank }
                    && !panels.Skip(i + 1).Any(above => Hides(above, bounds.Center)))
                    yield return text;
            }
        }
    }

    private static bool Hides(BaseUI panel, Vector2 point) => panel.Object.GetAllInChildren<Image>().Any(picture =>
        picture.Object.ActiveInHierarchy && Opacity(picture) >= Solid && ((UiRect)picture.Transform).ScreenRect.Contains(point));

    /// <summary>How much of a graphic shows: its own colour's, faded by every group that it lies in.</summary>
    public static float Opacity(Graphic graphic)
    {
        float alpha = graphic.Color.A;
        for (Transform? at = graphic.Transform; at is not null; at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        }

        return alpha;
    }
}
