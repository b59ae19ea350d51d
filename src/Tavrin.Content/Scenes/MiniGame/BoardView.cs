namespace Tavrin.Content;

/// <summary>Keeps the whole bin and tray in the width of the board's camera, however narrow the screen.</summary>
public sealed class BoardView : Component
{
    /// <summary>Half the height of the view on a screen of the design's shape.</summary>
    public const float LeastHalfHeight = 10f;

    /// <summary>Half the width that the view always takes in: that of the design.</summary>
    public const float HalfWidth = LeastHalfHeight * 1080f / 1920f;

    private Camera? camera;

    protected override void OnEnabled() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        camera ??= Object.Require<Camera>();
        camera.Size = MathF.Max(LeastHalfHeight, HalfWidth / Screen.Aspect);
    }
}
