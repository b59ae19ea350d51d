/*
 * Tests the tables behind the community districts and works out whether their sale orders can be
 * met in time. The Check overloads look at single rows. Orders are tested twice: Check asks
 * whether an order can be filled at all, and CheckOrdersOnTime whether that is so by the player
 * level at which a district can ask for it. Both tests use CanStock and share one Reach, which
 * gives the earliest player level for districts and facility levels.
 */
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
            // The number of level rows serves as the highest player level. Only the first order is
            // held to an early level; the others need only be possible in the end.
            int level = row.id == FirstOrder ? FirstOrderPlayerLevel : Tables.All<GameLevelConfig>().Length;
            Require(row.materialID <= 0 || CanStock(row, reach, level), row, $"a level-{level} player cannot fill it");
        }

        Array.ForEach(Tables.All<CommunityAreaConfig>(), district => CheckOrdersOnTime(district, reach));
    }

    // A district draws an order once the warehouse stores its material, and by then the plant must make and stock
    // enough of it. The very first order is the tutorial's, which comes with its material.
    private void CheckOrdersOnTime(CommunityAreaConfig district, Reach reach)
    {
        // Orders are dated from the district's first level, even those that a later level lists,
        // so this is the earliest and strictest date.
        int open = Math.Max(reach.Earliest(district, 1), FirstOrderPlayerLevel);
        foreach (SaleOrderConfig order in district.levels.SelectMany(level => level.saleOrders).DistinctBy(order => order.id))
        {
            if (order.id == FirstOrder || Tables.Find<MaterialConfig>(order.materialID) is not { restrict: > 0 } material)
                continue;

            // Both conditions must hold before an order is drawn, so the later one counts: a
            // district open from 3 and a warehouse ready from 5 give 5.
            int posted = Math.Max(open, PostedFrom(material, reach));
            if (posted == Reach.Never)
                continue;

            // Levels are tried from 1 upwards, so the first hit is the earliest. With posted at 5,
            // a result of 4 passes and 6 fails. The comparison relies on Reach.Never lying above
            // any real level.
            int stocked = Enumerable.Range(1, Tables.All<GameLevelConfig>().Length)
                .FirstOrDefault(level => CanStock(order, reach, level), Reach.Never);
            Require(stocked <= posted, order, $"district {district.id} can ask for it at player level {posted}, but it can be made and stocked only from level {(stocked == Reach.Never ? "never" : stocked)}");
        }
    }

    // The player level from which the warehouse that the material names has the level that stores it.
    private static int PostedFrom(MaterialConfig material, Reach reach)
    {
        // The first matching level in the order of Tables.Levels decides, so that order must put
        // lower levels first.
        var store = Tables.Levels<StorageConfig>().Where(level => level.Id == material.restrict)
            .FirstOrDefault(level => level.Row.stackContent.Contains(material.id));
        return store is null ? Reach.Never : reach.Earliest(store);
    }

    /// <summary>
    /// Three things must be within reach at this level: a baler for the material, a forklift that
    /// serves that same baler, and a warehouse level that takes the material. The warehouse must
    /// hold the whole order by itself: for 12 crates, a level with room for 10 does not do.
    /// </summary>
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
        // Orders are drawn by weight, so with a chance above 0 but a weight sum of 0 there would
        // be nothing to draw.
        Require(row.saleProb <= 0 || row.saleOrders.Sum(order => order.weight) > 0, row, "no sale order can be drawn");
        Ids<CommunityTaskConfig>(row, row.orderId);
        // A level without tasks needs no weights or times, so the checks below would only raise
        // false faults.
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
        // A single truck level must meet both demands. For a task with needTruckLv 2 and 50
        // garbage, a level 1 truck that loads 60 does not count.
        Require(
            Tables.Levels<TruckConfig>().Exists(truck => truck.Level >= row.needTruckLv && truck.Row.load >= row.garbage),
            row,
            "no truck can take it");
    }
}
