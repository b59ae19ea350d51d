namespace Tavrin.Game;

/// <summary>Burns until too little is left for a batch.</summary>
public sealed class BurnersToBurning : BaseActionTask<Burners>
{
    protected override IEnumerator Todo()
    {
        yield return agent.ToBurning();
        EndAction();
    }
}
