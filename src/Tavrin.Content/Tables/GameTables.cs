using System.Collections.Concurrent;

namespace Tavrin.Content;

/// <summary>Puts the game's tables into a catalog. Each is packed when first asked for, once in a process.</summary>
public static class GameTables
{
    private static readonly ConcurrentDictionary<Type, ConfigData> Packed = new();

    /// <summary>A table whose rows stand in Tables/, in the file named after its record class.</summary>
    public static ResourceCatalog AddGameTable<T>(this ResourceCatalog catalog)
        where T : ConfigRecord => catalog.AddGameTable<T>(() => CsvFiles.Read($"Tables/{typeof(T).Name}.csv"));

    /// <summary>A table whose rows are gathered or worked out by code.</summary>
    public static ResourceCatalog AddGameTable<T>(this ResourceCatalog catalog, Func<IEnumerable<TableRow>> rows)
        where T : ConfigRecord =>
        catalog.AddTable<T>(() => Packed.GetOrAdd(typeof(T), _ => TablePacker.Pack<T>(rows())));
}
