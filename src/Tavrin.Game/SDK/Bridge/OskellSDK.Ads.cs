namespace Tavrin.Game;

// Rewarded video.
public sealed partial class OskellSDK
{
    /// <summary>The placements to request once the ad service is ready.</summary>
    public List<string> rewardUnitIds = [];

    private const string AdScene = "Game";

    private static volatile bool isAdInited;

    /// <summary>The placements that are requested and not yet shown.</summary>
    private readonly Dictionary<string, RewardedAdListener> ads = [];

    public void InitAd()
    {
        if (!isAdInited)
            Platform.Call("initAd", new AdInitializaitonListener());
    }

    public void GetRewardedAd(string adId)
    {
        if (ads.ContainsKey(adId))
            return;

        var listener = new RewardedAdListener(adId);
        Platform.Call("getRewardedAd", adId, listener);
        ads[adId] = listener;
    }

    /// <returns>Whether a video is showing. Only then is the callback told, later, if the reward was earned.</returns>
    public bool ShowRewardedAd(string adId, string adPos, Action<bool>? callback)
    {
        if (!ads.TryGetValue(adId, out RewardedAdListener? listener))
            return false;

        listener.callback = callback;
        if (!Platform.Call<bool>("showRewardedAd", listener, adPos, AdScene))
        {
            listener.callback = null;
            return false;
        }

        ads.Remove(adId);
        return true;
    }

    public void ShowMediationDebugger() => Platform.Call("showMediationDebugger");

    /// <summary>Requests the first videos once the ads are ready.</summary>
    private sealed class AdInitializaitonListener : BridgeObject
    {
        public AdInitializaitonListener()
            : base("com.oskell.mediationad.OskellTPAdSdk$InitializaitonListener")
        {
            On("onInitialized", _ =>
            {
                isAdInited = true;
                Log.Info("Ad Initialized!");
                SendEvent(_ => instance?.rewardUnitIds.ForEach(instance.GetRewardedAd), true);
            });
        }
    }

    /// <summary>Tells whether a video was watched to its reward, and requests the next.</summary>
    private sealed class RewardedAdListener : Listener<bool>
    {
        private readonly string id;

        public RewardedAdListener(string id)
            : base("com.oskell.mediationad.OskellTPRewardedAd$RewardedAdListener", null)
        {
            this.id = id;
            On("onAdHidden", args => End((bool)args[0]!));
            On("onAdDisplayFailed", args =>
            {
                Log.Error($"Rewarded Ad display failed : {args[0]}");
                End(false);
            });
        }

        private void End(bool isReward)
        {
            // Under one hold of the lock, so that both run in one drain: the caller finds the next video requested.
            lock (EventLock)
            {
                SendEvent(adId => instance?.GetRewardedAd(adId), id);
                Report(isReward);
            }
        }
    }
}
