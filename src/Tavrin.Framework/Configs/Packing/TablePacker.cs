/*
 * Turns rows into a count followed by each row's fields, in the order that ConfigField.Of gives.
 * ConfigRecord.Serialize walks the same list, which is what keeps writer and reader in step. The
 * AddTable methods register such a table in a catalog under its record's path.
 */
namespace Tavrin.Framework;

/// <summary>Packs rows of text into the bytes that <see cref="ConfigMgr"/> reads.</summary>
public static class TablePacker
{
    /// <summary>A cell that is empty or left out is 0 or empty; only <c>id</c> must be given.</summary>
    public static ConfigData Pack<T>(IEnumerable<TableRow> rows)
        where T : ConfigRecord
    {
        IReadOnlyList<ConfigField> fields = ConfigField.Of(typeof(T));
        // Copied to an array because the count is written before the first record.
        TableRow[] table = [.. rows];
        List<byte> data = [];
        Util.WriteIntU(data, table.Length);
        foreach ((int index, TableRow row) in table.Index())
        {
            // Catches a misspelt column, which would otherwise be packed silently as an empty
            // cell.
            if (row.Columns.Except(fields.Select(field => field.Name)).FirstOrDefault() is { } unknown)
                throw Fault(unknown, "the record has no such field.");
            if (!row.Has(nameof(BaseConfig.id)))
                throw Fault(nameof(BaseConfig.id), "every row needs one.");

            // With fields id and hp as ints, the rows (1, 5) and (2, blank) are stored as 2, 1, 5,
            // 2, 0.
            foreach (ConfigField field in fields)
            {
                try
                {
                    field.Pack(data, row.Has(field.Name) ? row.Text(field.Name) : "");
                }
                catch (FormatException error)
                {
                    throw Fault(field.Name, error.Message);
                }
            }

            InvalidDataException Fault(string column, string problem)
            {
                string origin = row.Origin.Length > 0 ? $" ({row.Origin})" : "";
                // Counts rows from 1 without the header, so it can differ from the line number in
                // the origin.
                return new($"{typeof(T).Name}, row {index + 1}{origin}, column '{column}': {problem}");
            }
        }

        return new ConfigData([.. data]) { Name = typeof(T).Name };
    }

    /// <summary>Offers a table at the path that its record class names.</summary>
    public static ResourceCatalog AddTable<T>(this ResourceCatalog catalog, Func<ConfigData> build)
        where T : BaseConfig => catalog.AddAsset(
            ConfigInfo.PathOf(typeof(T)) ?? throw new ArgumentException($"{typeof(T).Name} has no ConfigInfo."),
            build);

    /// <summary>
    /// The text is parsed inside the build function, so its errors surface when that runs.
    /// </summary>
    public static ResourceCatalog AddTable<T>(this ResourceCatalog catalog, string csv)
        where T : ConfigRecord => catalog.AddTable<T>(() => Pack<T>(Csv.Read(typeof(T).Name, csv)));
}
