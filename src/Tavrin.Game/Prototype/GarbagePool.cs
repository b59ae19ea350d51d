namespace Tavrin.Game;

/// <summary>The garbage that waits at a manual work station; the last to come is the first to go.</summary>
public sealed class GarbagePool : Component
{
    public List<SceneObject> garbages = [];

    public bool HasGarbage() => garbages.Count > 0;

    /// <summary>It stays in the pool until it is removed.</summary>
    public SceneObject? GetGarbage() => HasGarbage() ? garbages[^1] : null;

    public void AddGarbage(SceneObject garbage) => garbages.Add(garbage);

    public void RemoveGarbage(SceneObject garbage) => garbages.Remove(garbage);
}
