namespace Tavrin.Game;

/// <summary>An action whose work is a routine. Leaving the action stops the routine.</summary>
public abstract class BaseActionTask : ActionTask
{
    private Routine? routine;

    /// <summary>The work of one execution. It calls <see cref="ActionTask.EndAction"/> when it is done.</summary>
    protected abstract IEnumerator Todo();

    protected override void OnExecute()
    {
        StopRoutine();
        routine = StartRoutine(Todo());

        // It ended in its first stretch, before there was a handle to stop.
        if (!IsRunning)
            StopRoutine();
    }

    protected override void OnStop() => StopRoutine();

    protected void StopRoutine()
    {
        routine?.Stop();
        routine = null;
    }
}

/// <inheritdoc/>
public abstract class BaseActionTask<T> : BaseActionTask
    where T : Component
{
    public sealed override Type agentType => typeof(T);

    protected T agent => (Agent as T)!;
}
