namespace Tavrin.Content;

/// <summary>A facility's line in Facilities.csv, from which all its level rows follow.</summary>
internal sealed class FacilityLine
{
    private const int ExpPerAreaLevel = 10;
    private const int RowsPerLine = 100;

    private readonly int firstRowId;

    public FacilityLine(TableRow row, int index)
    {
        Row = row;
        firstRowId = (index + 1) * RowsPerLine;
        Name = row.Text("facility");
        Levels = row.Int("levels");

        (FactoryType factory, string name) = PlantSheet.SplitName(Name);
        var area = Enum.Parse<FactoryAreaType>(row.Text("area"));
        var kind = Enum.Parse<FactoryFacilityType>(name[..^1]);
        Id = Factory.CalculateId(factory, area, kind, (FactoryFacilityNumber)(name[^1] - '0'));
    }

    public TableRow Row { get; }

    public string Name { get; }

    public int Id { get; }

    public int AreaId => Factory.GetAreaIdByFacility(Id);

    /// <summary>The highest level.</summary>
    public int Levels { get; }

    // A facility with only as many levels as there are looks changes its look at each.
    private bool IsShort => Levels <= PlantPaths.TopTier;

    /// <summary>The id of the level's row and of its attribute row. No save holds it.</summary>
    public int RowId(int level) => firstRowId + level;

    public int Tier(int level) => IsShort ? level : level switch
    {
        0 => PlantPaths.LockedTier,
        <= 3 => 1,
        <= 7 => 2,
        _ => PlantPaths.TopTier,
    };

    /// <summary>The level that the area must have before the facility can reach this one.</summary>
    public int AreaLevel(int level) => Math.Max(Row.Int("areaLevel"), IsShort ? (2 * level) - 1 : (level + 1) / 2);

    public int AreaExp(int level) => ExpPerAreaLevel * AreaLevel(level);

    public int Gold(int level) => level switch
    {
        0 => 0,
        1 => Row.Int("price"),
        _ => LateLevels.Price(Curve.IntAt(Row.Text("upgrade"), level - 1), level),
    };
}
