namespace Tavrin.Game;

/// <summary>Carries one grab from the pit to the boiler.</summary>
public sealed class BigZhuaZhuajiToProcess : BaseActionTask<BigZhuazhuaji>
{
    protected override IEnumerator Todo()
    {
        yield return agent.ToProcess();
        EndAction();
    }
}
