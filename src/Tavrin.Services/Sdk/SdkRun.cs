namespace Tavrin.Services;

/// <summary>The SDK's dealings with one world. Work that is under way when that stops is finished but not answered.</summary>
internal sealed class SdkRun(IDispatcher dispatcher)
{
    private readonly Lock gate = new();

    /// <summary>For the main thread; any other asks through <see cref="Tell"/>.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>Does a job off the game's step. A file that fails it is reported by its message.</summary>
    public void Work(Action job, Action<string> failed) => dispatcher.Post(() =>
    {
        try
        {
            job();
        }
        catch (Exception exception) when (DurableFile.IsFileFault(exception))
        {
            failed(exception.Message);
        }
    });

    /// <summary>Does a job for a listener that has an "onFailed" with one text.</summary>
    public void Work(BridgeObject listener, Action job) => Work(job, reason => Tell(listener, "onFailed", reason));

    /// <summary>Gives an answer that needs no work.</summary>
    public void Answer(BridgeObject listener, string method, params object?[] args) =>
        dispatcher.Post(() => Tell(listener, method, args));

    /// <summary>Calls a listener from a job.</summary>
    public object? Tell(BridgeObject listener, string method, params object?[] args)
    {
        lock (gate)
            return IsOpen ? listener.Call(method, args) : null;
    }

    /// <summary>Goes on from a job at the start of a step, if there is another.</summary>
    public void OnMainThread(Action action)
    {
        lock (gate)
        {
            if (!IsOpen)
                return;

            MainThread.Post(() =>
            {
                if (IsOpen)
                    action();
            });
        }
    }

    public void Close()
    {
        lock (gate)
            IsOpen = false;
    }
}
