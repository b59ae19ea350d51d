namespace Tavrin.Game;

/// <summary>The truck is on a run, or has a load to fetch.</summary>
public sealed class TrashTruckShouldGotoRecycle : ConditionTask<TrashTruck>
{
    protected override bool OnCheck() => agent.IsBusy;
}
