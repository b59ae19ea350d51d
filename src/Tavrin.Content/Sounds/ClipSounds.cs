namespace Tavrin.Content;

/// <summary>Plays the events of its object's animation clips, which are the paths of sounds.</summary>
public sealed class ClipSounds : Component, IAnimationEventReceiver
{
    public void OnEvent(string name) => SoundManager.Instance.PlayEffectOneShot(name);
}
