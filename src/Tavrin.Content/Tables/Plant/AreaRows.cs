/*
 * Turns the lines of the plant's sheets into table rows for factories, areas and area levels. The
 * three public queries are lazy and read PlantSheet as they are enumerated. IdOf gives the area id
 * on which the rest hangs: an area's row points by it to its level rows and its construction
 * phases, and PhaseRows calls the same method so that the ids agree. The level rows work out their
 * experience threshold from the facilities in the area, so a change to a facility's levels also
 * moves the area's thresholds.
 */
namespace Tavrin.Content;

/// <summary>The rows of the factories, their areas and the areas' levels.</summary>
internal static class AreaRows
{
    private const int UnlockExpSteps = 2;

    // Less than all, so that the player chooses which upgrades to make.
    private const int ExpNeededPercent = 60;

    /// <summary>What leaving each level takes besides gold, before the area's own multiple.</summary>
    private static readonly (int Item, int Count)[][] Supplies =
    [
        [],
        [((int)ItemType.Bricks, 2)],
        [((int)ItemType.Bricks, 4), ((int)ItemType.Girder, 2)],
        [((int)ItemType.Girder, 4), ((int)ItemType.Blueprint, 1)],
    ];

    /// <summary>
    /// Supplies holds one entry for each level that can be left, so four entries make five levels,
    /// and another entry adds a level to every area.
    /// </summary>
    private static int TopLevel => Supplies.Length + 1;

    public static IEnumerable<TableRow> Factories() =>
        from line in PlantSheet.Factories
        let id = PlantSheet.FactoryId(line)
        select new TableRow(line.Origin)
        {
            ["id"] = id,
            ["name"] = line.Text("name"),
            ["icon"] = line.Text("icon"),
            ["areaID"] = PlantSheet.Areas.Select(IdOf).Where(area => Factory.CheckFacilityFactory(id, area)),
            ["unlock_Items"] = line.Text("price"),
            ["unlock_level"] = line.Text("level"),
            ["unlock_phase"] = id,
        };

    /// <summary>
    /// A line's "after" must name an existing area that opens at least one facility, or building
    /// the row throws.
    /// </summary>
    public static IEnumerable<TableRow> Areas() =>
        from line in PlantSheet.Areas
        let id = IdOf(line)
        let after = PlantSheet.Id(line, "after")
        select new TableRow(line.Origin)
        {
            ["id"] = id,
            ["name"] = line.Text("name"),
            ["icon"] = line.Text("icon"),
            ["iconLock"] = line.Text("icon"),
            ["info"] = line.Int("name") + 1,
            ["areaRestrict"] = after,
            ["levels"] = id,
            ["unlock_Items"] = line.Text("price"),
            ["unlock_phase"] = id,

            // The area screen tests only this one, so it names a facility that comes with the earlier area.
            ["restrict"] = after > 0 ? PlantSheet.Ids(PlantSheet.Areas.Single(a => IdOf(a) == after), "opens")[0] : 0,
            ["unlock_level"] = line.Text("level"),
            ["addGameExp"] = UnlockExp(line),
            ["linkUnlock"] = PlantSheet.Ids(line, "opens"),
            ["facilityID"] = FacilitiesOf(id).Select(facility => facility.Id),
            ["workerIds"] = line.Text("people"),
        };

    /// <summary>
    /// With an "exp" of 50, a priced area gives 100 at level 1 for its unlocking, then 50, 100, 150
    /// and 200 for levels 2 to 5.
    /// </summary>
    public static IEnumerable<TableRow> Levels() =>
        from line in PlantSheet.Areas
        let id = IdOf(line)
        from level in Enumerable.Range(1, TopLevel)
        select new TableRow(line.Origin)
        {
            ["id"] = id + level,
            ["sub_id"] = id,
            ["level"] = level,
            ["upgrade_Items"] = level < TopLevel ? UpgradePrice(line, level) : [],
            ["exp"] = ExpOnOffer(id, level) * ExpNeededPercent / 100,
            ["addGameExp"] = level == 1 ? UnlockExp(line) : (level - 1) * line.Int("exp"),
        };

    public static int IdOf(TableRow line) => PlantSheet.Id(line, "area");

    private static IEnumerable<FacilityLine> FacilitiesOf(int areaId) =>
        PlantSheet.Facilities.Where(facility => facility.AreaId == areaId);

    private static int UnlockExp(TableRow line) => line.Has("price") ? UnlockExpSteps * line.Int("exp") : 0;

    /// <summary>
    /// A flat list of item and count pairs, for leaving the given level. With "1000*2" as the
    /// upgrade curve and 3 as supplies, leaving level 3 takes 4000 gold, 12 bricks and 6 girders.
    /// </summary>
    private static int[] UpgradePrice(TableRow line, int level) =>
    [
        ItemId.Gold,
        Curve.IntAt(line.Text("upgrade"), level),
        .. Supplies[level - 1].SelectMany(supply => new[] { supply.Item, supply.Count * line.Int("supplies") }),
    ];

    /// <summary>What the steps that open at an area level give, without the facilities another area brings.</summary>
    private static int ExpOnOffer(int areaId, int areaLevel)
    {
        // Facilities that a facility of another area links to are left out, so that the threshold
        // doesn't count on steps that depend on that other area.
        int[] broughtFromOutside =
        [
            .. PlantSheet.Facilities.Where(other => other.AreaId != areaId)
                .SelectMany(other => PlantSheet.Ids(other.Row, "link")),
        ];
        // A facility with ten levels and no later "areaLevel" opens its levels 3 and 4 at area
        // level 2, for 20 each. That puts 40 on offer, of which Levels asks 60 percent, 24.
        return (
            from facility in FacilitiesOf(areaId)
            where !broughtFromOutside.Contains(facility.Id)
            from level in Enumerable.Range(1, facility.Levels)
            where facility.AreaLevel(level) == areaLevel
            select facility.AreaExp(level)).Sum();
    }
}
