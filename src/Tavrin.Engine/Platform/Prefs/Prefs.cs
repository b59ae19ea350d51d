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

    static Prefs() => World.OnReset(() =>
    {
        Use(new MemoryPrefsStore());
        Damaged = null;
    });

    /// <summary>How the save that the run began with was replaced because it was damaged; none where it was not.</summary>
    public static DamagedSave? Damaged { get; private set; }

    public static bool Has(string key) => current[key] is not null;

    /// <summary>
    /// Whether one of the backups holds the key, or may: one that could not be read at the moment might.
    /// </summary>
    public static bool InABackup(string key) => store.Backups.Any(backup => backup.Snapshot?[key] is not null
        || backup.Unreadable is not null);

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
    /// <exception cref="UnreadableSaveException">
    /// A backup that would be tried cannot be read at the moment. Nothing is set aside or replaced, and every
    /// preference is as it was.
    /// </exception>
    public static bool FallBack(Func<bool> tryLoad)
    {
        PrefsSnapshot? taken = null;
        foreach (PrefsBackup backup in store.Backups)
        {
            // An older backup or a new game in the place of one that may well be whole would lose it.
            if (backup.Snapshot is not { } snapshot)
            {
                current = saved;
                throw backup.Unreadable!;
            }

            current = snapshot;
            if (tryLoad())
            {
                taken = snapshot;
                break;
            }
        }

        Log.Error($"The saved game is damaged; {(taken is null ? "no backup is readable" : "a backup was loaded")}.");
        saved = current = taken ?? PrefsSnapshot.Empty;
        string? keptAs = store.ReplaceDamaged(saved);

        // A backup can fail in its turn, when the game reads its records: the save that the player had is the first.
        Damaged = new(taken is not null, Damaged is null ? keptAs : Damaged.KeptAs);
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

/// <summary>How a damaged save was replaced.</summary>
/// <param name="FromBackup">Whether a backup took its place; else a new game did.</param>
/// <param name="KeptAs">The name of the file, in the data folder, that keeps the damaged save; none where none does.</param>
public sealed record DamagedSave(bool FromBackup, string? KeptAs);
