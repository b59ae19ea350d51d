using System.Reflection;

namespace Tavrin.Content;

/// <summary>The CSV files that are built into the game, by their path in this project.</summary>
public static class CsvFiles
{
    private static readonly Assembly Home = typeof(CsvFiles).Assembly;

    // A build on Windows names its resources with backslashes.
    private static readonly Dictionary<string, string> ResourceNames = Home.GetManifestResourceNames()
        .Where(name => name.EndsWith(".csv", StringComparison.Ordinal))
        .ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The rows of a file such as "Tables/ItemConfig.csv".</summary>
    public static List<TableRow> Read(string path)
    {
        if (!ResourceNames.TryGetValue(path, out string? name))
            throw new FileNotFoundException($"The game has no file '{path}'.");

        using var reader = new StreamReader(Home.GetManifestResourceStream(name)!);
        return Csv.Read(path, reader.ReadToEnd());
    }

    /// <summary>The rows of every file under a folder such as "Texts", in the order of their paths.</summary>
    public static IEnumerable<TableRow> ReadFolder(string folder) => ResourceNames.Keys
        .Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .SelectMany(Read);
}
