namespace Tavrin.Game;

/// <summary>Leaves the pit and backs into the truck's own bay.</summary>
public sealed class TrashTruckReturnToParking : BaseActionTask<TrashTruck>
{
    protected override IEnumerator Todo()
    {
        yield return agent.ExitGarage();
        yield return agent.NavToParking();
        EndAction();
    }
}
