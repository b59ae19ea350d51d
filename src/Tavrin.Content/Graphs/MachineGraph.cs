namespace Tavrin.Content;

/// <summary>The behaviour of every machine of a line.</summary>
public static class MachineGraph
{
    /// <summary>The three jobs run side by side: taken in turns, a well-fed machine would never get to its output.</summary>
    public static Graph Graph { get; } = new("Machine", graph =>
    {
        graph.Loop(new CM_InputCheck(), new CM_AddMaterials());
        graph.Loop(new CM_CanRun(), new CM_HasEnoughMaterials(), new CM_ProduceProduct());
        graph.Loop(new CM_CanRun(), new CM_CheckDistribution(), new CM_Distribution());
    });
}
