namespace Tavrin.Game;

/// <summary>Drives from the town onto the weighbridge.</summary>
public sealed class TrashTruckReturnToFactory : BaseActionTask<TrashTruck>
{
    protected override IEnumerator Todo()
    {
        yield return agent.NavToFactory();
        EndAction();
    }
}
