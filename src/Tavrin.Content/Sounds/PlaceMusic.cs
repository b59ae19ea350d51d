namespace Tavrin.Content;

/// <summary>Plays the plant's tune, and the town's from the moment the player sets off for town until they leave.</summary>
public sealed class PlaceMusic : Component
{
    private CommunityManager? town;
    private string playing = "";

    /// <summary>The tune that is playing, or fading in.</summary>
    public string Playing => playing;

    protected override void OnStarted() => town = Scenes.Find<CommunityManager>();

    protected override void Update()
    {
        string wanted = town is { isInCommunity: true } ? Sounds.TownMusic : Sounds.PlantMusic;
        if (wanted == playing)
            return;

        playing = wanted;
        SoundManager.Instance.FadeMusic(wanted, isLoop: true);
    }
}
