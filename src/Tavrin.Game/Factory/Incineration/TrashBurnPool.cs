namespace Tavrin.Game;

/// <summary>The pit where residue waits for the incinerator.</summary>
public sealed class TrashBurnPool : FactoryFacility, IHoldsWeight
{
    public int Current { get; private set; }

    public int Capacity { get; private set; }
}
