namespace Tavrin.Game;

/// <summary>Reports how full the landfill's pits are, all together.</summary>
public sealed class LandfillPool : FactoryFacility, IHoldsWeight
{
    public int Current => LandfillHelp.OfPlant.GetCurrent();

    public int Capacity => LandfillHelp.OfPlant.GetCapacity();
}
