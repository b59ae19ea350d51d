namespace Tavrin.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    // What locking a folder meets on a file system that locks only files open for writing.
    private const int BadDescriptor = 9;

    private readonly string path = Directory.CreateTempSubdirectory("tavrin-data").FullName;

    private string LockFile => Path.Combine(path, "lock");

    public void Dispose() => Directory.Delete(path, recursive: true);

    /// <param name="before">What stands at <c>lock</c> as the first copy starts: an old file, or a folder.</param>
    /// <param name="during">What becomes of <c>lock</c> while the first copy runs.</param>
    [UnixTheory]
    [InlineData(null, null)]
    [InlineData(null, "deleted")]
    [InlineData(null, "a folder")]
    [InlineData("a file", "deleted")]
    [InlineData("a folder", null)]
    public void ASecondCopyIsRefusedWhateverBecomesOfTheLockFile(string? before, string? during)
    {
        Plant(before);
        using (new DataFolder(path))
        {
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
    }

    private void Remove()
    {
        if (Directory.Exists(LockFile))
            Directory.Delete(LockFile);
        else
            File.Delete(LockFile);
    }
}
