namespace Tavrin.Game;

/// <summary>Leaves the bay and drives to the town.</summary>
public sealed class TrashTruckRecycle : BaseActionTask<TrashTruck>
{
    protected override IEnumerator Todo()
    {
        yield return agent.ExitGarage();
        yield return agent.NavToCommunity();
        EndAction();
    }
}
