namespace Tavrin.Content;

/// <summary>Dissolves the launch screen over the end of the time that it shares with the main scene.</summary>
public sealed class LaunchFade : Component
{
    private const float Seconds = 0.25f;

    public CanvasGroup group = null!;

    private float sinceSwitch;

    protected override void Update()
    {
        if (Scenes.Active == Object.Scene)
            return;

        sinceSwitch += Time.Delta;
        group.Alpha = MathX.Clamp01((LauncherGame.Overlap - sinceSwitch) / Seconds);
    }
}
