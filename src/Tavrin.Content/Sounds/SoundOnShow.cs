namespace Tavrin.Content;

/// <summary>Plays a sound whenever its object appears and stays for a step.</summary>
public sealed class SoundOnShow : Component
{
    public string path = "";

    protected override void OnEnabled() => After(Time.Delta, () => SoundManager.Instance.PlayEffectOneShot(path));
}
