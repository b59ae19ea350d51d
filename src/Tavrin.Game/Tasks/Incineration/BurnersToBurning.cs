/*
 * Waits for the agent's burning routine to finish before ending the action.
 */
namespace Tavrin.Game;

/// <summary>Burns one batch.</summary>
public sealed class BurnersToBurning : BaseActionTask<Burners>
{
    protected override IEnumerator Todo()
    {
        yield return agent.ToBurning();
        EndAction();
    }
}
