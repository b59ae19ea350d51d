namespace Tavrin.Game;

/// <summary>Returns an airdrop truck to its pool, which stops the graph. It never ends by itself.</summary>
public sealed class TrashTruckRecycleObject : ActionTask<TrashTruck>
{
    protected override void OnExecute() => agent.RecycleObject();
}
