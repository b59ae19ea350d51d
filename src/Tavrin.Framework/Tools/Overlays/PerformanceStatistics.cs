namespace Tavrin.Framework;

/// <summary>A box in the lower left corner with the frame rate, its average and the memory in use.</summary>
public sealed partial class PerformanceStatistics : Component
{
    private const float BoxWidth = 160f;
    private const float BoxHeight = 99f;
    private const float BoxHeightWithPing = 117f;

    private static readonly Vector2 FpsPlace = new(10f, 9f);
    private static readonly Vector2 MemoryPlace = new(10f, 45f);

    /// <summary>Seconds between refreshes.</summary>
    public float interval = 0.5f;

    /// <summary>From the corner, as shares of the screen's width and height.</summary>
    public Vector2 offset = new(0.005f, 0.005f);

    /// <summary>How many of the latest refreshes the average covers; 0 for all of them.</summary>
    public int averageSamples = 50;

    private readonly int lastPing = -1;
    private Routine? refreshing;

    public string fpsContent { get; private set; } = "";

    public string memContent { get; private set; } = "";

    /// <summary>Always empty: the game keeps no connection to time.</summary>
    public string pingContent { get; } = "";

    public int GetPing() => lastPing;

    protected override void OnCreated() => Gui.Attach(this, Draw);

    protected override void OnEnabled() => refreshing = StartRoutine(Refresh());

    protected override void OnDisabled() => refreshing?.Stop();

    // Pictures drawn in real time: steps in game time would always make sixty.
    private IEnumerator Refresh()
    {
        while (true)
        {
            (long frames, TimeSpan since) = (App.FramesShown, Clock.Monotonic);
            yield return Wait.Seconds(interval);
            double seconds = (Clock.Monotonic - since).TotalSeconds;
            UpdateFPS((float)((App.FramesShown - frames) / seconds), force: true);
            UpdateMemory(MemoryUse.Measure(), precise: true, force: true);
        }
    }

    private void Draw(Gui gui)
    {
        float height = pingContent.Length > 0 ? BoxHeightWithPing : BoxHeight;
        var box = new Rect(offset.X * Screen.Width, (1f - offset.Y) * Screen.Height - height, BoxWidth, height);
        gui.Box(box, solid: false);
        Write(fpsContent, OverlayColors.Green, FpsPlace);
        Write(memContent, OverlayColors.Yellow, MemoryPlace);

        void Write(string text, Color color, Vector2 place)
        {
            gui.TextColor = color;
            gui.Label(box with { X = box.X + place.X, Y = box.Y + place.Y }, text);
        }
    }
}
