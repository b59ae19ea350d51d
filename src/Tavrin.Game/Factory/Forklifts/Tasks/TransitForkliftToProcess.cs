namespace Tavrin.Game;

/// <summary>Makes one delivery to the machine.</summary>
public sealed class TransitForkliftToProcess : BaseActionTask<TransitForkliftParkingSpace>
{
    protected override IEnumerator Todo()
    {
        yield return agent.ToProcess();
        EndAction();
    }
}
