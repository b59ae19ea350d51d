namespace Tavrin.Game;

/// <summary>Waits for a pit, backs up to it and tips.</summary>
public sealed class TrashTruckUnloading : BaseActionTask<TrashTruck>
{
    protected override IEnumerator Todo()
    {
        yield return agent.WaitingGarage();
        yield return agent.NavToTrashUnloadPos();
        yield return agent.UnloadTrash();
        yield return null;
        EndAction();
    }
}
