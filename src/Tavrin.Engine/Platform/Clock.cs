namespace Tavrin.Engine;

/// <summary>Real time, as the host tells it.</summary>
public static class Clock
{
    private static IClock source = new SteppedClock();

    /// <inheritdoc cref="IClock.UtcNow"/>
    public static DateTime UtcNow => source.UtcNow;

    /// <inheritdoc cref="IClock.Monotonic"/>
    public static TimeSpan Monotonic => source.Monotonic;

    internal static void Use(IClock clock) => source = clock;

    internal static void Stepped() => source.Stepped();
}
