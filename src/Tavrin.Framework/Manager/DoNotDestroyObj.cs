namespace Tavrin.Framework;

/// <summary>Keeps its object when other scenes are loaded in place of its own.</summary>
public sealed class DoNotDestroyObj : Component
{
    protected override void OnCreated() => Scenes.Keep(Object);
}
