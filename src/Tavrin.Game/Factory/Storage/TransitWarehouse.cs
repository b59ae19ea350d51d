namespace Tavrin.Game;

/// <summary>The store at a goods factory's gate, where delivered boxes wait for the line.</summary>
public sealed class TransitWarehouse : FactoryFacility
{
    public bool CanEnqueue(int num) => false;

    public void Enqueue(int num, bool hasAnim)
    {
    }
}
