namespace Tavrin.Game;

/// <summary>Takes in the item at the machine's input.</summary>
public sealed class CM_AddMaterials : BaseActionTask<ConveyorMachinePlaceholder>
{
    protected override IEnumerator Todo()
    {
        yield return agent.AddMaterialByInputSensor();
        EndAction();
    }
}
