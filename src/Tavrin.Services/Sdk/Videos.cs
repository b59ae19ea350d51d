/*
 * Keeps the listeners whose video is loaded: a request adds one, and a show works only for a
 * listener in the set.
 */
namespace Tavrin.Services;

/// <summary>Rewarded video. Each request loads one, at once, and showing it uses it up.</summary>
internal sealed class Videos(SdkRun run, CardDesk cards)
{
    private const float Seconds = 5f;

    private readonly HashSet<BridgeObject> loaded = [];

    public void Serve(BridgeObject sdk) => sdk
        .On("initAd", args => run.Answer((BridgeObject)args[0]!, "onInitialized"))
        .On("getRewardedAd", args => loaded.Add((BridgeObject)args[1]!))
        .Answer("showRewardedAd", args => Show((BridgeObject)args[0]!))
        .On("showMediationDebugger", _ => Log.Info($"Videos are local; {loaded.Count} loaded."));

    /// <summary>
    /// The listener leaves the set last, so a show that the desk turns down leaves its video loaded
    /// for another try.
    /// </summary>
    private bool Show(BridgeObject listener) =>
        loaded.Contains(listener)
        && cards.TryShowVideo(Seconds, watched => run.Answer(listener, "onAdHidden", watched))
        && loaded.Remove(listener);
}
