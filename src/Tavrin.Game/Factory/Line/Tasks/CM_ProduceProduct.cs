/*
 * Runs the machine's ProduceProduct loop and ends the action when that stops, which can be after
 * several cycles.
 */
namespace Tavrin.Game;

/// <summary>Runs one production cycle.</summary>
public sealed class CM_ProduceProduct : BaseActionTask<ConveyorMachinePlaceholder>
{
    protected override IEnumerator Todo()
    {
        yield return agent.ProduceProduct();
        EndAction();
    }
}
