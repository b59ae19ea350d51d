namespace Tavrin.Engine;

/// <summary>What a <see cref="Graph"/> is described with.</summary>
public sealed class GraphBuilder
{
    internal GraphBuilder(GraphOwner owner) => Owner = owner;

    public GraphOwner Owner { get; }

    internal List<StateMachine> Machines { get; } = [];

    /// <summary>A state that runs actions one after the other; with none it only waits.</summary>
    public GraphState State(params ActionTask[] actions) => new(actions);

    /// <summary>Adds a state machine, by its first state.</summary>
    public void Run(GraphState first) => Machines.Add(new StateMachine(Owner, first));

    /// <summary>Adds a machine that goes round a list for ever, running each action and waiting for each condition.</summary>
    public void Loop(params GraphTask[] tasks)
    {
        GraphState[] states = [.. tasks.Select(task => task is ActionTask action ? State(action) : State())];
        for (int i = 0; i < states.Length; i++)
            states[i].Then(states[(i + 1) % states.Length], tasks[i] as ConditionTask);
        Run(states[0]);
    }

    /// <summary>A parameter bound to a variable of the owner's blackboard.</summary>
    public Parameter<T> Variable<T>(string name) => Owner.Blackboard.Variable<T>(name);
}
