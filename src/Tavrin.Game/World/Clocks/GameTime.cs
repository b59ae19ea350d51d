using System.Globalization;

namespace Tavrin.Game;

/// <summary>
/// The wall clock. It is set from the device, then once from the time service when a server was given, and runs on
/// monotonic time, so changing the device's date during play does not move it. Its days are those of UTC+08:00
/// wherever the player is. Until it is first set it reads the device.
/// </summary>
public sealed partial class GameTime : Component
{
    private const string ZoneOffset = "08:00";

    private static readonly DateTime timeStampStartTimeUTC = DateTime.UnixEpoch;
    private static readonly DateTime timeStampStartTimeUnspecified = new(1970, 1, 1);

    // Unix milliseconds, and what the monotonic clock read at that moment.
    private static long m_timestamp;
    private static TimeSpan m_stopwatch;

    private static string m_utc_offset = ZoneOffset;
    private static TimeSpan m_time_span = ParseOffset();
    private static bool m_isValid;
    private static bool m_isSet;
    private static GameTime? m_gameTime;

    /// <summary>Shows the time on screen and logs the service's answer.</summary>
    public bool m_debug;

    /// <summary>Trusts the device and never asks the service.</summary>
    public bool m_localTime;

    static GameTime() => World.OnReset(() =>
    {
        (m_timestamp, m_stopwatch, m_isValid, m_isSet, requesting, m_gameTime) =
            (0, TimeSpan.Zero, false, false, false, null);
        m_pending = null;
    });

    /// <summary>The time of the game's zone, of unspecified kind.</summary>
    public static DateTime Now => GetDateTime(GetCurrentTime());

    public static DateTime UtcNow => GetUtcDateTime(GetCurrentTime());

    /// <summary>The time came from a source that is trusted: the service, or the device when no server is asked.</summary>
    public static bool isValid => m_isValid || m_gameTime is { AsksNobody: true };

    /// <summary>The time of the game's zone for Unix milliseconds.</summary>
    public static DateTime GetDateTime(long timestamp) =>
        timeStampStartTimeUnspecified.AddTicks(Representable(timestamp) * TimeSpan.TicksPerMillisecond) + m_time_span;

    public static DateTime GetUtcDateTime(long timestamp) =>
        timeStampStartTimeUTC.AddTicks(Representable(timestamp) * TimeSpan.TicksPerMillisecond);

    // A hand-edited save can hold any number of milliseconds; a date ends with the year 9999, and a zone's offset
    // must still fit on either side.
    private static long Representable(long timestamp) => Math.Clamp(
        timestamp,
        (DateTime.MinValue - DateTime.UnixEpoch + TimeSpan.FromDays(2)).Ticks / TimeSpan.TicksPerMillisecond,
        (DateTime.MaxValue - DateTime.UnixEpoch - TimeSpan.FromDays(2)).Ticks / TimeSpan.TicksPerMillisecond);

    /// <summary>Unix milliseconds. A time of unspecified kind is taken to be in the game's zone.</summary>
    public static long DateTimeToLongTimeStamp(DateTime dateTime)
    {
        TimeSpan offset = dateTime.Kind == DateTimeKind.Unspecified ? m_time_span : TimeSpan.Zero;
        return (dateTime - timeStampStartTimeUTC - offset).Ticks / TimeSpan.TicksPerMillisecond;
    }

    /// <summary>Unix seconds. A time of unspecified kind is taken to be in the game's zone.</summary>
    public static int DateTimeToTimeStamp(DateTime dateTime) =>
        int.CreateSaturating(DateTimeToLongTimeStamp(dateTime) / TimeSpan.MillisecondsPerSecond);

    /// <summary>Sets the clock from the device.</summary>
    public static void SyncLocalTime() => InitTime(DateTimeToLongTimeStamp(Clock.UtcNow), ZoneOffset);

    protected override void OnCreated()
    {
        m_gameTime = this;
        SyncLocalTime();
    }

    protected override void OnStarted()
    {
        if (m_debug)
            Gui.Attach(this, DescribeOverlay);
        if (!AsksNobody)
            StartRoutine(GetNetTime());
    }

    private static long DeviceNow => DateTimeToLongTimeStamp(Clock.UtcNow);

    private static long GetCurrentTime() => m_isSet
        ? m_timestamp + (Clock.Monotonic - m_stopwatch).Ticks / TimeSpan.TicksPerMillisecond
        : DeviceNow;

    private static void InitTime(long timestamp, string utc_offset)
    {
        m_utc_offset = utc_offset;
        m_time_span = ParseOffset();
        m_timestamp = timestamp;
        m_stopwatch = Clock.Monotonic;
        m_isSet = true;
    }

    private static TimeSpan ParseOffset() => TimeSpan.Parse(m_utc_offset, CultureInfo.InvariantCulture);

    private void DescribeOverlay(Gui gui)
    {
        if (!m_debug)
            return;

        gui.TextColor = new Color(0f, 0f, 1f);
        gui.FontSize = 50f;
        gui.Label(new Rect(0f, 170f, 1080f, 170f), FormattableString.Invariant($"GameTime Now: {Now}"));
        gui.Label(new Rect(0f, 220f, 1080f, 170f), FormattableString.Invariant($"GameTime UtcNow: {UtcNow}"));
    }
}
