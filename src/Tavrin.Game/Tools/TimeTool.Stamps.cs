using System.Globalization;

namespace Tavrin.Game;

public static partial class TimeTool
{
    private const long MillisecondsInSecond = 1000;

    /// <summary>Unix seconds.</summary>
    public static int GetTimeStamp(DateTime dt) => (int)(GameTime.DateTimeToLongTimeStamp(dt) / MillisecondsInSecond);

    /// <summary>The time in the game's zone at these Unix seconds.</summary>
    public static DateTime GetDateTime(int timeStamp) => GameTime.GetDateTime(timeStamp * MillisecondsInSecond);

    /// <summary>The UTC time this many seconds after 1970 began in the device's zone, not the game's.</summary>
    public static DateTime GetDateTime(string timeStamp) =>
        DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Local).ToUniversalTime()
            .AddSeconds(long.Parse(timeStamp, CultureInfo.InvariantCulture));
}
