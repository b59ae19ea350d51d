/*
 * Checks how preferences are saved, loaded, backed up and recovered, mostly with real files in a
 * temporary folder. Play makes one whole run that saves "gold" once per value; tests build a
 * history with it, harm the files, and call Restart to load again. After Play(1) and Play(2, 3)
 * the save holds 3, the previous backup 2 and the start backup 1, so the number loaded tells which
 * file it came from. Loads that fall back log an error, which the tests then check with
 * ExpectError.
 */
namespace Tavrin.Engine.Tests;

public sealed class PrefsTests : WorldTest
{
    private const string Key = "gold";

    private readonly string folder = Directory.CreateTempSubdirectory("tavrin-prefs").FullName;

    private string SaveFile => Path.Combine(folder, FilePrefsStore.FileName);

    public override void Dispose()
    {
        // Stopping still saves pending changes, so the folder has to exist until then.
        World.Stop();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ValuesOutlastTheRunAsOneFlatObject()
    {
        Restart();
        Prefs.SetInt("count", int.MinValue);
        Prefs.SetFloat("volume", 0.8f);
        Prefs.SetString("name", "{\"завод\":\"厂\"}");
        // No step has run since the values were set, so stopping the world must itself save them.
        Restart();

        Assert.Equal(int.MinValue, Prefs.GetInt("count"));
        Assert.Equal(0.8f, Prefs.GetFloat("volume"));
        Assert.Equal("{\"завод\":\"厂\"}", Prefs.GetString("name"));
        // A value of the other type counts as absent: the text under "name" gives the fallback 7,
        // and the number under "count" gives "none".
        Assert.Equal((7, "none", false), (Prefs.GetInt("name", 7), Prefs.GetString("count", "none"), Prefs.Has("x")));
        // The keys come out sorted by name, although "volume" was set before "name", and letters
        // outside ASCII are not escaped.
        Assert.Equal(
            """
            {
              "count": -2147483648,
              "name": "{\"завод\":\"厂\"}",
              "volume": 0.8
            }
            """,
            File.ReadAllText(SaveFile));
    }

    [Fact]
    public void ChangesOfOneStepAreSavedTogetherAtItsEnd()
    {
        var store = new MemoryPrefsStore();
        Restart(store);
        Prefs.SetInt("a", 1);
        Prefs.SetInt("b", 2);
        Assert.Null(store.Saved["a"]);

        Step();
        PrefsSnapshot saved = store.Saved;
        Assert.Equal((1, 2), (saved["a"]?.Number, saved["b"]?.Number));

        // Setting the value that is already there is no change, so the store must still hold the
        // very same snapshot after the step.
        Prefs.SetInt("a", 1);
        Step();
        Assert.Same(saved, store.Saved);
    }

    [Fact]
    public void AReaderNeverSeesHalfAWrite()
    {
        // Play(0) leaves a save on disk, so the first read below finds a file even if the write of
        // this run is not done yet.
        Restart(Play(0));
        for (int i = 1; i <= 300; i++)
        {
            Prefs.SetInt("a", i);
            // The padding sorts between "a" and "z" and keeps them some 50,000 characters apart,
            // so a half-written file would fail to parse or show two different numbers.
            Prefs.SetString("padding", new string('x', 50_000));
            Prefs.SetInt("z", i);
            Step();

            // Sharing for writing and deleting lets the store replace the file while it is being
            // read here.
            using var file = new StreamReader(
                new FileStream(SaveFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            PrefsSnapshot? seen = PrefsSnapshot.FromJson(file.ReadToEnd());
            Assert.NotNull(seen);
            // Only the two are compared, not with i, as the file may lag behind the latest step.
            Assert.Equal(seen["a"], seen["z"]);
        }
    }

    /// <summary>
    /// Each row has the damaged text, whether the previous backup gets it too, and the gold then
    /// expected: 3 from the previous backup, or 1 from the start backup. The number 1e400 is beyond
    /// the range of a double, and the brackets nest 5000 deep.
    /// </summary>
    public static TheoryData<string, bool, int> Unreadable => new()
    {
        { "", false, 3 },
        { "{\"gold\": 4", false, 3 },
        { "[4]", false, 3 },
        { "{\"gold\": null}", true, 1 },
        { "{\"gold\": 1e400}", false, 3 },
        { "{\"gold\": NaN}", false, 3 },
        { "{\"gold\": {\"of\": 4}}", false, 3 },
        { "{\"gold\": " + new string('[', 5000) + new string(']', 5000) + "}", false, 3 },
        { "\u0001\u00ff\ufffd}{\"", false, 3 },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableFileIsKeptAndTheNewestReadableBackupLoaded(string damage, bool previousToo, int expected)
    {
        Play(1);
        // Leaves 4 in the save, 3 in the previous backup and 1, the value this run began with, in
        // the start backup. The 2 is in none of them.
        Play(2, 3, 4);
        File.WriteAllText(SaveFile, damage);
        if (previousToo)
            File.WriteAllText(Path.Combine(folder, FilePrefsStore.PreviousFileName), damage);

        Restart();
        ExpectError("damaged");
        Assert.Equal(expected, Prefs.GetInt(Key));
        // The damaged text is kept unchanged under the first numbered name.
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "prefs.damaged-1.json")));

        // The value must hold on a second start too, not just in the run that fell back.
        Restart();
        Assert.Equal(expected, Prefs.GetInt(Key));
    }

    // Neither blocks the start nor fills the memory: the save counts as damaged, and a backup as unreadable.
    [UnixTheory]
    [InlineData(FilePrefsStore.FileName, "pipe", 2)]
    [InlineData(FilePrefsStore.FileName, "zero", 2)]
    [InlineData(FilePrefsStore.FileName, "sparse", 2)]
    [InlineData(FilePrefsStore.PreviousFileName, "pipe", 3)]
    [InlineData(FilePrefsStore.PreviousFileName, "zero", 3)]
    [InlineData(FilePrefsStore.PreviousFileName, "sparse", 3)]
    [InlineData(FilePrefsStore.StartFileName, "pipe", 3)]
    public void NoFileOrAHugeOneAtASavesNameIsReadAsUnreadable(string name, string what, int expected)
    {
        // An odd save makes the previous backup's 2 load; an odd backup leaves the save's 3 in
        // use.
        Play(1);
        Play(2, 3);
        File.Delete(Path.Combine(folder, name));
        OddFiles.Plant(Path.Combine(folder, name), what);

        OddFiles.Within(() =>
        {
            Restart();
            return true;
        });
        Assert.Equal(expected, Prefs.GetInt(Key));
        // With a sound save nothing is moved aside, so the rest applies only when the save itself
        // is odd.
        if (name != FilePrefsStore.FileName)
            return;

        // Such a thing cannot be copied, so it is moved aside; the backup's game then stands in its place at once.
        ExpectError("a backup was loaded");
        Assert.Contains("\"gold\": 2", File.ReadAllText(SaveFile));
        // Each kind is recognised by what can be asked without reading it: the link's target, the
        // sparse length of 3 × 2^30 bytes, or for the pipe just that it exists.
        var aside = new FileInfo(Path.Combine(folder, "prefs.damaged-1.json"));
        Assert.True(what switch
        {
            "zero" => aside.LinkTarget == "/dev/zero",
            "sparse" => aside.Length == 3L << 30,
            _ => aside.Exists,
        });
    }

    /// <summary>
    /// The condition decides which backup will do. With 3 allowed, the previous one is taken; with
    /// 2, it is passed over for the start backup's 1; with 0, none passes, FallBack returns false
    /// and gold reads as 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void TheGameCanFallBackToAWholeBackupEvenAfterAWrite(int highestReadable, int expected)
    {
        Play(1);
        FilePrefsStore store = Play(2, 3, 4);
        Restart(store);
        // This write must not push out the backups holding 3 and 1, which have to be on offer
        // afterwards.
        Prefs.SetInt("later", 1);
        Step();
        store.Flush();

        Assert.Equal(expected != 0, Prefs.FallBack(() => Prefs.GetInt(Key) <= highestReadable));
        ExpectError("damaged");
        Restart();
        // The key set after the backup was made must be gone with the save that was given up.
        Assert.Equal((expected, false), (Prefs.GetInt(Key), Prefs.Has("later")));
        Assert.Contains("\"gold\": 4", File.ReadAllText(Path.Combine(folder, "prefs.damaged-1.json")));
    }

    /// <param name="failing">The file whose reads fail with an I/O error.</param>
    /// <param name="damaged">The files before it that are damaged, so that the load needs it.</param>
    /// <param name="expected">What loads once the fault is gone.</param>
    [LinuxTheory]
    [InlineData(FilePrefsStore.FileName, new string[0], 3)]
    [InlineData(FilePrefsStore.PreviousFileName, new[] { FilePrefsStore.FileName }, 2)]
    [InlineData(FilePrefsStore.StartFileName, new[] { FilePrefsStore.FileName, FilePrefsStore.PreviousFileName }, 1)]
    public void ASaveThatTheLoadNeedsAndCannotReadAtTheMomentEndsTheStartAndChangesNothing(
        string failing, string[] damaged, int expected)
    {
        Play(1);
        Play(2, 3);
        foreach (string name in damaged)
            File.WriteAllText(Path.Combine(folder, name), "?");
        string path = Path.Combine(folder, failing);
        // The sound bytes are put back later, to show that the save loads once the fault has
        // passed.
        byte[] whole = File.ReadAllBytes(path);
        File.Delete(path);
        OddFiles.Plant(path, "failing");
        // Taken after the fault is planted, so the comparison covers only what the refused start
        // did.
        Dictionary<string, string> before = Listing();

        UnreadableSaveException refused = Assert.Throws<UnreadableSaveException>(() => Restart());
        Assert.Contains(path, refused.Message);
        Assert.Contains("nothing in the data folder was changed", refused.Message);
        Assert.False(World.IsRunning);
        Assert.Equal(before, Listing());

        File.Delete(path);
        File.WriteAllBytes(path, whole);
        Restart();
        Assert.Equal(expected, Prefs.GetInt(Key));
        // With no damaged files, the save itself loads and no fallback is logged.
        if (damaged.Length > 0)
            ExpectError("a backup was loaded");
    }

    [LinuxTheory]
    [InlineData(FilePrefsStore.PreviousFileName)]
    [InlineData(FilePrefsStore.StartFileName)]
    public void ABackupThatCannotBeReadWhileTheSaveLoadsIsOneWarning(string failing)
    {
        Play(1);
        Play(2, 3);
        File.Delete(Path.Combine(folder, failing));
        OddFiles.Plant(Path.Combine(folder, failing), "failing");
        List<string> warnings = [];
        Log.Sink += entry => warnings.Add(entry.Message);

        // This run loads once and saves twice, yet the unreadable backup may be reported only
        // once.
        Play(4, 5);
        Assert.Single(warnings, warning => warning.Contains(failing, StringComparison.Ordinal));
        Restart();
        Assert.Equal(5, Prefs.GetInt(Key));
        // The planted link may not remain at the backup's name.
        Assert.Null(new FileInfo(Path.Combine(folder, failing)).LinkTarget);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTriedAgain()
    {
        // A folder at the temporary name makes the write fail until it is removed. The retry delay
        // of 10 ms keeps the test short.
        DirectoryInfo obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        Restart(new FilePrefsStore(folder, retryDelay: TimeSpan.FromMilliseconds(10)));
        bool failed = false;
        // Accumulates, so that a harmless entry logged later does not hide the fault.
        Log.Logged += entry => failed |= entry.IsFault;
        Prefs.SetInt(Key, 5);

        StepUntil(() => failed);
        ExpectError("Could not write");
        obstacle.Delete();
        // The value is not set again: the store's own retry has to bring it to disk.
        StepUntil(() => File.Exists(SaveFile));
        Assert.Contains("\"gold\": 5", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void AFolderInThePlaceOfTheFileIsDamage_TheBackupLoadsAndSavingFailsUntilItIsGone()
    {
        Play(1);
        Play(2, 3);
        File.Delete(SaveFile);
        Directory.CreateDirectory(SaveFile);

        var store = new FilePrefsStore(folder, retryDelay: TimeSpan.FromMilliseconds(10));
        Restart(store);
        ExpectError("a backup was loaded");
        Assert.Equal(2, Prefs.GetInt(Key));
        // The backup's 2 is in use, but while the folder stands at the save's name this 7 cannot
        // be written.
        Prefs.SetInt(Key, 7);
        StepUntil(() => store.IsFailing);
        ExpectError("Could not write");

        Directory.Delete(SaveFile);
        // Removing the folder is enough: the retry succeeds and clears the failing state without
        // another change.
        StepUntil(() => !store.IsFailing);
        Restart();
        Assert.Equal(7, Prefs.GetInt(Key));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameBegunOnlyBecauseTheSaveCouldNotBeReadReplacesNoBackup(bool fileIsAFolder)
    {
        Play(1);
        Play(2, 3);
        File.Delete(SaveFile);
        if (fileIsAFolder)
            Directory.CreateDirectory(SaveFile);
        else
            File.WriteAllText(SaveFile, "?");
        // Each unreadable backup gets its own text, so it can be recognised later under whatever
        // numbered name it was kept.
        File.WriteAllText(Path.Combine(folder, FilePrefsStore.PreviousFileName), "?previous");
        File.WriteAllText(Path.Combine(folder, FilePrefsStore.StartFileName), "?start");

        Restart();
        ExpectError("no backup is readable");
        // A folder left here would make the saves of the next runs fail.
        if (fileIsAFolder)
            Directory.Delete(SaveFile);
        // Three runs of two saves each give the backups ample occasion to be replaced. The last
        // one saves 12 and then 22, the value expected at the end.
        for (int run = 0; run < 3; run++)
            Play(10 + run, 20 + run);

        string[] kept = [.. Directory.GetFiles(folder, "prefs.damaged-*.json").Select(File.ReadAllText)];
        Assert.Contains("?previous", kept);
        Assert.Contains("?start", kept);
        Restart();
        Assert.Equal(22, Prefs.GetInt(Key));
    }

    [Fact]
    public void ABackupThatCannotBeWrittenNeitherFailsTheSaveNorStopsTheOtherBackup()
    {
        // A folder at this name blocks the previous backup alone; the save must still reach 3 and
        // the start backup 1.
        Directory.CreateDirectory(Path.Combine(folder, FilePrefsStore.PreviousFileName));
        Play(1);
        FilePrefsStore store = Play(2, 3);

        Assert.False(store.IsFailing);
        Assert.Contains("\"gold\": 1", File.ReadAllText(Path.Combine(folder, FilePrefsStore.StartFileName)));
        Restart();
        Assert.Equal(3, Prefs.GetInt(Key));
    }

    [Fact]
    public void AWorldThatFailsToStartIsClearedAwaySoThatItsOwnErrorIsTheOneThatShows()
    {
        World.Stop();
        var failure = new InsufficientMemoryException("the save filled the memory");
        var setup = new WorldSetup { Store = new FailingStore(failure) };
        // Compares the instance and not just the type, so an error thrown while clearing up cannot
        // pass for the first one.
        Assert.Same(failure, Assert.ThrowsAny<Exception>(() => World.Start(setup)));

        Assert.False(World.IsRunning);
        // Stopping after a failed start must do no harm, and a new world must then start and step
        // as usual.
        World.Stop();
        Restart(new MemoryPrefsStore());
        Step();
    }

    /// <summary>
    /// Saving and flushing throw as well as loading, so clearing up after the failed start cannot
    /// lean on the store.
    /// </summary>
    private sealed class FailingStore(Exception failure) : IPrefsStore
    {
        public IReadOnlyList<PrefsBackup> Backups => [];

        public PrefsSnapshot Load() => throw failure;

        public void Save(PrefsSnapshot snapshot) => throw failure;

        public void Flush() => throw failure;

        public string? ReplaceDamaged(PrefsSnapshot replacement) => throw failure;
    }

    /// <summary>Each name of the folder with what it holds, or where it links to.</summary>
    private Dictionary<string, string> Listing() => new DirectoryInfo(folder).GetFileSystemInfos().ToDictionary(
        entry => entry.Name,
        entry => entry.LinkTarget ?? Convert.ToBase64String(File.ReadAllBytes(entry.FullName)));

    /// <summary>
    /// Steps the world before each look at the condition, as it does not advance by itself, and
    /// fails after 30 seconds.
    /// </summary>
    private static void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    /// <summary>
    /// Without a store given, a new one is made on the folder, so the values come from disk and not
    /// from an earlier store's memory.
    /// </summary>
    private void Restart(IPrefsStore? store = null)
    {
        World.Stop();
        World.Start(new WorldSetup { Store = store ?? new FilePrefsStore(folder) });
    }

    /// <summary>One whole run that saves each of the values in turn.</summary>
    private FilePrefsStore Play(params int[] values)
    {
        var store = new FilePrefsStore(folder);
        Restart(store);
        foreach (int value in values)
        {
            Prefs.SetInt(Key, value);
            Step();
            // Flushing after each step puts each value on disk as a save of its own; otherwise
            // several could merge into one and the previous backup would hold another value.
            store.Flush();
        }

        World.Stop();
        // The world is stopped, but the store can be handed to Restart again or asked whether it
        // is failing.
        return store;
    }
}
