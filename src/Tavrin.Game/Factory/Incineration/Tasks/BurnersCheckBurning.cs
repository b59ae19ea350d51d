namespace Tavrin.Game;

/// <summary>The boiler holds enough for a batch.</summary>
public sealed class BurnersCheckBurning : ConditionTask<Burners>
{
    protected override bool OnCheck() => agent.CanBurning();
}
