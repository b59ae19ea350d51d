/*
 * Splits whole seconds into clock fields and finds the Monday that begins a date's week. The
 * formatters share two splitters: FormatTime lets the hours run past 23, while FormatDayTime takes
 * the days off first. Nothing here keeps state, so the calls need no order.
 */
namespace Tavrin.Game;

/// <summary>Durations as clock texts, weeks, and timestamps in seconds.</summary>
public static partial class TimeTool
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const int DaysInWeek = 7;

    /// <summary>Leaves out days and hours that are 0. With days, the last field is always there.</summary>
    public static string FormatTimeStr(int second, bool showMilSec)
    {
        FormatTime(second, out int hour, out int min, out int sec, out int milSec);
        // The hours still contain the days here: 90061 seconds give hour 25, shown as
        // 01:01:01:01:00.
        if (second >= Day)
            return $"{hour / 24:D2}:{hour % 24:D2}:{min:D2}:{sec:D2}:{milSec:D2}";

        string clock = second >= Hour ? $"{hour:D2}:{min:D2}:{sec:D2}" : $"{min:D2}:{sec:D2}";
        return showMilSec ? $"{clock}:{milSec:D2}" : clock;
    }

    /// <summary>
    /// Below a day the hours can vanish too: 59 gives 00:59, through FormatTimeStr.
    /// </summary>
    public static string FormatTimeDayStr(int second)
    {
        FormatDayTime(second, out int day, out int hour, out int min, out int sec);
        return second < Day ? FormatTimeStr(second, showMilSec: false) : $"{day:D2}天{hour:D2}:{min:D2}:{sec:D2}";
    }

    /// <summary>Always shows the hours.</summary>
    public static string FormatTimeStr2(int second, bool isChinese)
    {
        FormatDayTime(second, out int day, out int hour, out int min, out int sec);
        string clock = $"{hour:D2}:{min:D2}:{sec:D2}";
        return second < Day ? clock : $"{day}{(isChinese ? "天" : "D")}{clock}";
    }

    /// <summary>The midnight that begins the date's week.</summary>
    public static DateTime GetMonday(DateTime date) =>
        date.Date.AddDays(-((date.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));

    /// <summary>
    /// Comparing Mondays keeps a week whole across New Year. Sunday closes its week: (0 - 1 + 7) %
    /// 7 steps back 6 days.
    /// </summary>
    public static bool DatesAreInTheSameWeek(DateTime date1, DateTime date2) => GetMonday(date1) == GetMonday(date2);

    private static void FormatTime(int second, out int hour, out int min, out int sec) =>
        (hour, min, sec) = (second / Hour, second % Hour / Minute, second % Minute);

    private static void FormatTime(int second, out int hour, out int min, out int sec, out int milSec)
    {
        FormatTime(second, out hour, out min, out sec);
        // The input is whole seconds, so this field prints as 00.
        milSec = 0;
    }

    private static void FormatDayTime(int second, out int day, out int hour, out int min, out int sec)
    {
        day = second / Day;
        FormatTime(second % Day, out hour, out min, out sec);
    }
}
