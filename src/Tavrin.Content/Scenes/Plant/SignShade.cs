namespace Tavrin.Content;

/// <summary>
/// Fades a locked site's sign while it lies under the home screen's own buttons (the top bar, the boosts and orders
/// down the left and the offers down the right), so that the world's words never show through or behind them; it comes
/// back as the view moves on.
/// </summary>
public sealed class SignShade : Component
{
    /// <summary>The home screen's widgets that stand over the world for good.</summary>
    public static readonly string[] Covers =
        [$"Page/{HomeLayout.TopBarName}", $"Page/{HomeLayout.TipsName}", $"Page/{HomeLayout.OffersName}"];

    private const float FadePerSecond = 6f;

    public SpriteRenderer board = null!;
    public QuadRenderer[] parts = [];

    [Transient] private float alpha = 1f;

    /// <summary>How much of the sign shows, from 0 to 1.</summary>
    public float Alpha => alpha;

    protected override void LateUpdate()
    {
        alpha = Fade(alpha, IsCovered() ? 0f : 1f);
        foreach (QuadRenderer part in parts)
            part.Color = part.Color with { A = alpha };
    }

    private bool IsCovered() => Camera.Main is { } camera && UnderHomeButtons(ScreenRectOf(board, camera));

    /// <summary>Whether the rectangle, in screen points, lies under one of the home screen's buttons while it shows.</summary>
    public static bool UnderHomeButtons(Rect screen)
    {
        if (UIManager.Instance.FindUI<HomePanel>() is not { Object.ActiveInHierarchy: true } home)
            return false;

        foreach (string name in Covers)
        {
            if (home.Transform.Find(name) is UiRect { Object.ActiveInHierarchy: true } cover
                && screen.Intersect(cover.ScreenRect) is { Width: > 0f, Height: > 0f })
                return true;
        }

        return false;
    }

    /// <summary>One step of a fade towards what is wanted, at the signs' pace.</summary>
    public static float Fade(float alpha, float wanted) => alpha < wanted
        ? Math.Min(wanted, alpha + FadePerSecond * Time.Delta)
        : Math.Max(wanted, alpha - FadePerSecond * Time.Delta);

    /// <summary>Where the board stands on the screen.</summary>
    public static Rect ScreenRectOf(SpriteRenderer board, Camera camera)
    {
        Vector2 half = board.ShownSize / 2f;
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)])
        {
            Vector2 point = camera.WorldToScreen(Vector3.Transform(new Vector3(corner * half, 0f), board.Transform.LocalToWorld)).XY();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromMinMax(min, max);
    }
}
