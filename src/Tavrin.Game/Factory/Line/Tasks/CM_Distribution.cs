namespace Tavrin.Game;

/// <summary>Puts out what the machine has made.</summary>
public sealed class CM_Distribution : BaseActionTask<ConveyorMachinePlaceholder>
{
    protected override IEnumerator Todo()
    {
        yield return agent.Distribution();
        EndAction();
    }
}
