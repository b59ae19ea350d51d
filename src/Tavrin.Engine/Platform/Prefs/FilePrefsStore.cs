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

    private readonly string folder;
    private readonly BackgroundWriter<PrefsSnapshot> writer;

    // The backups are written from memory, so that a file damaged while the game runs never becomes one.
    private PrefsSnapshot? previous;
    private PrefsSnapshot? unwrittenStart;

    public FilePrefsStore(string folder, TimeSpan? retryDelay = null)
    {
        this.folder = folder;
        writer = new(PathOf(FileName), Write, retryDelay ?? TimeSpan.FromSeconds(2));
    }

    public IReadOnlyList<PrefsSnapshot> Backups { get; private set; } = [];

    public bool IsFailing => writer.IsFailing;

    public PrefsSnapshot? Load()
    {
        Backups = [.. new[] { Read(PreviousFileName), Read(StartFileName) }.OfType<PrefsSnapshot>()];
        previous = unwrittenStart = Read(FileName);
        return File.Exists(PathOf(FileName)) ? previous : PrefsSnapshot.Empty;
    }

    public void Save(PrefsSnapshot snapshot) => writer.Submit(snapshot);

    public void Flush() => writer.Flush();

    public void ReplaceDamaged(PrefsSnapshot replacement)
    {
        writer.Flush();
        SetAside();
        previous = unwrittenStart = replacement == PrefsSnapshot.Empty ? null : replacement;
        Save(replacement);
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    private PrefsSnapshot? Read(string name)
    {
        try
        {
            return PrefsSnapshot.FromJson(File.ReadAllText(PathOf(name)));
        }
        catch (Exception exception) when (DurableFile.IsFileFault(exception))
        {
            return null;
        }
    }

    private void Write(PrefsSnapshot snapshot)
    {
        Directory.CreateDirectory(folder);
        DurableFile.Replace(PathOf(FileName), snapshot.ToJson());
        if (previous is not null)
            DurableFile.Replace(PathOf(PreviousFileName), previous.ToJson());
        if (unwrittenStart is not null)
            DurableFile.Replace(PathOf(StartFileName), unwrittenStart.ToJson());
        (previous, unwrittenStart) = (snapshot, null);
    }

    private void SetAside()
    {
        string path = PathOf(FileName);
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => PathOf($"prefs.damaged-{number}.json"))
            .First(candidate => !File.Exists(candidate));

        // A copy is best: were the game killed with the file moved away, the next run would look like a first one.
        // A move still works where the disk is full or the file cannot be opened.
        bool kept = Succeeds(() => File.Copy(path, aside)) || Succeeds(() => File.Move(path, aside, overwrite: true));
        Log.Warning(kept ? $"The damaged file is kept as {aside}." : $"The damaged {path} could not be set aside.");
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
