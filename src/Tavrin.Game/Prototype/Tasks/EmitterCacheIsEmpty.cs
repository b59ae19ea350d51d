namespace Tavrin.Game;

/// <summary>Nothing waits in the emitter.</summary>
public sealed class EmitterCacheIsEmpty : ConditionTask<Emitter>
{
    protected override bool OnCheck() => agent.CacheIsEmpty();
}
