namespace Tavrin.Framework;

public static partial class Util
{
    private static readonly long year2000 = new DateTime(2000, 1, 1).Ticks;

    /// <summary>The local clock, in milliseconds, when this world first asked for the time.</summary>
    public static double BeginTime => Timing.beginTime ??= LocalMilliseconds;

    private static long LocalTicks => Clock.UtcNow.ToLocalTime().Ticks;

    private static double LocalMilliseconds => (double)LocalTicks / TimeSpan.TicksPerMillisecond;

    /// <summary>Real seconds since <see cref="BeginTime"/>.</summary>
    public static float GetCurrentTime()
    {
        double begin = BeginTime;
        return (float)(LocalMilliseconds - begin) / 1000f;
    }

    /// <summary>Whole seconds since the year 2000 began, on the local clock.</summary>
    public static int CurrentTimeToSeconds() => (int)((LocalTicks - year2000) / TimeSpan.TicksPerSecond);

    /// <summary>Starts the shared stopwatch, unless it is running.</summary>
    public static void BeginWatch() => Timing._watch ??= Clock.Monotonic;

    /// <summary>Stops and resets the shared stopwatch, and gives the milliseconds that it ran.</summary>
    public static double EndWatch()
    {
        TimeSpan? elapsed = Clock.Monotonic - Timing._watch;
        Timing._watch = null;
        return elapsed?.TotalMilliseconds ?? 0;
    }

    /// <summary>Readings of the host's clock, which mean nothing to the next world.</summary>
    private static class Timing
    {
        public static double? beginTime;

        /// <summary>When the stopwatch was started; none while it stands.</summary>
        public static TimeSpan? _watch;

        static Timing() => World.OnReset(() => (beginTime, _watch) = (null, null));
    }
}
