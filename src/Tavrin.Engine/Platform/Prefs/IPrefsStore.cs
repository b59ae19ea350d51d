namespace Tavrin.Engine;

/// <summary>Where <see cref="Prefs"/> lasts from one run to the next. It is called on the main thread only.</summary>
public interface IPrefsStore
{
    /// <summary>
    /// The backups as they were at <see cref="Load"/>, newest first: those that could be read, and those that stood
    /// but could not be read at the moment. A damaged one is not among them.
    /// </summary>
    IReadOnlyList<PrefsBackup> Backups { get; }

    /// <summary>Whether what was last saved could not be written, as on a full disk or a read-only folder.</summary>
    bool IsFailing => false;

    /// <summary>Begins a run. Gives what was saved last, empty if nothing ever was; none if it is damaged.</summary>
    /// <exception cref="UnreadableSaveException">What was saved last cannot be read at the moment.</exception>
    PrefsSnapshot? Load();

    /// <summary>Replaces all that is saved, without making the caller wait.</summary>
    void Save(PrefsSnapshot snapshot);

    /// <summary>Waits until the latest <see cref="Save"/> is safe, or has failed once more.</summary>
    void Flush();

    /// <summary>
    /// Keeps what is saved apart, as damaged, and saves a replacement as if the run had begun with it. An empty
    /// replacement, a new game begun because nothing could be read, takes the place of no backup.
    /// </summary>
    /// <returns>The name under which the damaged save is kept, for the player to find; none where it is not.</returns>
    string? ReplaceDamaged(PrefsSnapshot replacement);
}
