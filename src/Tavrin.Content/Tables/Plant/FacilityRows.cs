/*
 * Builds a row for each facility and one for each of its levels, including a level 0 for the
 * locked state. A facility's id is the sub_id of its level rows, while RowId numbers the levels
 * themselves and matches the ids that AttributeRows gives out.
 */
namespace Tavrin.Content;

/// <summary>The rows of the facilities and of their levels.</summary>
internal static class FacilityRows
{
    public static IEnumerable<TableRow> Facilities() =>
        from line in PlantSheet.Facilities
        select new TableRow(line.Row.Origin)
        {
            ["id"] = line.Id,
            ["name"] = line.Row.Text("name"),
            ["link"] = PlantSheet.Ids(line.Row, "link"),
            ["restrict"] = PlantSheet.Id(line.Row, "restrict"),
            ["worker"] = line.Row.Text("worker"),
            ["unlock_phase"] = line.Id,
            ["levels"] = line.Id,
        };

    public static IEnumerable<TableRow> Levels()
    {
        // Looked up once, when Levels is called; the rows themselves are made only as they are
        // enumerated.
        Dictionary<int, FactoryFacilityAttrType> types = AttributeRows.TypesByFacility();
        return
            from line in PlantSheet.Facilities
            from level in Enumerable.Range(0, line.Levels + 1)
            select Level(line, level, types.GetValueOrDefault(line.Id));
    }

    private static TableRow Level(FacilityLine line, int level, FactoryFacilityAttrType type)
    {
        // A locked facility shows the picture, preview and figures of what the player would get.
        int shown = Math.Max(level, 1);
        // Level 0 and a price of zero both give no gold, and the cost list is then left empty
        // instead of naming gold with a count of 0.
        int gold = line.Gold(level);
        // For the first facility, level 0 has row 100 but attID 101, as no attribute row exists
        // for level 0. Only "res" keeps the real level's tier, so the locked model still shows.
        return new TableRow(line.Row.Origin)
        {
            ["id"] = line.RowId(level),
            ["factory"] = PlantSheet.SplitName(line.Name).Factory.ToString(),
            ["name"] = line.Row.Int("name"),
            ["sub_id"] = line.Id,
            ["level"] = level,
            ["icon"] = PlantPaths.Picture(line.Id, line.Tier(shown)),
            ["info"] = line.Row.Int("name") + 1,
            ["res"] = PlantPaths.Model(line.Id, line.Tier(level)),
            ["modleRes"] = PlantPaths.Preview(line.Id, line.Tier(shown)),
            ["costItems"] = gold > 0 ? new[] { ItemId.Gold, gold } : [],
            ["needAreaLv"] = line.AreaLevel(shown),
            ["areaExp"] = line.AreaExp(shown),
            ["attID"] = type == FactoryFacilityAttrType.None ? 0 : line.RowId(shown),
            ["type"] = type,
        };
    }
}
