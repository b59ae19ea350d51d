/*
 * Checks TimeTool against fixed values: durations as text, the bounds of a week, and the
 * conversion between stamps in seconds and local times.
 */
namespace Tavrin.Game.Tests;

public sealed class TimeToolTests : WorldTest
{
    /// <summary>
    /// 93,784 is 86,400 + 2 × 3600 + 3 × 60 + 4, so one day and 02:03:04. From a full day on, the
    /// plain form also ends in ":00", just like the fine one.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00:59:00", "00:59", "00:00:59")]
    [InlineData(3599, "59:59", "59:59:00", "59:59", "00:59:59")]
    [InlineData(3600, "01:00:00", "01:00:00:00", "01:00:00", "01:00:00")]
    [InlineData(86_399, "23:59:59", "23:59:59:00", "23:59:59", "23:59:59")]
    [InlineData(86_400, "01:00:00:00:00", "01:00:00:00:00", "01天00:00:00", "1D00:00:00")]
    [InlineData(93_784, "01:02:03:04:00", "01:02:03:04:00", "01天02:03:04", "1D02:03:04")]
    public void DurationsAreWrittenAsClocks(int seconds, string plain, string fine, string withDays, string withHours)
    {
        Assert.Equal(plain, TimeTool.FormatTimeStr(seconds, showMilSec: false));
        Assert.Equal(fine, TimeTool.FormatTimeStr(seconds, showMilSec: true));
        Assert.Equal(withDays, TimeTool.FormatTimeDayStr(seconds));
        Assert.Equal(withHours, TimeTool.FormatTimeStr2(seconds, isChinese: false));
        Assert.Equal(withHours.Replace('D', '天'), TimeTool.FormatTimeStr2(seconds, isChinese: true));
    }

    [Fact]
    public void AWeekRunsFromMondayToSunday()
    {
        var monday = new DateTime(2024, 8, 26);
        // Sunday 23:59:59, the last second of the week; one second more is the next Monday.
        DateTime lateOnSunday = monday.AddDays(7).AddSeconds(-1);

        Assert.Equal(monday, TimeTool.GetMonday(lateOnSunday));
        Assert.True(TimeTool.DatesAreInTheSameWeek(monday.AddHours(9), lateOnSunday));
        Assert.False(TimeTool.DatesAreInTheSameWeek(lateOnSunday, lateOnSunday.AddSeconds(1)));
    }

    [Fact]
    public void StampsAreSecondsAndTimesAreInTheGamesZone()
    {
        var time = new DateTime(2024, 8, 30, 14, 40, 0);

        Assert.Equal(time, TimeTool.GetDateTime(1_725_000_000));
        // The stamp is 06:40 UTC, so the expected 14:40 means a zone of UTC+8. The extra 999
        // milliseconds are dropped, not rounded up.
        Assert.Equal(1_725_000_000, TimeTool.GetTimeStamp(time.AddMilliseconds(999)));
    }
}
