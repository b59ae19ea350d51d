namespace Tavrin.Game;

/// <summary>The truck has crates to take, and somewhere to take them.</summary>
public sealed class TransferTruckCheckTrashStacker : ConditionTask<TransferTruck>
{
    protected override bool OnCheck() => agent.CheckTrashStacker();
}
