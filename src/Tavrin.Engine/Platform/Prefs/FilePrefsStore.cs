namespace Tavrin.Engine;

/// <summary>
/// The preferences as a file in the data folder, written off the main thread. Beside it lie two backups: the file
/// before the latest write, and the one that the run began with.
/// </summary>
public sealed class FilePrefsStore : IPrefsStore
{
    public const string FileName = "prefs.json";
    public const string PreviousFileName = "prefs.previous.json";
    public const string StartFileName = "prefs.start.json";

    /// <summary>
    /// The most that a save may hold: hundreds of times a whole game's, so that a file past it is damage, which is set
    /// aside unread rather than filling the memory.
    /// </summary>
    public const int MostBytes = 256 << 20;

    private readonly string folder;
    private readonly BackgroundWriter<PrefsSnapshot> writer;

    // The backups are written from memory, so that a file damaged while the game runs never becomes one.
    private PrefsSnapshot? previous;
    private PrefsSnapshot? unwrittenStart;

    // Set when a new game began only because nothing could be read, and the backups could not be set aside.
    private bool backupsHeld;

    // Those that failed last time, so that a spell of failures is logged once; written on the writer's thread.
    private readonly HashSet<string> failingBackups = [];

    // Backups that stood but could not be read as the run began, and why, until they are first written; set before
    // the first write.
    private readonly Dictionary<string, string> unreadBackups = [];

    public FilePrefsStore(string folder, TimeSpan? retryDelay = null)
    {
        this.folder = folder;
        writer = new(PathOf(FileName), Write, retryDelay ?? TimeSpan.FromSeconds(2));
    }

    public IReadOnlyList<PrefsBackup> Backups { get; private set; } = [];

    public bool IsFailing => writer.IsFailing;

    /// <summary>Why what was saved last could not be written, while <see cref="IsFailing"/>.</summary>
    public string? Failure => writer.Failure;

    public PrefsSnapshot? Load()
    {
        // Whatever stands in the file's place, even a folder, is a damaged save: only nothing at all is a first run.
        // One that cannot be read at the moment may be whole, and the run goes no further than to say so.
        Reading save = Read(FileName);
        if (save.Unreadable is { } reason)
        {
            throw new UnreadableSaveException(
                $"the saved game {PathOf(FileName)} cannot be read at the moment: {PlainFile.ReasonOf(reason)}; nothing " +
                "in the data folder was changed.", reason);
        }

        List<PrefsBackup> backups = [];
        foreach (string name in new[] { PreviousFileName, StartFileName })
        {
            Reading backup = Read(name);
            if (backup.Unreadable is { } failure)
            {
                string why = unreadBackups[name] = PlainFile.ReasonOf(failure);
                backups.Add(new(null, new UnreadableSaveException(
                    $"the saved game is damaged, and its backup {PathOf(name)} cannot be read at the moment: {why}; " +
                    "nothing in the data folder was changed.", failure)));
            }
            else if (backup.Snapshot is { } snapshot)
                backups.Add(PrefsBackup.Of(snapshot));
        }

        Backups = backups;
        previous = unwrittenStart = save.Snapshot;
        return save.Stands ? save.Snapshot : PrefsSnapshot.Empty;
    }

    public void Save(PrefsSnapshot snapshot) => writer.Submit(snapshot);

    public void Flush() => writer.Flush();

    public string? ReplaceDamaged(PrefsSnapshot replacement)
    {
        writer.Flush();

        // Moved away, the save would leave nothing in its place until the writer's turn came, and a kill meanwhile
        // would make the next run look like a first one.
        (Kept kept, string keptAs) = SetAside(FileName);
        if (kept == Kept.Moved)
            Succeeds(() => DurableFile.Replace(PathOf(FileName), replacement.ToJson()));

        // A game begun only because nothing could be read must not take the place of a backup that a later build
        // might read, now or in a later run.
        if (replacement == PrefsSnapshot.Empty)
        {
            foreach (string backup in new[] { PreviousFileName, StartFileName }.Where(name => Path.Exists(PathOf(name))))
                backupsHeld |= SetAside(backup).Kept == Kept.Not;
        }

        previous = unwrittenStart = replacement == PrefsSnapshot.Empty ? null : replacement;
        Save(replacement);
        return kept == Kept.Not ? null : Path.GetFileName(keptAs);
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>What a file of the folder holds: nothing, a snapshot, damage, or why it cannot be read now.</summary>
    private readonly record struct Reading(bool Stands, PrefsSnapshot? Snapshot, Exception? Unreadable = null);

    private Reading Read(string name)
    {
        string path = PathOf(name);
        try
        {
            return PlainFile.ReadText(path, MostBytes) is { } text
                ? new(true, PrefsSnapshot.FromJson(text))
                : new(Path.Exists(path), null);
        }
        catch (NotPlainFileException)
        {
            return new(true, null);
        }
        catch (Exception exception) when (DurableFile.IsFileFault(exception) || exception is OutOfMemoryException)
        {
            return new(true, null, exception);
        }
    }

    private void Write(PrefsSnapshot snapshot)
    {
        Directory.CreateDirectory(folder);
        DurableFile.Replace(PathOf(FileName), snapshot.ToJson());

        // The game is saved once the file is; a backup that cannot be written is only logged.
        if (previous is not null)
            WriteBackup(PreviousFileName, previous);
        if (unwrittenStart is not null && WriteBackup(StartFileName, unwrittenStart))
            unwrittenStart = null;
        previous = snapshot;
    }

    private bool WriteBackup(string name, PrefsSnapshot snapshot)
    {
        if (backupsHeld)
            return false;

        try
        {
            DurableFile.Replace(PathOf(name), snapshot.ToJson());
            if (failingBackups.Remove(name))
                Log.Info($"The backup {name} is being written again.");
            if (unreadBackups.Remove(name, out string? reason))
                Log.Warning($"The backup {name} could not be read as the game began ({reason}), and is replaced.");

            return true;
        }
        catch (Exception exception) when (DurableFile.IsFileFault(exception))
        {
            if (failingBackups.Add(name))
                Log.Warning($"Could not write the backup {name}: {exception.Message}");
            return false;
        }
    }

    private enum Kept
    {
        Not,
        Copied,
        Moved,
    }

    /// <summary>Keeps a file that will not be read under a name that nothing writes, as a copy where it can.</summary>
    private (Kept Kept, string Aside) SetAside(string name)
    {
        string path = PathOf(name);
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => PathOf($"prefs.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));

        // A copy is best: were the game killed with the file moved away, the next run would look like a first one.
        // A move still works where the disk is full, the file cannot be opened, or it is no file that could be copied:
        // a pipe, a device, or one too large to be a save.
        Kept kept = Succeeds(() => Copy(path, aside)) ? Kept.Copied
            : Succeeds(() => File.Move(path, aside, overwrite: true)) ? Kept.Moved
            : Kept.Not;
        Log.Warning(kept != Kept.Not
            ? $"The damaged {name} is kept as {aside}."
            : $"The damaged {path} could not be set aside.");
        return (kept, aside);
    }

    private static void Copy(string path, string copy)
    {
        byte[] content = PlainFile.ReadBytes(path, MostBytes) ?? throw new FileNotFoundException(null, path);
        using var stream = new FileStream(copy, FileMode.CreateNew, FileAccess.Write);
        stream.Write(content);
    }

    private static bool Succeeds(Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (Exception exception) when (DurableFile.IsFileFault(exception))
        {
            return false;
        }
    }
}
