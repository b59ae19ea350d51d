namespace Tavrin.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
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
