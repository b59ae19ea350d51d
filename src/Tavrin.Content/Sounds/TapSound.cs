namespace Tavrin.Content;

/// <summary>Gives every button, switch and drop-down its tap. A scene needs only one.</summary>
public sealed class TapSound : Component
{
    protected override void OnEnabled() => Selectable.Clicked += Play;

    protected override void OnDisabled() => Selectable.Clicked -= Play;

    private void Play(Selectable control) => SoundManager.Instance.PlayEffectOneShot(Sounds.Tap);
}
