namespace Tavrin.Content;

/// <summary>The lines that describe the plant, and the ids behind the names by which they refer to each other.</summary>
internal static class PlantSheet
{
    public static List<TableRow> Factories { get; } = Read("Factories");

    public static List<TableRow> Areas { get; } = Read("Areas");

    public static FacilityLine[] Facilities { get; } =
        [.. Read("Facilities").Select((row, index) => new FacilityLine(row, index))];

    public static List<TableRow> Read(string name) => CsvFiles.Read($"Tables/Plant/{name}.csv");

    /// <summary>"Paper/Feeder0" is the paper factory's; a name without a factory is the waste plant's.</summary>
    public static (FactoryType Factory, string Name) SplitName(string name) =>
        name.Split('/') is [var factory, var rest]
            ? (Enum.Parse<FactoryType>(factory), rest)
            : (FactoryType.WasteRecycling, name);

    public static string[] Names(TableRow row, string column) =>
        row.Text(column).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The ids of the areas and facilities that a cell names.</summary>
    public static int[] Ids(TableRow row, string column) => [.. Names(row, column).Select(name => IdOf(row, name))];

    /// <summary>The id that a cell names, or 0 for an empty cell.</summary>
    public static int Id(TableRow row, string column) => Ids(row, column).SingleOrDefault();

    public static int FactoryId(TableRow row) => Factory.CalculateId(Enum.Parse<FactoryType>(row.Text("factory")));

    private static int IdOf(TableRow row, string name)
    {
        (FactoryType factory, string bare) = SplitName(name);
        return Array.Find(Facilities, line => line.Name == name)?.Id
            ?? (Enum.TryParse(bare, out FactoryAreaType area)
                ? Factory.CalculateId(factory, area)
                : throw new InvalidDataException($"{row.Origin}: no area or facility is called '{name}'."));
    }
}
