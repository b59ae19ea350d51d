namespace Tavrin.Game;

public sealed partial class GameData
{
    /// <summary>When the player came and went. A time of 0 is one that has not happened yet.</summary>
    public sealed class AppData
    {
        /// <summary>The latest second in which the world ran, in Unix seconds.</summary>
        public int lastOnlineTime;

        /// <summary>The latest start or resume, in Unix milliseconds.</summary>
        public long lastLoginTimeTs;

        /// <summary>The first start, in Unix milliseconds.</summary>
        public long installTimeTs;

        /// <summary>Unused, but part of the saved form.</summary>
        public string? appVersion;
    }
}
