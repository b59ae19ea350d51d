using Tavrin.Services;

namespace Tavrin.Content.Tests;

public sealed class FolderStorageTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tavrin-storage");

    public void Dispose() => root.Delete(recursive: true);

    // What the services replace goes through a temporary file; the event log is added to where it stands.
    [UnixTheory]
    [InlineData(SdkFiles.Orders, ".tmp", "symbolic")]
    [InlineData(SdkFiles.Events, "", "symbolic")]
    [InlineData(SdkFiles.Events, "", "hard")]
    public void NothingIsWrittenThroughALink(string name, string linkedAt, string link)
    {
        DirectoryInfo folder = root.CreateSubdirectory("data");
        string outside = Path.Combine(root.FullName, "outside.txt");
        string path = Path.Combine(folder.FullName, name);
        File.WriteAllText(outside, "kept\n");
        if (link == "hard")
            OddFiles.Plant(path + linkedAt, "hard link", outside);
        else
            File.CreateSymbolicLink(path + linkedAt, outside);

        var storage = new FolderStorage(folder.FullName);
        if (name == SdkFiles.Events)
            Assert.Equal(5, storage.Append(name, "line\n"));
        else
            storage.Write(name, "line\n");

        Assert.Equal(("kept\n", "line\n"), (File.ReadAllText(outside), File.ReadAllText(path)));
        Assert.Null(new FileInfo(path).LinkTarget);
    }

    // Read or added to, a pipe would wait for another program, and the services' thread with it, so that the game
    // could not end; /dev/zero would fill the memory.
    [UnixTheory]
    [InlineData(SdkFiles.UserId, "pipe")]
    [InlineData(SdkFiles.Orders, "pipe")]
    [InlineData(SdkFiles.CloudSave, "zero")]
    [InlineData(SdkFiles.Events, "pipe")]
    public void WhatIsNoFileFailsAtOnce(string name, string what)
    {
        DirectoryInfo folder = root.CreateSubdirectory("data");
        OddFiles.Plant(Path.Combine(folder.FullName, name), what);

        var storage = new FolderStorage(folder.FullName);
        Assert.ThrowsAny<IOException>(() => OddFiles.Within(
            () => name == SdkFiles.Events ? storage.Append(name, "line\n").ToString() : storage.Read(name)));
    }
}
