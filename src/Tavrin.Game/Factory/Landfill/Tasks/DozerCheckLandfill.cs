namespace Tavrin.Game;

/// <summary>Some landfill pit is full.</summary>
public sealed class DozerCheckLandfill : ConditionTask<Dozer>
{
    protected override bool OnCheck() => agent.CheckLandfill(out _);
}
