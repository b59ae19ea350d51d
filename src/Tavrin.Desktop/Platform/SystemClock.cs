/*
 * Gives the date from the system clock, which can be set back, and a running time counted from
 * this object's creation.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tavrin.Desktop;

/// <summary>The computer's clocks.</summary>
internal sealed class SystemClock : IClock
{
    // Only on Windows does the stopwatch go on during sleep. Elsewhere these clocks do.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    private readonly TimeSpan start = Read();

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeSpan Monotonic => Read() - start;

    /// <summary>
    /// Ticks are 100 ns: 3 s and 500 ns make 30,000,000 + 5. If the system call fails, the
    /// stopwatch answers instead.
    /// </summary>
    private static TimeSpan Read() =>
        !OperatingSystem.IsWindows()
        && GetTime(OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime, out NativeTime time) == 0
            ? new TimeSpan(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : Stopwatch.GetElapsedTime(0);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out NativeTime time);

    private readonly record struct NativeTime(nint Seconds, nint Nanoseconds);
}
