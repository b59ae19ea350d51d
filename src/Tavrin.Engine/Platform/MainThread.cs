using System.Collections.Concurrent;

namespace Tavrin.Engine;

/// <summary>Hands work from any thread to the start of the next step.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static int threadId;

    static MainThread() => World.OnReset(Posted.Clear);

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Claim() => threadId = Environment.CurrentManagedThreadId;

    internal static void RunPosted()
    {
        // Claimed anew each step: a test framework may resume a test on another thread.
        Claim();

        // What is posted meanwhile waits for the next step.
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out Action? action); left--)
            Log.Guard(action);
    }
}
