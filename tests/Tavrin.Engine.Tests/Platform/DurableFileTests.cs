/*
 * Plants symbolic links where DurableFile.Replace writes, and checks that the new file takes the
 * link's place while the link's target stays as it was. The test framework builds a new instance
 * for each case, so each has its own temporary root, with the data folder and the outside file
 * side by side in it.
 */
namespace Tavrin.Engine.Tests;

public sealed class DurableFileTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tavrin-durable").FullName;

    public DurableFileTests()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Outside, "kept");
    }

    private string Folder => Path.Combine(root, "data");

    private string Outside => Path.Combine(root, "outside.txt");

    private string Absent => Path.Combine(root, "absent.txt");

    public void Dispose() => Directory.Delete(root, recursive: true);

    // A link at the temporary name or at the file's own, to a file outside the folder or to where none is yet.
    [UnixTheory]
    [InlineData(".tmp", true)]
    [InlineData(".tmp", false)]
    [InlineData("", true)]
    public void AWriteTakesTheLinksPlaceAndLeavesWhatItLinksTo(string linkedAt, bool targetExists)
    {
        string path = Path.Combine(Folder, FilePrefsStore.FileName);
        File.CreateSymbolicLink(path + linkedAt, targetExists ? Outside : Absent);

        DurableFile.Replace(path, "new"u8.ToArray());

        Assert.Equal("new", File.ReadAllText(path));
        // Reading the text alone would also succeed through a link, so the name itself is checked.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.False(Path.Exists(path + ".tmp"));
        Assert.Equal("kept", File.ReadAllText(Outside));
        // Writing through a dangling link would create its target, which this would catch.
        Assert.False(Path.Exists(Absent));
    }
}
