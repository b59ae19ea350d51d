namespace Tavrin.Content;

/// <summary>The log console and the statistics box, which only a debug run gets.</summary>
public static class DebugOverlays
{
    public static IEnumerable<SceneObject> Build()
    {
        if (!App.IsDebug)
            return [];

        var overlays = new SceneObject(nameof(DebugOverlays));
        overlays.Add(new LogHelp());
        overlays.Add(new PerformanceStatistics());
        return [overlays];
    }
}
