namespace Tavrin.Game;

// Writing the records to the preferences, and the text for the cloud.
public sealed partial class GameData
{
    public const string key_player_data = "key_player_data";
    public const string key_app_version = "key_app_version";

    public bool canSaveData { get; set; } = true;

    public string savePath { get; } = Path.Combine(App.DataFolder, "playerData");

    /// <summary>The live records under their preference keys, in the order in which they are written.</summary>
    public List<(string key, object? record)> datas { get; } = [];

    /// <summary>The texts of the last local save, by key, until they are taken for the cloud.</summary>
    public SerializableDictionary<string, string> cahce { get; } = [];

    /// <summary>Saves, if anything has changed.</summary>
    public void SaveGameData()
    {
        if (!canSaveData || !isDirty)
            return;

        isDirty = false;
        ExecuteSaveGameData();
    }

    /// <summary>The last local save as one text for the cloud. Each save is given once; then the answer is "".</summary>
    public string GetNetGameData()
    {
        if (cahce.Count == 0)
            return "";

        cahce["version"] = App.Version;
        cahce["platform"] = App.Platform;
        string text = Json.Write(cahce);
        cahce.Clear();
        return text;
    }

    private void ExecuteSaveGameData()
    {
        Log.Trace($"Saving the game, {GetValue(GameClock.PlayedKey, GameClock.PlayedId, 0)} s played.");
        cahce.Clear();
        foreach ((string key, object? record) in datas)
        {
            if (record is null)
            {
                Log.Error($"数据错误 : {key}");
                continue;
            }

            string text = Json.Write(record);
            Prefs.SetString(key, text);
            cahce[key] = text;
        }
    }
}
