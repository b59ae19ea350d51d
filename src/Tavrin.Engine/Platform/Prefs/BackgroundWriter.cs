namespace Tavrin.Engine;

/// <summary>Writes the newest of the values it is given on a thread of its own, and tries until that works.</summary>
internal sealed class BackgroundWriter<T>(string target, Action<T> write, TimeSpan retryDelay)
    where T : class
{
    private readonly object gate = new();
    private T? pending;
    private Thread? thread;
    private bool lastTry;
    private volatile string? failure;

    /// <summary>Whether the last write failed; it holds until one works.</summary>
    public bool IsFailing => failure is not null;

    /// <summary>Why the last write failed, while <see cref="IsFailing"/>.</summary>
    public string? Failure => failure;

    public void Submit(T value)
    {
        lock (gate)
        {
            pending = value;
            if (thread is not null)
                return;

            lastTry = false;
            thread = new Thread(Work) { IsBackground = true, Name = "Writer" };
            thread.Start();
        }
    }

    /// <summary>Waits for the newest value to be written. If that fails, it is given up until the next one comes.</summary>
    public void Flush()
    {
        Thread? working;
        lock (gate)
        {
            (working, lastTry) = (thread, true);
            Monitor.Pulse(gate);
        }

        working?.Join();
    }

    private void Work()
    {
        while (Take() is (T value, bool isLastTry))
        {
            if (TryWrite(value, isLastTry) || isLastTry)
                continue;

            lock (gate)
            {
                pending ??= value;
                if (!lastTry)
                    Monitor.Wait(gate, retryDelay);
            }
        }
    }

    private (T? Value, bool IsLastTry) Take()
    {
        lock (gate)
        {
            (T? value, pending) = (pending, null);
            if (value is null)
                thread = null;
            return (value, lastTry);
        }
    }

    private bool TryWrite(T value, bool isLastTry)
    {
        try
        {
            write(value);
            if (IsFailing)
                Log.Info($"{target} is being written again.");
            failure = null;
        }
        catch (Exception exception)
        {
            // One entry for a whole spell of failures, or a full disk would flood the log. Whatever the fault, the
            // thread lives on: the next value may be writable.
            if (!IsFailing || isLastTry)
                Log.Error($"Could not write {target}{(isLastTry ? "" : ", will try again")}: {exception.Message}");
            failure = exception.Message;
        }

        return !IsFailing;
    }
}
