namespace Tavrin.Game;

/// <summary>The machine has something to put out.</summary>
public sealed class CM_CheckDistribution : ConditionTask<ConveyorMachinePlaceholder>
{
    protected override bool OnCheck() => agent.CheckDistribution();
}
