namespace Tavrin.Game;

// How far each source of the time is believed. A clock may be set back a little to be paid twice, or be far wrong once
// and then put right; neither may pay a real second twice or leave a timer stuck in the future.
public sealed partial class GameTime
{
    /// <summary>
    /// The widest gap that is taken for the same time seen twice: a device behind the save's last time by no more than
    /// this goes on from that time, and one further behind is taken as a clock put right. A service's answer further than
    /// this from both the device and the save's last time is refused.
    /// </summary>
    public static readonly TimeSpan Trusted = TimeSpan.FromDays(3);

    private static readonly long TrustedGap = (long)Trusted.TotalMilliseconds;

    // An answer that was far from the device, and when it came, until the save's last time is known.
    private static (long Timestamp, TimeSpan At)? m_pending;

    /// <summary>
    /// Settles the time once the save is read and before the start stamps anything. With the service's answer, that
    /// governs. Without one, a device a little behind the save's last time goes on from that time, so that a clock set
    /// back pays nothing twice; one far behind is taken as a correction, and the stamps then follow the device.
    /// </summary>
    /// <param name="lastSeen">The latest time that the save holds, in Unix milliseconds; 0 for none.</param>
    public static void Settle(long lastSeen)
    {
        if (m_pending is { } answer)
            Judge(answer.Timestamp + (Clock.Monotonic - answer.At).Ticks / TimeSpan.TicksPerMillisecond, lastSeen);
        if (m_isValid || lastSeen <= 0)
            return;

        long behind = lastSeen - GetCurrentTime();
        if (behind <= 0)
            return;

        // A hand-edited save can put its last time beyond what a time span holds.
        string by = FormattableString.Invariant($"{behind / (double)TimeSpan.MillisecondsPerDay:0.###} days");
        if (behind > TrustedGap)
        {
            Log.Info($"The clock is {by} behind the time last seen, and is taken as put right.");
            return;
        }

        InitTime(lastSeen, ZoneOffset);
        Log.Info($"The clock is {by} behind the time last seen, so the game's time goes on from that.");
    }

    private static void Judge(long answer, long lastSeen)
    {
        m_pending = null;
        if (lastSeen > 0 && Math.Abs(answer - lastSeen) <= TrustedGap)
        {
            Accept(answer);
            return;
        }

        Log.Error($"The time service's answer, {GetUtcDateTime(answer):u}, is far from both the device's clock and "
            + "the time last seen, so it is refused and the device's time serves.");
    }

    private static void Accept(long timestamp)
    {
        m_isValid = true;
        InitTime(timestamp, ZoneOffset);
    }
}
