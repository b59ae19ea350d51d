namespace Tavrin.Engine;

/// <summary>
/// Shows the graphics below it, parents under children and earlier siblings under later ones. Nothing below a
/// disabled canvas is drawn or hit. Of a nested canvas only the switch and the sorting count.
/// </summary>
public sealed class Canvas : UiComponent
{
    private static readonly List<Canvas> Live = [];

    public static IReadOnlyList<Canvas> All => Live;

    public CanvasSpace Space { get; set; }

    /// <summary>The camera that shows it. A world-space canvas without one uses the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The area that always fits the screen; the canvas is wider or taller where the screen is.</summary>
    public Vector2 DesignSize { get; set; } = new(1080f, 1920f);

    /// <summary>How far in front of its camera a screen canvas stands.</summary>
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>Sorts a nested canvas by its own order instead of its place in the tree, and frees it of clips.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Higher orders lie on top.</summary>
    public int SortingOrder { get; set; }

    public bool IsRoot => Outer is null;

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Screen pixels per unit of a screen canvas.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>The camera in effect for this canvas.</summary>
    public Camera? ViewCamera => Outer?.ViewCamera ?? Camera ?? (Space == CanvasSpace.World ? Camera.Main : null);

    private Canvas? Outer => Transform.Parent?.GetInParent<Canvas>();

    /// <summary>Keeps every screen canvas over its camera's view.</summary>
    internal static void FitAll()
    {
        foreach (Canvas canvas in Live)
            canvas.Fit();
    }

    protected override void OnEnabled()
    {
        Live.Add(this);
        Fit();
    }

    protected override void OnDisabled() => Live.Remove(this);

    private void Fit()
    {
        if (Space != CanvasSpace.Screen || !IsRoot)
            return;

        Vector2 size = Screen.Size / ScaleFactor;
        UiRect.DriveSize(0, size.X);
        UiRect.DriveSize(1, size.Y);

        Vector2 pivot = Screen.Size * UiRect.Pivot;
        Transform.LocalScale = new Vector3(ScaleFactor / (Camera?.PixelsPerUnit ?? 1f));
        Transform.SetPositionAndRotation(
            Camera?.ScreenToWorld(pivot, PlaneDistance) ?? new Vector3(pivot, 0f),
            Camera?.Transform.Rotation ?? Quaternion.Identity);
    }
}
