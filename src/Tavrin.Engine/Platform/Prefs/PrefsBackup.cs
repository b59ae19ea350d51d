namespace Tavrin.Engine;

/// <summary>
/// A backup as it stood when the run began: what it holds, or, where it stands but could not be read at that moment,
/// why not.
/// </summary>
public sealed record PrefsBackup(PrefsSnapshot? Snapshot, UnreadableSaveException? Unreadable = null)
{
    public static PrefsBackup Of(PrefsSnapshot snapshot) => new(snapshot);
}
