namespace Tavrin.Engine;

/// <summary>Data that lives outside any scene. Clones share it, and it may outlive a world.</summary>
[Shared]
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
