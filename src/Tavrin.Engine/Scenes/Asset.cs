namespace Tavrin.Engine;

/// <summary>Data that lives outside any scene. Clones share it, and it may outlive a world.</summary>
[Shared]
public abstract class Asset
{
    public string Name { get; set; } = "";

    /// <summary>A copy with collections and records of its own, which refers to the same other assets.</summary>
    public Asset Duplicate() => Cloner.Clone(this);

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
