namespace Tavrin.Game;

/// <summary>There are boxes, and a machine that can take them.</summary>
public sealed class TransitForkliftCheckWarehouse : ConditionTask<TransitForkliftParkingSpace>
{
    protected override bool OnCheck() => agent.CheckWarehouse();
}
