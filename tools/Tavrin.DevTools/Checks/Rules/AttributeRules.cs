/*
 * Goes through the configuration tables row by row and hands their figures to the checks inherited
 * from ContentRules. The work is split into machines, vehicles and materials, which share no state
 * and could run in any order. Moves, Size and UniqueKeys hold the demands that several tables have
 * in common. A new column is not covered until a line for it is added to its table's loop.
 */
namespace Tavrin.DevTools;

/// <summary>The figures of machines, vehicles and materials name rows that exist, and are usable as they stand.</summary>
public sealed class AttributeRules : ContentRules
{
    protected override void Check()
    {
        CheckMachines();
        CheckVehicles();
        CheckMaterials();
    }

    private void CheckMachines()
    {
        // Rows are told apart by fullId in these tables, so a second row with the same one could
        // not be told from the first.
        UniqueKeys<EquipmentConfig>(row => row.fullId);
        foreach (EquipmentConfig row in Tables.All<EquipmentConfig>())
        {
            FirstItem(row, row.gainItems);
            Positive(row, row.workTime);
            Positive(row, row.needMaterial);
            Positive(row, row.endurance);
            Positive(row, row.enduranceTime);
            // A machine may do without a material or a waste, so both go through the optional
            // check, while the worker of a pre-sorting station goes through the strict one.
            OptionalId<MaterialConfig>(row, row.materialID);
            OptionalId<MaterialConfig>(row, row.wasteID);
        }

        foreach (PreSortingConfig row in Tables.All<PreSortingConfig>())
        {
            Id<WorkerResConfig>(row, row.worker);
            Positive(row, row.efficiency);
        }

        foreach (BurnerConfig row in Tables.All<BurnerConfig>())
        {
            FirstItem(row, row.gainItems);
            Positive(row, row.workTime);
            Positive(row, row.needMaterial);
        }

        foreach (LandfillConfig row in Tables.All<LandfillConfig>())
        {
            FirstItem(row, row.award);
            Positive(row, row.width);
            Positive(row, row.load);
        }

        Array.ForEach(Tables.All<WeighbridgeConfig>(), row => Items(row, row.award));
        Array.ForEach(Tables.All<TippingFloorConfig>(), row => Positive(row, row.load));
    }

    private void CheckVehicles()
    {
        UniqueKeys<TruckConfig>(row => row.fullId);
        foreach (TruckConfig row in Tables.All<TruckConfig>())
        {
            Text(row, row.name);
            Positive(row, row.capacity);
            Moves(row, row.speed, row.load);
        }

        foreach (TransferTruckConfig row in Tables.All<TransferTruckConfig>())
        {
            // Despite its name, truckId is looked up among the facilities and not among the
            // trucks.
            Id<FacilityConfig>(row, row.truckId);
            Filled(row, row.award);
            Moves(row, row.speed, row.load);
        }

        UniqueKeys<ForkliftConfig>(row => row.fullId);
        foreach (ForkliftConfig row in Tables.All<ForkliftConfig>())
        {
            // These are facility ids. CommunityRules matches them with the balers' ids to learn
            // whether a forklift can fetch the goods.
            Ids<FacilityConfig>(row, row.loadArea);
            Positive(row, row.speed);
            Size(row, row.loadParams);
        }

        UniqueKeys<TransferForkliftConfig>(row => row.fullId);
        foreach (TransferForkliftConfig row in Tables.All<TransferForkliftConfig>())
        {
            Positive(row, row.speed);
            Size(row, row.loadParams);
        }

        UniqueKeys<GoodsTruckConfig>(row => row.fullId);
        foreach (GoodsTruckConfig row in Tables.All<GoodsTruckConfig>())
        {
            // An empty storage list would name no wrong material and so pass the id check below;
            // this line is what catches it.
            Filled(row, row.storage);
            Ids<MaterialConfig>(row, row.storage);
            Moves(row, row.speed, row.load);
        }

        Array.ForEach(Tables.All<ZhuazhuajiConfig>(), row => Moves(row, row.speed, row.load));
        Array.ForEach(Tables.All<DozerConfig>(), row => Positive(row, row.speed));
    }

    private void CheckMaterials()
    {
        UniqueKeys<StorageConfig>(row => row.fullId);
        foreach (StorageConfig row in Tables.All<StorageConfig>())
        {
            Ids<MaterialConfig>(row, row.stackContent);
            Size(row, row.areaSize);
        }

        foreach (MaterialConfig row in Tables.All<MaterialConfig>())
        {
            Text(row, row.name);
            Text(row, row.info);
            Positive(row, row.weight);
            OptionalId<FacilityConfig>(row, row.facilityID);
            OptionalId<FacilityConfig>(row, row.restrict);
            // A material without a factory is not supplied by one, so the checks after this point
            // apply only to rows with a factory above 0. A check meant for all materials belongs
            // above.
            if (row.factory <= 0)
                continue;

            Id<FactoryConfig>(row, row.factory);
            Id<MaterialConfig>(row, row.supplyID);
            Positive(row, row.exchangeRate);
        }

        Array.ForEach(Tables.All<TrashConfig>(), row => Id<MaterialConfig>(row, row.materialID));
    }

    private void Moves(BaseConfig row, float speed, int load)
    {
        Positive(row, speed);
        Positive(row, load);
    }

    /// <summary>
    /// The pattern fixes the length as well as the range: [4, 2, 3] passes, while [4, 2] and [4, 0,
    /// 3] both fail.
    /// </summary>
    private void Size(BaseConfig row, int[] size) =>
        Require(size is [> 0, > 0, > 0], row, "a stack's size is three numbers above 0");

    /// <summary>
    /// Add answers false for a key already in the set, so the later row is reported and the first
    /// one is not. With the keys 7, 9, 7 only the third row is at fault. The set lives for one
    /// call, so two tables may use the same key.
    /// </summary>
    private void UniqueKeys<T>(Func<T, long> key)
        where T : BaseConfig, new()
    {
        HashSet<long> seen = [];
        foreach (T row in Tables.All<T>())
            Require(seen.Add(key(row)), row, $"an earlier row has the key {key(row)}");
    }
}
