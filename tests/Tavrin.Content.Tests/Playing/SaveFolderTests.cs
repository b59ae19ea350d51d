/*
 * Builds two small folders under a temporary root and checks which relative paths the comparison
 * names, with the root deleted after each test.
 */
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

/// <summary>Two saved games compare equal only when every file matches byte for byte.</summary>
public sealed class SaveFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("save-folders").FullName;

    [Fact]
    public void NamesEveryFileThatDiffersOrIsMissingAndNoOther()
    {
        // One file differs in text, one is only here, one is only in the second folder and is
        // empty, and one is the same in both.
        string first = Folder("first", ("prefs.json", "{\"gold\":5}"), ("deep/cloud.txt", "a"), ("same.txt", "x"));
        string second = Folder("second", ("prefs.json", "{\"gold\":6}"), ("same.txt", "x"), ("extra.txt", ""));

        Assert.Equal(["deep/cloud.txt", "extra.txt", "prefs.json"], SaveFolder.Differences(first, second).Select(Slashes));
        Assert.Empty(SaveFolder.Differences(first, first));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Lets the expected paths hold on Windows as well.
    /// </summary>
    private static string Slashes(string path) => path.Replace('\\', '/');

    private string Folder(string name, params (string Path, string Text)[] files)
    {
        string folder = Path.Combine(root, name);
        foreach ((string path, string text) in files)
        {
            // Writing a file does not create its folder, which deep/cloud.txt needs.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, path))!);
            File.WriteAllText(Path.Combine(folder, path), text);
        }

        return folder;
    }
}
