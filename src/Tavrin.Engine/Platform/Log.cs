namespace Tavrin.Engine;

/// <summary>The log. Any thread may write to it; listeners always run on the main thread.</summary>
public static class Log
{
    private static bool notifying;

    static Log() => World.OnReset(() => Logged = null);

    /// <summary>The game's listeners, dropped when the world stops. They do not hear what they log themselves.</summary>
    public static event Action<LogEntry>? Logged;

    /// <summary>The host's output. It gets every entry at once, on the thread that logged it.</summary>
    public static Action<LogEntry>? Sink { get; set; }

    /// <summary>Detail for a debug run. Only the host's output gets it, so that it does not crowd the game's console.</summary>
    public static void Trace(string message)
    {
        if (App.IsDebug)
            Sink?.Invoke(new(LogLevel.Info, $"Step {Time.Step}: {message}", ""));
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new(LogLevel.Error, message, ""));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback and logs what it throws.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        Sink?.Invoke(entry);
        if (MainThread.IsCurrent)
            Notify(entry);
        else if (World.IsRunning)
            MainThread.Post(() => Notify(entry));
    }

    private static void Notify(LogEntry entry)
    {
        if (notifying)
            return;

        notifying = true;
        foreach (Action<LogEntry> listener in Delegate.EnumerateInvocationList(Logged))
            Guard(() => listener(entry));
        notifying = false;
    }
}
