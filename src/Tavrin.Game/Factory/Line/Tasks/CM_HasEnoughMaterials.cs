namespace Tavrin.Game;

/// <summary>The machine holds enough for a cycle.</summary>
public sealed class CM_HasEnoughMaterials : ConditionTask<ConveyorMachinePlaceholder>
{
    protected override bool OnCheck() => agent.HasEnoughMaterials;
}
