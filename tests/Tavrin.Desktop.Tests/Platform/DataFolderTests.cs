namespace Tavrin.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    // What locking a folder meets on a file system that locks only files open for writing.
    private const int BadDescriptor = 9;

    private readonly string path = Directory.CreateTempSubdirectory("tavrin-data").FullName;

    private string LockFile => Path.Combine(path, "lock");

    public void Dispose() => Directory.Delete(path, recursive: true);

    /// <param name="before">
    /// What stands at <c>lock</c> as the first copy starts: an old file, or a folder or a pipe, which cannot be locked.
    /// </param>
    /// <param name="during">What becomes of <c>lock</c> while the first copy runs.</param>
    [UnixTheory]
    [InlineData(null, null)]
    [InlineData(null, "deleted")]
    [InlineData(null, "a folder")]
    [InlineData("a file", "deleted")]
    [InlineData("a folder", null)]
    [InlineData("a pipe", null)]
    public void ASecondCopyIsRefusedWhateverBecomesOfTheLockFile(string? before, string? during)
    {
        Plant(before);
        using (var first = new DataFolder(path))
        {
            Assert.Null(first.Unlocked);
            if (during is not null)
            {
                Remove();
                if (during == "a folder")
                    Directory.CreateDirectory(LockFile);
            }

            StartupException refused = Assert.Throws<StartupException>(() => new DataFolder(path).Dispose());
            Assert.Contains("already running", refused.Message);
        }

        new DataFolder(path).Dispose();
    }

    /// <param name="before">
    /// What stands at <c>lock</c>: nothing, an old file, or a folder, which cannot be locked.
    /// </param>
    /// <param name="held">Whether the lock file holds the folder.</param>
    [UnixTheory]
    [InlineData(null, true)]
    [InlineData("a file", true)]
    [InlineData("a folder", false)]
    public void WhereTheFolderCannotBeLockedTheLockFileHoldsIt(string? before, bool held)
    {
        Plant(before);
        using (var first = new DataFolder(path, BadDescriptor))
        {
            if (held)
            {
                Assert.Null(first.Unlocked);
                StartupException refused = Assert.Throws<StartupException>(
                    () => new DataFolder(path, BadDescriptor).Dispose());
                Assert.Contains("already running", refused.Message);
            }
            else
            {
                Assert.Contains("; lock: ", first.Unlocked);
                using var second = new DataFolder(path, BadDescriptor);
                Assert.NotNull(second.Unlocked);
            }
        }

        using var next = new DataFolder(path, BadDescriptor);
        Assert.Equal(held, next.Unlocked is null);
    }

    /// <param name="first">The error that locking the folder itself meets for the copy that starts first.</param>
    /// <param name="second">That error for the copy that starts while the first runs.</param>
    [UnixTheory]
    [InlineData(BadDescriptor, 0)]
    [InlineData(0, BadDescriptor)]
    public void ACopyThatHoldsOnlyTheLockFileAndOneThatHoldsTheFolderRefuseEachOther(int first, int second)
    {
        using (new DataFolder(path, first))
        {
            StartupException refused = Assert.Throws<StartupException>(() => new DataFolder(path, second).Dispose());
            Assert.Contains("already running", refused.Message);
        }

        using var next = new DataFolder(path, second);
        Assert.Null(next.Unlocked);
    }

    /// <param name="link">What stands at <c>lock</c>: a symbolic or a hard link to a file outside the folder.</param>
    /// <param name="folderLockError">The error that locking the folder itself meets, if any.</param>
    [UnixTheory]
    [InlineData("symbolic link", 0)]
    [InlineData("symbolic link", BadDescriptor)]
    [InlineData("hard link", 0)]
    [InlineData("hard link", BadDescriptor)]
    public void TheLockFileIsNeverOpenedThroughALink(string link, int folderLockError)
    {
        string outside = path + ".outside";
        File.WriteAllText(outside, "kept\n");
        try
        {
            if (link == "symbolic link")
                File.CreateSymbolicLink(LockFile, outside);
            else
                OddFiles.Plant(LockFile, link, outside);

            using (var held = new DataFolder(path, folderLockError))
            {
                Assert.Null(held.Unlocked);

                // Unshared, .NET locks the file exclusively, which fails where the game holds it.
                new FileStream(outside, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
                StartupException refused = Assert.Throws<StartupException>(
                    () => new DataFolder(path, BadDescriptor).Dispose());
                Assert.Contains("already running", refused.Message);
            }

            Assert.Null(new FileInfo(LockFile).LinkTarget);
            Assert.Equal(0, new FileInfo(LockFile).Length);
            Assert.Equal("kept\n", File.ReadAllText(outside));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void AFolderThatCannotBeMadeKeepsTheGameFromStarting()
    {
        File.WriteAllText(Path.Combine(path, "file"), "");
        StartupException refused = Assert.Throws<StartupException>(
            () => new DataFolder(Path.Combine(path, "file", "data")).Dispose());
        Assert.DoesNotContain("\n", refused.Message);
    }

    private void Plant(string? what)
    {
        if (what == "a file")
            File.WriteAllText(LockFile, "");
        else if (what == "a folder")
            Directory.CreateDirectory(LockFile);
        else if (what == "a pipe")
            OddFiles.Plant(LockFile, "pipe");
    }

    private void Remove()
    {
        if (Directory.Exists(LockFile))
            Directory.Delete(LockFile);
        else
            File.Delete(LockFile);
    }
}
