namespace Tavrin.Engine;

/// <summary>
/// Work spread over steps, written as an iterator. It yields <c>null</c> to wait one step, a <see cref="Wait"/>,
/// another iterator to run that to its end, or a started <see cref="Routine"/> to wait for it. Nesting costs no
/// step, in or out. An exception is logged and ends the routine together with the iterators around it.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> frames = new(2);
    private Wait? awaited;
    private long lastStep;
    private bool done;
    private bool executing;

    internal Routine(IEnumerator steps, Component? owner)
    {
        frames.Push(steps);
        Owner = owner;
    }

    /// <summary>It has ended or was stopped.</summary>
    public override bool IsDone => done;

    internal Component? Owner { get; }

    /// <summary>Starts a routine that belongs to no object: it runs until it ends, is stopped or the world stops.</summary>
    public static Routine Start(IEnumerator steps) => RoutineRunner.Start(steps, null);

    /// <summary>Stops this routine and those it waits on. Their <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (done)
            return;

        done = true;
        Owner?.Object.Release(this);
        (awaited as Routine)?.Stop();

        // An iterator cannot be disposed from inside itself; Advance does it on the way out.
        if (!executing)
            Unwind();
    }

    internal void Resume()
    {
        if (!done && lastStep != Time.Step)
            Advance();
    }

    internal void Advance()
    {
        lastStep = Time.Step;
        executing = true;
        try
        {
            // The awaited routine goes first, whichever is older, so that its end is seen in the same step.
            (awaited as Routine)?.Resume();
            if (awaited is not { IsDone: false })
                RunStretch();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }

        executing = false;
        if (done)
            Unwind();
    }

    private void RunStretch()
    {
        awaited = null;
        while (!done)
        {
            IEnumerator frame = frames.Peek();
            if (!frame.MoveNext())
            {
                frames.Pop();
                if (frames.Count == 0)
                    Stop();
                continue;
            }

            switch (frame.Current)
            {
                case null:
                    return;
                case IEnumerator nested:
                    frames.Push(nested);
                    break;
                case Routine { IsDone: true }:
                    break;
                case Wait wait:
                    awaited = wait;
                    return;
                case var other:
                    throw new InvalidOperationException($"A routine cannot wait for a {other.GetType().Name}.");
            }
        }
    }

    private void Unwind()
    {
        while (frames.TryPop(out IEnumerator? frame))
        {
            if (frame is IDisposable disposable)
                Log.Guard(disposable.Dispose);
        }
    }
}
