namespace Tavrin.Engine;

/// <summary>Game time, which passes only in fixed steps. For the calendar see <see cref="Clock"/>.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every step, in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    static Time() => World.OnReset(() => Step = 0);

    /// <summary>The number of the current step; 0 before the first.</summary>
    public static long Step { get; private set; }

    /// <summary>Seconds since the world started. A double, since a float loses whole steps within two days.</summary>
    public static double Now => (double)Step / StepsPerSecond;

    /// <summary>The number of steps that cover a duration.</summary>
    public static long StepsIn(double seconds) => (long)Math.Ceiling(seconds * StepsPerSecond - 1e-3);

    internal static void Advance()
    {
        Step++;
        Clock.Stepped();
    }
}
