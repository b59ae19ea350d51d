namespace Tavrin.Game;

/// <summary>Drives to the job's storage stack and puts the load on it.</summary>
public sealed class ForkliftPut : ForkliftAction
{
    protected override IEnumerator Work()
    {
        yield return agent.NavToCurrStorage();
        yield return agent.Put();
    }
}
