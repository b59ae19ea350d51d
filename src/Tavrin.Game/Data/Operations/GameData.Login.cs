namespace Tavrin.Game;

// When the game was installed, started and last seen running. Days are those of the game's own time zone.
public sealed partial class GameData
{
    /// <summary>Seconds away before the last start or resume.</summary>
    public int OfflineTime { get; set; }

    /// <summary>Whether the last start or resume was the first of a new day.</summary>
    public bool IsDailyLogin { get; private set; }

    /// <summary>Whether this run of the game recorded the install.</summary>
    public bool IsFirstLogin { get; private set; }

    private static int Today => DayCount(GameTime.Now);

    /// <summary>In Unix seconds; 0 before the first stamp.</summary>
    public int GetLastOnlineTime() => appData.lastOnlineTime;

    public void SetLastOnlineTime(int t) => Store(ref appData.lastOnlineTime, t);

    public void RecordInstallTime()
    {
        if (appData.installTimeTs > 0)
            return;

        IsFirstLogin = true;
        Store(ref appData.installTimeTs, GameTime.DateTimeToLongTimeStamp(GameTime.Now));
    }

    /// <summary>Only a later date is a new day: setting the clock back must not renew the daily rewards.</summary>
    public void RefreshDailyLoginFlag() =>
        IsDailyLogin = appData.lastLoginTimeTs == 0 || Today > DayCount(GameTime.GetDateTime(appData.lastLoginTimeTs));

    public void SetLastLoginTime()
    {
        RefreshDailyLoginFlag();
        Store(ref appData.lastLoginTimeTs, GameTime.DateTimeToLongTimeStamp(GameTime.Now));
    }

    /// <summary>In Unix milliseconds; a year ago for a player who has never logged in.</summary>
    public long GetLastLoginTime() => appData.lastLoginTimeTs > 0
        ? appData.lastLoginTimeTs
        : GameTime.DateTimeToLongTimeStamp(GameTime.Now.AddYears(-1));

    /// <summary>In Unix milliseconds.</summary>
    public long GetInstallTime() => appData.installTimeTs;

    /// <summary>Calendar days since the install.</summary>
    public int GetInstallDay() =>
        appData.installTimeTs > 0 ? Today - DayCount(GameTime.GetDateTime(appData.installTimeTs)) : 0;

    public bool IsNextDay() => Today != DayCount(GameTime.GetDateTime(GetLastLoginTime()));

    public bool IsNextWeek() => !TimeTool.DatesAreInTheSameWeek(GameTime.Now, GameTime.GetDateTime(GetLastLoginTime()));

    private static int DayCount(DateTime time) => DateOnly.FromDateTime(time).DayNumber;
}
