namespace Tavrin.Engine;

/// <summary>The clock of headless runs: it moves with the game's steps, and when it is told to.</summary>
public sealed class SteppedClock(DateTime utcStart) : IClock
{
    private DateTime calendarStart = utcStart;
    private TimeSpan skipped;
    private long steps;

    public SteppedClock()
        : this(new DateTime(2025, 3, 3, 1, 0, 0, DateTimeKind.Utc))
    {
    }

    public DateTime UtcNow => calendarStart + Monotonic;

    public TimeSpan Monotonic => skipped + TimeSpan.FromTicks(steps * TimeSpan.TicksPerSecond / Time.StepsPerSecond);

    /// <summary>Lets time pass without steps, as while the game is closed or the computer sleeps.</summary>
    public void Skip(TimeSpan span) => skipped += span;

    /// <summary>Changes the date as a player would; monotonic time is not affected.</summary>
    public void SetCalendar(DateTime utc) => calendarStart = utc - Monotonic;

    void IClock.Stepped() => steps++;
}
