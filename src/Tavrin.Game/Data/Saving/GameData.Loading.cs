using System.Text.Json;

namespace Tavrin.Game;

// Reading the records from the preferences.
public sealed partial class GameData
{
    private void Load()
    {
        // With no readable backup the preferences are left empty, and reading those gives a new player.
        if (!TryReadRecords() && !Prefs.FallBack(TryReadRecords))
            ReadRecords(mayBeNew: true);

        DropWhatTheTablesLack();
        HoldLevelsToTables();
        RaiseCountsBelowZero();
        RestorePassedMaterials();
        Log.Info(datas.Any(record => Prefs.Has(record.key))
            ? $"Loaded the saved game: level {commonData.level}, {GetValue(GameClock.PlayedKey, GameClock.PlayedId, 0)} s played."
            : "Began a new game.");
    }

    private static readonly Type[] RecordTypes =
    [
        typeof(AppData), typeof(CommonData), typeof(CommunityData), typeof(SerializationFactoryData), typeof(PayData),
        typeof(ResearchData), typeof(TempData), typeof(TimesData),
    ];

    private bool isPartOfASave;

    private static string KeyOf(Type record) => $"{key_player_data}_{record.Name}";

    private bool TryReadRecords()
    {
        try
        {
            ReadRecords();
            return true;
        }
        catch (JsonException exception)
        {
            Log.Warning(exception.Message);
            return false;
        }
    }

    // Every attempt replaces all eight, so the records of two saves never mix. Every save writes all eight, so one
    // that has some and lacks others has lost them, and a fresh record in the place of one would hand out the gifts
    // of a new player again. One that has none is a new player's, unless a backup holds a game: then it has lost all.
    private void ReadRecords(bool mayBeNew = false)
    {
        datas.Clear();
        isPartOfASave = RecordTypes.Any(type => Prefs.Has(KeyOf(type)));
        if (!isPartOfASave && !mayBeNew && RecordTypes.Any(type => Prefs.InABackup(KeyOf(type))))
            throw new JsonException("The saved game holds none of its records, though a backup holds a game.");
        appData = ReadRecord<AppData>();
        commonData = ReadRecord<CommonData>();
        communityData = ReadRecord<CommunityData>();
        factoryData = ReadRecord<SerializationFactoryData>();
        payData = ReadRecord<PayData>();
        researchData = ReadRecord<ResearchData>();
        tempData = ReadRecord<TempData>();
        timesData = ReadRecord<TimesData>();
    }

    private T ReadRecord<T>()
        where T : class, new()
    {
        string key = KeyOf(typeof(T));
        if (isPartOfASave && !Prefs.Has(key))
            throw new JsonException($"The saved '{key}' is missing.");

        try
        {
            T record = Prefs.Has(key) ? Json.ReadSaved<T>(Prefs.GetString(key)) : new T();
            datas.Add((key, record));
            return record;
        }
        catch (JsonException exception)
        {
            throw new JsonException($"The saved '{key}' cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>Takes over the machine records of a save from the days when they were kept in a list.</summary>
    private void CheckConvertCmpDataToMap()
    {
        if (factoryData.cmpDataMap.Count > 0 || factoryData.cmpDatas.Count == 0)
            return;

        foreach (ConveyorMachinePlaceholder.CMP_Data machine in factoryData.cmpDatas)
            factoryData.cmpDataMap[machine.id] = machine;
        SetDirty();
    }
}
