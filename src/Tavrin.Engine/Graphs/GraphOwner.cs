namespace Tavrin.Engine;

/// <summary>
/// Runs a <see cref="Engine.Graph"/> on the components of its object. Disabling it stops the graph and the routines
/// of its tasks; it starts afresh at the first tick after it is enabled again.
/// </summary>
public sealed class GraphOwner : Component
{
    private readonly List<Routine> routines = [];
    private List<StateMachine>? machines;
    private bool stopped;

    public Graph? Graph { get; set; }

    /// <summary>Leaves the calls of <see cref="Tick"/> to another component.</summary>
    public bool IsManual { get; set; }

    public Blackboard Blackboard { get; } = new();

    /// <summary>The actions under way, one for each machine at most.</summary>
    public IEnumerable<ActionTask> RunningActions => machines?.Select(machine => machine.Running).OfType<ActionTask>() ?? [];

    /// <summary>The actions of each of the graph's machines, without running any.</summary>
    public IEnumerable<ActionTask[]> Outline()
    {
        var builder = new GraphBuilder(this);
        Graph?.Describe(builder);
        return builder.Machines.Select(machine => machine.ReachableActions());
    }

    /// <summary>Starts the graph from its first states, at the next tick.</summary>
    public void StartGraph()
    {
        Discard();
        stopped = false;
    }

    public void StopGraph()
    {
        Discard();
        stopped = true;
    }

    public void Tick()
    {
        if (stopped || Graph is null || !IsActiveAndEnabled)
            return;

        if (machines is null)
        {
            var builder = new GraphBuilder(this);
            machines = builder.Machines;
            Graph.Describe(builder);
        }

        foreach (StateMachine machine in machines)
            machine.Tick();
    }

    internal Routine StartTaskRoutine(IEnumerator steps)
    {
        List<StateMachine>? before = machines;
        var routine = Routine.Start(steps);
        if (machines != before)
            routine.Stop();

        routines.RemoveAll(static earlier => earlier.IsDone);
        routines.Add(routine);
        return routine;
    }

    protected override void Update()
    {
        if (!IsManual)
            Tick();
    }

    protected override void OnDisabled() => Discard();

    private void Discard()
    {
        List<StateMachine> ending = machines ?? [];
        machines = null;
        foreach (StateMachine machine in ending)
            machine.Stop();
        foreach (Routine routine in routines.ToArray())
            routine.Stop();
        routines.Clear();
        Blackboard.Clear();
    }
}
