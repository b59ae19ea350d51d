using Tavrin.Services;

namespace Tavrin.Content.Tests;

public sealed class FolderStorageTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tavrin-storage");

    public void Dispose() => root.Delete(recursive: true);

    // What the services replace goes through a temporary file; the event log is added to where it stands.
    [UnixTheory]
    [InlineData(SdkFiles.Orders, ".tmp")]
    [InlineData(SdkFiles.Events, "")]
    public void NothingIsWrittenThroughALink(string name, string linkedAt)
    {
        DirectoryInfo folder = root.CreateSubdirectory("data");
        string outside = Path.Combine(root.FullName, "outside.txt");
        string path = Path.Combine(folder.FullName, name);
        File.WriteAllText(outside, "kept\n");
        File.CreateSymbolicLink(path + linkedAt, outside);

        var storage = new FolderStorage(folder.FullName);
        if (name == SdkFiles.Events)
            Assert.Equal(5, storage.Append(name, "line\n"));
        else
            storage.Write(name, "line\n");

        Assert.Equal(("kept\n", "line\n"), (File.ReadAllText(outside), File.ReadAllText(path)));
        Assert.Null(new FileInfo(path).LinkTarget);
    }
}
