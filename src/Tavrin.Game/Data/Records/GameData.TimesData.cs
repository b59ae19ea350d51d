namespace Tavrin.Game;

public sealed partial class GameData
{
    /// <summary>How often each named action was done today; the daily reset empties it.</summary>
    public sealed class TimesData
    {
        public SerializableDictionary<string, int> daily = [];
    }
}
