/*
 * Registers the progress tables on the catalog in one chain of calls. Tables such as
 * GameLevelConfig pass a method that works out their rows from shorter files, while the others
 * name only their config type.
 */
namespace Tavrin.Content;

/// <summary>The tables of levels, missions, the town, workers, research and the store.</summary>
public static class ProgressTables
{
    /// <summary>
    /// The row methods are passed uncalled. The method returns nothing, unlike AddPlantTables, so
    /// it can only end a chain of calls.
    /// </summary>
    public static void AddProgressTables(this ResourceCatalog catalog) => catalog
        .AddGameTable<ItemConfig>()
        .AddGameTable<PayConfig>()
        .AddGameTable<SignConfig>()
        .AddGameTable<PlotConfig>()
        .AddGameTable<GameLevelConfig>(PlayerLevelRows.Levels)
        .AddGameTable<OffLineAwardConfig>()
        .AddGameTable<TaskConfig>(MissionRows.Missions)
        .AddGameTable<CommunityAreaConfig>(TownRows.Districts)
        .AddGameTable<CommunityAreaLevelConfig>(TownRows.Levels)
        .AddGameTable<PriceConfig>(TownRows.Prices)
        .AddGameTable<SaleOrderConfig>()
        .AddGameTable<CommunityTaskConfig>()
        .AddGameTable<WorkerResConfig>(WorkerRows.Workers)
        .AddGameTable<WorkerLevelConfig>(WorkerRows.Levels)
        .AddGameTable<ResearchConfig>()
        .AddGameTable<CradPoolConfig>()
        .AddGameTable<DrawCardConfig>()
        .AddGameTable<RedeemConfig>()
        .AddGameTable<RecycleItemConfig>()
        .AddGameTable<RecycleGameConfig>(SortingStageRows.Stages);
}
