namespace Tavrin.DevTools;

/// <summary>Community areas name rows that exist, and their orders and tasks can be met.</summary>
public sealed class CommunityRules : ContentRules
{
    private const int FirstOrder = 1;
    private const int FirstOrderPlayerLevel = 2;

    protected override void Check()
    {
        Array.ForEach(Tables.All<CommunityAreaConfig>(), Check);
        Array.ForEach(Tables.All<CommunityAreaLevelConfig>(), Check);
        Array.ForEach(Tables.All<CommunityTaskConfig>(), Check);
        Array.ForEach(Tables.All<PriceConfig>(), row => Pairs<MaterialConfig>(row, row.single));

        var reach = new Reach();
        RequireRow<SaleOrderConfig>(FirstOrder, "the first order");
        foreach (SaleOrderConfig row in Tables.All<SaleOrderConfig>())
        {
            OptionalId<MaterialConfig>(row, row.materialID);
            Items(row, row.saleItems);
            Items(row, row.award);
            Positive(row, row.waitTime);
            int level = row.id == FirstOrder ? FirstOrderPlayerLevel : Tables.All<GameLevelConfig>().Length;
            Require(row.materialID <= 0 || CanStock(row, reach, level), row, $"a level-{level} player cannot fill it");
        }
    }

    private static bool CanStock(SaleOrderConfig order, Reach reach, int level) =>
        Tables.Levels<EquipmentConfig>().Exists(baler =>
            baler.Row.materialID == order.materialID && reach.Earliest(baler) <= level
            && Tables.Levels<ForkliftConfig>().Exists(
                forklift => forklift.Row.loadArea.Contains(baler.Id) && reach.Earliest(forklift) <= level))
        && Tables.Levels<StorageConfig>().Exists(store => store.Row.stackContent.Contains(order.materialID)
            && Plant.Crates(store.Row.areaSize) >= order.sellNum && reach.Earliest(store) <= level);

    private void Check(CommunityAreaConfig row)
    {
        Text(row, row.name);
        Text(row, row.info);
        Items(row, row.needItem);
        Filled(row, row.levels);
        Require(row.autoRecycleLv <= row.levels.Length, row, "autoRecycleLv is beyond its levels");
    }

    private void Check(CommunityAreaLevelConfig row)
    {
        Positive(row, row.maxGarbage);
        Positive(row, row.recycleTime);
        Positive(row, row.awardExp);
        FirstItem(row, row.recallCost);
        FirstItem(row, row.costItmes);
        Id<PriceConfig>(row, row.priceID);
        Require(row.saleProb <= 0 || row.saleOrders.Sum(order => order.weight) > 0, row, "no sale order can be drawn");
        Ids<CommunityTaskConfig>(row, row.orderId);
        if (row.orderId.Length == 0)
            return;

        Weights(row, row.orderId, row.orderWeight);
        Filled(row, row.orderTime);
    }

    private void Check(CommunityTaskConfig row)
    {
        Text(row, row.name);
        Items(row, row.awardItems);
        Id<TrashConfig>(row, row.trashID);
        Ids<FacilityConfig>(row, row.needFacility);
        Require(
            Tables.Levels<TruckConfig>().Exists(truck => truck.Level >= row.needTruckLv && truck.Row.load >= row.garbage),
            row,
            "no truck can take it");
    }
}
