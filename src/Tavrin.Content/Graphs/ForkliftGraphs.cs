namespace Tavrin.Content;

/// <summary>What forklifts do: work while there is any, go home when there is none, and turn back for more.</summary>
public static class ForkliftGraphs
{
    /// <summary>Runs on the forklift.</summary>
    public static Graph Storing { get; } = new(nameof(Storing), graph => Shuttle(
        graph, new ForkliftCheckStack(), new ForkliftReturnToStart(), new ForkliftTakeFromStack(), new ForkliftPut()));

    /// <summary>Runs on the transit forklift's parking space.</summary>
    public static Graph Feeding { get; } = new(nameof(Feeding), graph => Shuttle(
        graph, new TransitForkliftCheckWarehouse(), new TransitForkliftReturnToStart(), new TransitForkliftToProcess()));

    private static void Shuttle(GraphBuilder graph, ConditionTask hasWork, ActionTask goHome, params ActionTask[] work)
    {
        (GraphState parked, GraphState working, GraphState homing) = (graph.State(), graph.State(work), graph.State(goHome));
        parked.Then(working, hasWork);
        working.Then(working, hasWork).Then(homing);
        homing.Interrupt(working, hasWork).Then(parked);
        graph.Run(parked);
    }
}
