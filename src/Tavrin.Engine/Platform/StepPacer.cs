namespace Tavrin.Engine;

/// <summary>Keeps the world's steps in time with <see cref="Clock.Monotonic"/>, for a host that runs in real time.</summary>
public sealed class StepPacer
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    // A longer silence means that the computer slept.
    private static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(4);

    // Catching up is spread over frames, so that the window keeps answering.
    private static readonly TimeSpan LongestBurst = TimeSpan.FromSeconds(0.25);

    private TimeSpan lastSeen = Clock.Monotonic;
    private TimeSpan owed = StepLength;

    /// <summary>How long the host may sleep.</summary>
    public TimeSpan UntilNextStep =>
        TimeSpan.FromTicks(Math.Max((StepLength - owed - (Clock.Monotonic - lastSeen)).Ticks, 0));

    /// <summary>Runs the steps that are due. A long gap is not made up for: it is a pause and a resume.</summary>
    public void CatchUp()
    {
        Observe();
        TimeSpan burstEnd = lastSeen + LongestBurst;
        while (owed >= StepLength && lastSeen < burstEnd && !App.QuitRequested)
        {
            owed -= StepLength;
            World.Step();
            Observe();
        }
    }

    private void Observe()
    {
        TimeSpan now = Clock.Monotonic;
        TimeSpan gap = now - lastSeen;
        lastSeen = now;
        if (gap <= LongestGap)
        {
            // Bounded, or a computer that was too slow for an hour would race through that hour afterwards.
            owed = TimeSpan.FromTicks(Math.Min((owed + gap).Ticks, 2 * LongestGap.Ticks));
            return;
        }

        Log.Info($"Resuming after {gap.TotalSeconds:F0} s.");
        World.Pause(true);
        World.Pause(false);
    }
}
