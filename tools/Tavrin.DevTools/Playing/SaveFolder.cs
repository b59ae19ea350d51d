namespace Tavrin.DevTools;

/// <summary>A game saved in a folder: played into, continued from, and compared with another.</summary>
public static class SaveFolder
{
    /// <summary>The setup that keeps the saved game in the folder, and continues the game that it holds already.</summary>
    public static WorldSetup Keep(WorldSetup setup, string? folder)
    {
        if (folder is null)
            return setup;
        Directory.CreateDirectory(folder);
        return setup with
        {
            Store = new FilePrefsStore(folder),
            Bridge = GameContent.CreateSdk(new Tavrin.Services.FolderStorage(folder), new Tavrin.Services.StepDispatcher()),
            DataFolder = folder,
        };
    }

    /// <summary>The files, by their path within the folders, that one folder lacks or that differ in a byte.</summary>
    public static List<string> Differences(string first, string second)
    {
        static Dictionary<string, string> Files(string folder) =>
            Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(path => Path.GetRelativePath(folder, path));

        Dictionary<string, string> a = Files(first), b = Files(second);
        return
        [
            .. a.Keys.Union(b.Keys).Order(StringComparer.Ordinal).Where(name =>
                !a.TryGetValue(name, out string? left) || !b.TryGetValue(name, out string? right)
                || !File.ReadAllBytes(left).AsSpan().SequenceEqual(File.ReadAllBytes(right))),
        ];
    }

    /// <summary>Copies a saved game into a fresh folder.</summary>
    public static void Copy(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
