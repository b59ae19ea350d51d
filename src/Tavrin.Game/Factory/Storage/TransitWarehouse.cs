namespace Tavrin.Game;

/// <summary>The store at a goods factory's gate, where delivered boxes wait for the line.</summary>
public sealed class TransitWarehouse : FactoryFacility
{
    public StorageStacker stacker = null!;

    public StorageStacker Stacker => stacker;

    public int MaterialID => stacker.configMaterialId;

    public bool CanEnqueue(int num) => false;

    public void Enqueue(int num, bool hasAnim)
    {
    }
}
