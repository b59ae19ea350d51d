using System.Globalization;

namespace Tavrin.Engine;

/// <summary>
/// Numbers and texts by key that outlast the run. All changes of one step are saved together at its end.
/// Asking for a text as a number, or the other way round, gives the fallback.
/// </summary>
public static class Prefs
{
    private static IPrefsStore store = new MemoryPrefsStore();
    private static PrefsSnapshot current = PrefsSnapshot.Empty;
    private static PrefsSnapshot saved = PrefsSnapshot.Empty;

    static Prefs() => World.OnReset(() => Use(new MemoryPrefsStore()));

    public static bool Has(string key) => current[key] is not null;

    /// <summary>Whether one of the backups that the run could read holds the key.</summary>
    public static bool InABackup(string key) => store.Backups.Any(backup => backup[key] is not null);

    /// <summary>Whether the preferences could not be stored the last time they were tried; writing goes on trying.</summary>
    public static bool IsFailing => store.IsFailing;

    public static int GetInt(string key, int fallback = 0) =>
        current[key] is { Text: null } value ? (int)value.Number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        current[key] is { Text: null } value ? (float)value.Number : fallback;

    public static string GetString(string key, string fallback = "") => current[key]?.Text ?? fallback;

    public static void SetInt(string key, int value) => current = current.With(key, value);

    // By way of its text, so that the file says 0.8 and not 0.800000011920929.
    public static void SetFloat(string key, float value) => current =
        current.With(key, double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => current = current.With(key, value);

    /// <summary>
    /// For when a stored value turns out to be damaged: sets the save aside and replaces every preference with
    /// those of the newest backup that will do. With no such backup they start empty.
    /// </summary>
    /// <param name="tryLoad">Runs once for each backup, with that backup in place, until it returns true.</param>
    /// <returns>Whether a backup was taken.</returns>
    public static bool FallBack(Func<bool> tryLoad)
    {
        PrefsSnapshot? taken = store.Backups.FirstOrDefault(backup =>
        {
            current = backup;
            return tryLoad();
        });
        Log.Error($"The saved game is damaged; {(taken is null ? "no backup is readable" : "a backup was loaded")}.");
        saved = current = taken ?? PrefsSnapshot.Empty;
        store.ReplaceDamaged(saved);
        return taken is not null;
    }

    internal static void Use(IPrefsStore source)
    {
        store = source;
        if (store.Load() is { } loaded)
            saved = current = loaded;
        else
            FallBack(() => true);
    }

    internal static void Commit()
    {
        if (current != saved)
            store.Save(saved = current);
    }

    internal static void Close()
    {
        Commit();
        store.Flush();
    }
}
