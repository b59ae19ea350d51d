namespace Tavrin.Game;

/// <summary>Claims a full pit, drives there, flattens it and drives back.</summary>
public sealed class DozerProcess : BaseActionTask<Dozer>
{
    protected override IEnumerator Todo()
    {
        yield return agent.ToCheckLandfill();
        yield return agent.NavToLandfill();
        yield return agent.ToProcess();
        yield return agent.NavToParking();
        EndAction();
    }
}
