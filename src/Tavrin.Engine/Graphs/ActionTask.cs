namespace Tavrin.Engine;

/// <summary>A graph's leaf that does something, and runs until it calls <see cref="EndAction"/>.</summary>
public abstract class ActionTask : GraphTask
{
    public bool IsRunning { get; private set; }

    /// <summary>How the last run ended.</summary>
    public bool Succeeded { get; private set; }

    internal void Execute(GraphOwner owner)
    {
        Attach(owner);
        IsRunning = true;
        OnExecute();
    }

    internal void Tick() => OnUpdate();

    internal void Interrupt() => EndAction(false);

    protected virtual void OnExecute()
    {
    }

    /// <summary>Every tick after the one in which it was executed.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>The task has ended, or the graph has left it.</summary>
    protected virtual void OnStop()
    {
    }

    protected void EndAction(bool success = true)
    {
        if (!IsRunning)
            return;

        (IsRunning, Succeeded) = (false, success);
        OnStop();
    }

    /// <summary>Starts a routine that outlives the task, but not the run of its graph.</summary>
    protected Routine StartRoutine(IEnumerator steps) => Owner.StartTaskRoutine(steps);
}

/// <inheritdoc/>
public abstract class ActionTask<T> : ActionTask
    where T : Component
{
    public sealed override Type agentType => typeof(T);

    protected T agent => (Agent as T)!;
}
