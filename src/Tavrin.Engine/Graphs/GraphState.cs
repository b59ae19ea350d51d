namespace Tavrin.Engine;

/// <summary>A state of a behaviour graph. Its transitions are tried in the order they were added.</summary>
public sealed class GraphState
{
    internal GraphState(ActionTask[] actions) => Actions = actions;

    internal ActionTask[] Actions { get; }

    internal List<(GraphState Target, ConditionTask? Condition, bool Interrupts)> Transitions { get; } = [];

    /// <summary>Leads on once the actions have ended and the condition, if any, holds.</summary>
    public GraphState Then(GraphState target, ConditionTask? when = null)
    {
        Transitions.Add((target, when, false));
        return this;
    }

    /// <summary>Leads on as soon as the condition holds, stopping the running action.</summary>
    public GraphState Interrupt(GraphState target, ConditionTask when)
    {
        Transitions.Add((target, when, true));
        return this;
    }
}
