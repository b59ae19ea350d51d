namespace Tavrin.Engine;

/// <summary>All that a host gives the world. The defaults make a world that touches nothing outside itself.</summary>
public sealed record WorldSetup
{
    public ResourceCatalog Catalog { get; init; } = new();

    public IClock Clock { get; init; } = new SteppedClock();

    public int Seed { get; init; }
}
