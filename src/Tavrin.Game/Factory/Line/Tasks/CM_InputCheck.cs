namespace Tavrin.Game;

/// <summary>An item waits at the machine's input.</summary>
public sealed class CM_InputCheck : ConditionTask<ConveyorMachinePlaceholder>
{
    protected override bool OnCheck() => agent.CheckInputPresence(out _);
}
