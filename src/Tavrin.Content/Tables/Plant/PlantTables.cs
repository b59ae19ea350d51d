/*
 * Registers the plant's game tables on a resource catalog in one chain of calls. A table with rows
 * of its own passes their source, the tables fed by AttributeRows go through AddAttributes, and
 * the last three name only their config type. FacilityId searches PlantSheet.Facilities for the
 * exact name, factory prefix included, and throws when no line or more than one bears it.
 */
namespace Tavrin.Content;

/// <summary>The tables of the factories, their machines, vehicles and materials.</summary>
public static class PlantTables
{
    public static ResourceCatalog AddPlantTables(this ResourceCatalog catalog) => catalog
        .AddGameTable<FactoryConfig>(AreaRows.Factories)
        .AddGameTable<AreaConfig>(AreaRows.Areas)
        .AddGameTable<AreaLevelConfig>(AreaRows.Levels)
        .AddGameTable<FacilityConfig>(FacilityRows.Facilities)
        .AddGameTable<FacilityLevelConfig>(FacilityRows.Levels)
        .AddGameTable<BuildingPhaseConfig>(PhaseRows.All)
        .AddAttributes<EquipmentConfig>()
        .AddAttributes<PreSortingConfig>()
        .AddAttributes<ZhuazhuajiConfig>()
        .AddAttributes<TippingFloorConfig>()
        .AddAttributes<TruckConfig>()
        .AddAttributes<WeighbridgeConfig>()
        .AddAttributes<TransferTruckConfig>()
        .AddAttributes<DozerConfig>()
        .AddAttributes<StorageConfig>()
        .AddAttributes<ForkliftConfig>()
        .AddAttributes<LandfillConfig>()
        .AddAttributes<BurnerConfig>()
        .AddAttributes<TransferForkliftConfig>()
        .AddAttributes<GoodsTruckConfig>()
        .AddGameTable<MaterialConfig>()
        .AddGameTable<TrashConfig>()
        .AddGameTable<FacilityWorkerConfig>();

    /// <summary>The id behind a name in the plant's files, such as "Paper/Feeder0".</summary>
    public static int FacilityId(string name) => PlantSheet.Facilities.Single(line => line.Name == name).Id;

    /// <summary>
    /// AttributeRows.Of&lt;T&gt; is handed over uncalled, so the type argument is all that ties one
    /// of these tables to its rows.
    /// </summary>
    private static ResourceCatalog AddAttributes<T>(this ResourceCatalog catalog)
        where T : ConfigRecord => catalog.AddGameTable<T>(AttributeRows.Of<T>);
}
