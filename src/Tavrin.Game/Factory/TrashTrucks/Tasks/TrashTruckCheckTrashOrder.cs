namespace Tavrin.Game;

/// <summary>The truck has accepted an order.</summary>
public sealed class TrashTruckCheckTrashOrder : ConditionTask<TrashTruck>
{
    protected override bool OnCheck() => agent.HasAcceptedOrder();
}
