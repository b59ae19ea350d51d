namespace Tavrin.Content;

/// <summary>Plays the level-up sound when the player's level rises by one; a loaded game's jump is quiet.</summary>
public sealed class LevelUpSound : Component
{
    private readonly HubListeners listeners = new();
    private int heard;

    protected override void OnEnabled()
    {
        heard = GameData.Instance.level;
        listeners.Add(MsgType.LevelChange, Hear);
    }

    protected override void OnDisabled() => listeners.RemoveAll();

    private void Hear()
    {
        int level = GameData.Instance.level;
        if (level == heard + 1)
            SoundManager.Instance.PlayEffectOneShot(Sounds.LevelUp);
        heard = level;
    }
}
