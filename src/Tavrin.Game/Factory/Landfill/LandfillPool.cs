namespace Tavrin.Game;

/// <summary>Reports how full the landfill's pits are, all together.</summary>
public sealed class LandfillPool : FactoryFacility, IHoldsWeight
{
    public int Current { get; private set; }

    public int Capacity { get; private set; }
}
