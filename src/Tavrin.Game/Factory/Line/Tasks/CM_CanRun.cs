namespace Tavrin.Game;

/// <summary>Holds while a machine is neither blocked nor worn out. Waiting on it keeps a stalled machine's graph idle.</summary>
public sealed class CM_CanRun : ConditionTask<ConveyorMachinePlaceholder>
{
    protected override bool OnCheck() => agent.CanRun;
}
