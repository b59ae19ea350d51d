/*
 * Expands each line of an attribute sheet into one row per level for every facility the line
 * names. Of finds the facilities and Levels evaluates the line's cells at each level, with an
 * extra pass over the pay of assembly line machines. TypesByFacility reads the same sheets the
 * other way round, to tell FacilityRows which kind of attributes a facility has. Both sides number
 * rows with FacilityLine.RowId, which is what joins a level to its attributes.
 */
namespace Tavrin.Content;

/// <summary>Spreads the lines of the attribute tables over the levels of the facilities that they name.</summary>
internal static class AttributeRows
{
    private const string FacilityColumn = "facility";
    private const string FullId = nameof(EquipmentConfig.fullId);

    /// <summary>
    /// The name of each key class is also the name of the sheet that is read for it.
    /// </summary>
    private static readonly Dictionary<Type, FactoryFacilityAttrType> Tables = new()
    {
        [typeof(EquipmentConfig)] = FactoryFacilityAttrType.AssemblyLineMachine,
        [typeof(PreSortingConfig)] = FactoryFacilityAttrType.ManualSortingTable,
        [typeof(ZhuazhuajiConfig)] = FactoryFacilityAttrType.ClawMachine,
        [typeof(TippingFloorConfig)] = FactoryFacilityAttrType.StackingPit,
        [typeof(TruckConfig)] = FactoryFacilityAttrType.Truck,
        [typeof(WeighbridgeConfig)] = FactoryFacilityAttrType.WeighingScale,
        [typeof(TransferTruckConfig)] = FactoryFacilityAttrType.TransferVehicle,
        [typeof(DozerConfig)] = FactoryFacilityAttrType.Bulldozer,
        [typeof(StorageConfig)] = FactoryFacilityAttrType.Storage,
        [typeof(ForkliftConfig)] = FactoryFacilityAttrType.LiftTruck,
        [typeof(LandfillConfig)] = FactoryFacilityAttrType.LandfillZone,
        [typeof(BurnerConfig)] = FactoryFacilityAttrType.Incinerator,
        [typeof(TransferForkliftConfig)] = FactoryFacilityAttrType.TransferForklift,
        [typeof(GoodsTruckConfig)] = FactoryFacilityAttrType.CargoTruck,
    };

    /// <summary>A facility's attributes are of the table whose file names it.</summary>
    public static Dictionary<int, FactoryFacilityAttrType> TypesByFacility() => (
        from table in Tables
        from line in PlantSheet.Read(table.Key.Name)
        from id in PlantSheet.Ids(line, FacilityColumn)
        select KeyValuePair.Create(id, table.Value)).ToDictionary();

    public static IEnumerable<TableRow> Of<T>()
        where T : ConfigRecord =>
        from line in PlantSheet.Read(typeof(T).Name)
        from id in PlantSheet.Ids(line, FacilityColumn)
        from row in Levels<T>(line, PlantSheet.Facilities.Single(facility => facility.Id == id))
        select row;

    private static List<TableRow> Levels<T>(TableRow line, FacilityLine facility)
    {
        List<TableRow> rows = [];
        for (int level = 1; level <= facility.Levels; level++)
        {
            // Rows start at level 1; the locked level 0 borrows the attributes of level 1 in
            // FacilityRows.
            var row = new TableRow(line.Origin) { ["id"] = facility.RowId(level) };
            if (typeof(T).GetProperty(FullId) is not null)
                row[FullId] = facility.RowId(level);
            // The curve is worked out before the tier is put in, so the tier's digit is never
            // taken for part of a curve. A cell of 24*1.2 gives 34.56 at level 3, which is rounded
            // to 35.
            foreach ((string column, string cell) in line.Where(cell => cell.Key != FacilityColumn))
                row[column] = Curve.At(cell, level).Replace("{tier}", $"{facility.Tier(level)}");
            // The row is not in the list yet, so the last entry is the level before, with its pay
            // already grown. Levels must therefore be built in rising order.
            if (typeof(T) == typeof(EquipmentConfig))
                GrowPay(row, level, rows is [.., var previous] ? previous : null);
            rows.Add(row);
        }

        return rows;
    }

    // The late levels' further growth, and no upgrade that pays less for a pound than the level before.
    private static void GrowPay(TableRow row, int level, TableRow? previous)
    {
        const string Pay = nameof(EquipmentConfig.gainItems);
        const string Pounds = nameof(EquipmentConfig.needMaterial);
        int[] pay = row.Ints(Pay);
        // Growth starts at level 5: a pay of 200 becomes 360 there, and 648 if it stands at level
        // 6. If the level before paid 100 for 10 pounds and this one needs 12, the pay is at least
        // 120.
        int grown = LateLevels.Pay(pay[1], level);

        // With small pay, rounding alone could make a machine that is not the bottleneck earn less after its upgrade.
        int least = previous is null
            ? 0
            : (int)Math.Ceiling((double)previous.Ints(Pay)[1] * row.Int(Pounds) / previous.Int(Pounds));
        row[Pay] = new[] { pay[0], Math.Max(grown, least) };
    }
}
