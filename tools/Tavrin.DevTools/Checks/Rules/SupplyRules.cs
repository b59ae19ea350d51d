/*
 * Compares what the tables give out with what they ask for, and reports a cost in an item that no
 * listed source gives. Every Earn must run before the first Spend, because Spend looks items up in
 * the shared set of earnable ids. Amounts are not compared, only whether an item can be had.
 */
namespace Tavrin.DevTools;

/// <summary>Whatever item progress asks for can be earned again and again, so that no spending is for good.</summary>
public sealed class SupplyRules : ContentRules
{
    private readonly HashSet<int> earnable = [];

    protected override void Check()
    {
        Earn<EquipmentConfig>(row => row.gainItems);
        Earn<WeighbridgeConfig>(row => row.award);
        Earn<SaleOrderConfig>(row => row.award);
        Earn<WorkerLevelConfig>(row => row.dropItem);
        Earn<RecycleGameConfig>(row => row.awards);
        Earn<RedeemConfig>(row => row.redeemItem);
        // This row keeps its one item in two fields, so they are put together as a pair.
        Earn<OffLineAwardConfig>(row => [row.itemID, row.num]);
        // Cards list bare item ids without counts, so they go into the set directly. A card id
        // without a row adds nothing.
        earnable.UnionWith(
            from pool in Tables.All<CradPoolConfig>()
            from card in pool.drawCardIDs
            from item in Tables.Find<DrawCardConfig>(card)?.itemIDs ?? []
            select item);

        Spend<FactoryConfig>(row => row.unlock_Items);
        Spend<AreaConfig>(row => row.unlock_Items);
        Spend<AreaLevelConfig>(row => row.upgrade_Items);
        Spend<FacilityLevelConfig>(row => row.costItems);
        // Ids and counts stand in two parallel arrays here: [5, 6] and [10, 20] become [5, 10, 6,
        // 20].
        Spend<BuildingPhaseConfig>(
            row => [.. row.needItem.Zip(row.num).SelectMany(item => (int[])[item.First, item.Second])]);
        Spend<WorkerResConfig>(row => row.unlockCost);
        Spend<WorkerLevelConfig>(row => row.need_item);
        Spend<CommunityAreaConfig>(row => row.needItem);
        Spend<CommunityAreaLevelConfig>(row => row.costItmes);
    }

    /// <summary>
    /// A pair with a count of zero neither supplies nor costs its item.
    /// </summary>
    private static IEnumerable<int> ItemsIn(int[] pairs) =>
        Tables.Pairs(pairs).Where(item => item.Count > 0).Select(item => item.Id);

    private void Earn<T>(Func<T, int[]> pairs)
        where T : BaseConfig, new() => earnable.UnionWith(Tables.All<T>().SelectMany(row => ItemsIn(pairs(row))));

    private void Spend<T>(Func<T, int[]> pairs)
        where T : BaseConfig, new()
    {
        foreach (T row in Tables.All<T>())
        {
            foreach (int item in ItemsIn(pairs(row)))
                Require(earnable.Contains(item), row, $"it costs item {item}, which nothing keeps giving");
        }
    }
}
