namespace Tavrin.Engine;

/// <summary>The store of headless runs. Give the same one to the next world to restart on what was saved.</summary>
public sealed class MemoryPrefsStore : IPrefsStore
{
    private PrefsSnapshot? atStart;
    private PrefsSnapshot[] kept = [];

    public PrefsSnapshot Saved { get; set; } = PrefsSnapshot.Empty;

    /// <summary>What was last set aside as damaged.</summary>
    public PrefsSnapshot? Damaged { get; private set; }

    public IReadOnlyList<PrefsBackup> Backups { get; private set; } = [];

    public PrefsSnapshot Load()
    {
        Backups = [.. kept.Where(backup => backup != PrefsSnapshot.Empty).Select(PrefsBackup.Of)];
        return atStart = Saved;
    }

    public void Save(PrefsSnapshot snapshot)
    {
        kept = [Saved, atStart ?? Saved];
        Saved = snapshot;
    }

    public void Flush()
    {
    }

    /// <returns>None: what is set aside here is in <see cref="Damaged"/>, where no player looks.</returns>
    public string? ReplaceDamaged(PrefsSnapshot replacement)
    {
        Damaged = Saved;
        atStart = Saved = replacement;
        Save(replacement);
        return null;
    }
}
