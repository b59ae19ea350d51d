/*
 * Collects the emitters below it once, silences them, and announces itself through Hub with true
 * when enabled and false when disabled, so that a receiver can drive it through SetEffectActive.
 */
namespace Tavrin.Game;

/// <summary>The smoke and fire below it, which <see cref="BurnHelp"/> switches with the boiler.</summary>
public sealed class BurnWorkEffectPlayer : Component
{
    private ParticleEmitter[] particleSystems = [];

    public void SetEffectActive(bool active)
    {
        foreach (ParticleEmitter system in particleSystems)
            system.Emitting = active;
    }

    protected override void OnCreated()
    {
        particleSystems = [.. Object.GetAllInChildren<ParticleEmitter>(includeInactive: true)];
        // Activated once here, so later switching only has to touch Emitting.
        foreach (ParticleEmitter system in particleSystems)
            system.Object.Active = true;
        SetEffectActive(false);
    }

    protected override void OnEnabled() => Hub.Send(MsgType.BurnWorkEffectChange, this, true);

    protected override void OnDisabled() => Hub.Send(MsgType.BurnWorkEffectChange, this, false);
}
