namespace Tavrin.Game;

/// <summary>Sends an idle transit forklift back to its parking space.</summary>
public sealed class TransitForkliftReturnToStart : BaseActionTask<TransitForkliftParkingSpace>
{
    protected override IEnumerator Todo()
    {
        yield return agent.ReturnToStart();
        EndAction();
    }
}
