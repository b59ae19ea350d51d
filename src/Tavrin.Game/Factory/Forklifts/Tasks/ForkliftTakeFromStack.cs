namespace Tavrin.Game;

/// <summary>Drives to the job's machine and lifts its crates.</summary>
public sealed class ForkliftTakeFromStack : ForkliftAction
{
    protected override IEnumerator Work()
    {
        yield return agent.NavToCurrStacker();
        yield return agent.Take();
    }
}
