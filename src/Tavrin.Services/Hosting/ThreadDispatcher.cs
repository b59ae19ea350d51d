using System.Collections.Concurrent;

namespace Tavrin.Services;

/// <summary>Works on a thread of its own, so that the game never waits for the disk.</summary>
public sealed class ThreadDispatcher : IDispatcher, IDisposable
{
    private readonly BlockingCollection<Action> jobs = [];
    private readonly Thread thread;

    public ThreadDispatcher()
    {
        thread = new Thread(Work) { IsBackground = true, Name = "Services" };
        thread.Start();
    }

    public void Post(Action job)
    {
        lock (jobs)
        {
            if (!jobs.IsAddingCompleted)
                jobs.Add(job);
        }
    }

    /// <summary>Finishes the jobs that it has and takes no more.</summary>
    public void Dispose()
    {
        lock (jobs)
            jobs.CompleteAdding();
        thread.Join();
    }

    private void Work()
    {
        foreach (Action job in jobs.GetConsumingEnumerable())
            Log.Guard(job);
    }
}
