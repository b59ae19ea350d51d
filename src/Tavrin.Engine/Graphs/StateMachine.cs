namespace Tavrin.Engine;

/// <summary>One running machine of a graph. It takes at most one transition a tick, so a loop cannot spin.</summary>
internal sealed class StateMachine(GraphOwner owner, GraphState state)
{
    private int next;
    private bool stopped;

    public ActionTask? Running => next > 0 && state.Actions[next - 1] is { IsRunning: true } action ? action : null;

    /// <summary>The actions of every state that it can still come to.</summary>
    public ActionTask[] ReachableActions()
    {
        List<GraphState> states = [state];
        for (int i = 0; i < states.Count; i++)
            states.AddRange([.. states[i].Transitions.Select(way => way.Target).Except(states)]);
        return [.. states.SelectMany(reached => reached.Actions)];
    }

    public void Tick()
    {
        Running?.Tick();
        StartActions();
        if (stopped)
            return;

        bool busy = Running is not null;
        foreach ((GraphState target, ConditionTask? condition, bool interrupts) in state.Transitions)
        {
            if ((busy && !interrupts) || condition?.Check(owner) == false)
                continue;

            Running?.Interrupt();
            (state, next) = (target, 0);
            StartActions();
            return;
        }
    }

    public void Stop()
    {
        stopped = true;
        Running?.Interrupt();
    }

    private void StartActions()
    {
        // An action may stop the whole graph, by sending its vehicle back to the pool.
        while (!stopped && next < state.Actions.Length && Running is null)
            state.Actions[next++].Execute(owner);
    }
}
