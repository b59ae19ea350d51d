namespace Tavrin.Game;

/// <summary>Rewarded video.</summary>
public sealed class AD : MonoSingleton<AD>
{
    /// <summary>Sixteen hexadecimal digits. It must be one of <see cref="OskellSDK.rewardUnitIds"/>.</summary>
    public string placementId = "";

    /// <returns>Whether a video is showing. Only then is the callback told, later, if the reward was earned.</returns>
    public bool ShowVideo2(string position, Action<bool>? callback)
    {
        Log.Info($"视频{position}");
        return OskellSDK.instance?.ShowRewardedAd(placementId, position, callback) ?? false;
    }

    /// <summary>Always true: only <see cref="ShowVideo2"/> finds out.</summary>
    public bool CanVideoAd(string position) => true;

    /// <summary>Does nothing; use <see cref="ShowVideo2"/>.</summary>
    public void ShowVideo(string position, Action<bool>? callback)
    {
    }
}
