namespace Tavrin.Game;

/// <summary>
/// The clock that cool-downs, boosts and orders count in: whole seconds that pass with the game's steps, set from the
/// wall clock once a minute. The wall clock, not the device, so that the service's time governs these too and a device
/// set back or forth during play moves nothing.
/// </summary>
public sealed class GameClock : Manager<GameClock>
{
    public const int scale = 1;

    internal const string PlayedKey = "GameClock";
    internal const int PlayedId = 1;
    private const int StepsPerCalibration = 60 * Time.StepsPerSecond;

    private static readonly DateTime GameEpoch = new(2024, 8, 1, 0, 0, 0, DateTimeKind.Utc);

    // In steps: a float of seconds would run several per cent wrong after an afternoon's play.
    private long m_t;
    private DateTime lastUtcTime;

    /// <summary>Seconds since 1 August 2024 began, in UTC.</summary>
    public int gameTimestamp { get; private set; }

    /// <summary>Unix seconds.</summary>
    public long timestamp { get; private set; }

    /// <summary>Seconds played, over all runs of the game.</summary>
    public int gameOnlineTime { get; private set; }

    /// <summary>How much of the current second has passed.</summary>
    public float frac => m_t % Time.StepsPerSecond * Time.Delta;

    public override void OnInit()
    {
        Calibration();
        gameOnlineTime = GameData.Instance.GetValue(PlayedKey, PlayedId, 0);
    }

    public override void OnUpdate()
    {
        if (++m_t % Time.StepsPerSecond != 0)
            return;

        gameTimestamp++;
        timestamp++;
        gameOnlineTime++;
        GameData.Instance.SetValue(PlayedKey, PlayedId, gameOnlineTime);
        if (m_t % StepsPerCalibration == 0)
            Calibration();
    }

    /// <summary>Seconds of the game clock at a moment given in UTC.</summary>
    public static int GameSeconds(DateTime utc) => int.CreateSaturating((long)(utc - GameEpoch).TotalSeconds);

    private void Calibration()
    {
        lastUtcTime = GameTime.UtcNow;
        gameTimestamp = GameSeconds(lastUtcTime);
        timestamp = (long)(lastUtcTime - DateTime.UnixEpoch).TotalSeconds;
    }
}
