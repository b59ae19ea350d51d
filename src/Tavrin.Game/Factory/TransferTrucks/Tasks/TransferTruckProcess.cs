namespace Tavrin.Game;

/// <summary>One whole trip, from the baler and back into the bay.</summary>
public sealed class TransferTruckProcess : BaseActionTask<TransferTruck>
{
    protected override IEnumerator Todo()
    {
        yield return agent.ToProcessTrash();
        EndAction();
    }
}
