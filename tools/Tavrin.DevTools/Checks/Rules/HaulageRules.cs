/*
 * Compares the capacities in the tables with the loads that have to go into them, and reports each
 * mismatch through Require. CheckPits holds garbage loads against the tipping floors, CheckLoads
 * holds vehicle loads against stores and bales, and CheckCrates asks whether a baler's crates can
 * be fetched and stored from the player level at which the baler can first be had. The three steps
 * share no fields and do not depend on each other's order.
 */
namespace Tavrin.DevTools;

/// <summary>Every load fits where it is taken, and every crate is fetched and stored.</summary>
public sealed class HaulageRules : ContentRules
{
    private const int RunTrash = 1;
    private const int GarbageGiftBase = 5;

    protected override void Check()
    {
        CheckPits();
        CheckLoads();
        CheckCrates();
    }

    private void CheckPits()
    {
        // tippingFloorIds holds positions counted from 1, not facility ids: with three pits only
        // 1, 2 and 3 are valid.
        int[] pits = [.. Enumerable.Range(1, Plant.Pits.Count)];
        RequireRow<TrashConfig>(RunTrash, "which every run brings");
        foreach (TrashConfig row in Tables.All<TrashConfig>())
        {
            Filled(row, row.tippingFloorIds);
            Require(row.tippingFloorIds.All(pits.Contains), row, "tippingFloorIds names a pit that there is not");
            Require(row.id != RunTrash || pits.All(row.tippingFloorIds.Contains), row, "it must list every pit");
        }

        // The gift grows with the player level, so the number of level rows gives the largest one.
        // With 10 levels and 2 lb per level it would be 5 + 2 * 10 = 25 lb.
        int gift = GarbageGiftBase + Equation.AdGarbagePerLevel * Tables.All<GameLevelConfig>().Length;
        foreach (FacilityLevel<TippingFloorConfig> pit in Tables.Levels<TippingFloorConfig>())
        {
            // Only the first pit is held to the gift and the truck load, but at each of its
            // levels, so its smallest level decides.
            if (pit.Id != Plant.Pits[0].Pit)
                continue;

            Require(gift <= pit.Row.load, $"{pit}", $"the largest gift of garbage, {gift} lb, does not fit");
            if (Tables.Levels<TruckConfig>().MaxBy(truck => truck.Row.load) is { } truck)
                Require(truck.Row.load <= pit.Row.load, $"{pit}", $"the load of {truck} does not fit");
        }
    }

    private void CheckLoads()
    {
        // Fits takes the first store that matches, so this ascending order is what makes it the
        // smallest one. A load that fits there fits the larger ones too.
        List<FacilityLevel<StorageConfig>> stores = [.. Tables.Levels<StorageConfig>().OrderBy(Room)];
        foreach (FacilityLevel<ForkliftConfig> forklift in Tables.Levels<ForkliftConfig>())
            Fits(forklift, Plant.Crates(forklift.Row.loadParams), FactoryFacilityType.Warehouse);
        foreach (FacilityLevel<GoodsTruckConfig> truck in Tables.Levels<GoodsTruckConfig>())
            Fits(truck, truck.Row.load, FactoryFacilityType.TransitWarehouse);

        List<FacilityLevel<EquipmentConfig>> balers = Balers();
        foreach (FacilityLevel<TransferTruckConfig> truck in Tables.Levels<TransferTruckConfig>())
        {
            // The cast to int? lets Max return null instead of throwing when no baler matches. The
            // resulting 0 then fails the first Require below.
            int bale = balers.Where(baler => baler.Id == truck.Row.truckId)
                .Max(baler => (int?)Plant.WeightOf(baler.Row.materialID)) ?? 0;
            Require(bale > 0, $"{truck}", "truckId names no machine with a stack");
            Require(bale <= truck.Row.load, $"{truck}", $"it cannot carry one bale of {bale} lb");
        }

        void Fits<T>(FacilityLevel<T> vehicle, int crates, FactoryFacilityType kind)
        {
            var smallest = stores.Find(store => store.FactoryId == vehicle.FactoryId && store.Kind == kind);
            if (Require(smallest is not null, $"{vehicle}", $"its factory has no {kind}"))
                Require(crates <= Room(smallest!), $"{vehicle}", $"its {crates} crates do not fit {smallest}");
        }
    }

    /// <summary>
    /// CanBeKept wants one level that is reachable in time and from which it and all later levels
    /// of the same id serve. If levels 1 and 3 of a store list a material but level 2 does not,
    /// only a start at level 3 counts.
    /// </summary>
    private void CheckCrates()
    {
        var reach = new Reach();
        List<FacilityLevel<StorageConfig>> stores = Tables.Levels<StorageConfig>();
        List<FacilityLevel<ForkliftConfig>> forklifts = Tables.Levels<ForkliftConfig>();
        List<FacilityLevel<TransferTruckConfig>> trucks = Tables.Levels<TransferTruckConfig>();
        foreach (FacilityLevel<EquipmentConfig> baler in Balers().DistinctBy(baler => (baler.Id, baler.Row.materialID)))
        {
            int then = reach.Earliest(baler);
            int material = baler.Row.materialID;
            // A baler whose own transfer truck takes its bales needs neither a forklift nor a
            // warehouse, so the two checks below are skipped.
            if (CanBeKept(trucks, then, truck => truck.Row.truckId == baler.Id))
                continue;

            Require(
                CanBeKept(
                    forklifts, then, lift => lift.FactoryId == baler.FactoryId && lift.Row.loadArea.Contains(baler.Id)),
                $"{baler}",
                $"no vehicle serves it from player level {then} on");
            Require(
                CanBeKept(stores, then, store => store.FactoryId == baler.FactoryId && Keeps(store, material)),
                $"{baler}",
                $"no warehouse takes material {material} from player level {then} on");
        }

        foreach (MaterialConfig row in Tables.All<MaterialConfig>().Where(row => row.restrict > 0))
            Require(stores.Exists(store => Keeps(store, row.id)), row, $"no level of {row.restrict} lists it");

        // Levels are never undone, so an upgrade must not take away what the level before it did.
        bool CanBeKept<T>(List<FacilityLevel<T>> levels, int then, Func<FacilityLevel<T>, bool> serves) =>
            levels.Exists(first => reach.Earliest(first) <= then
                && levels.Where(later => later.Id == first.Id && later.Level >= first.Level).All(serves));
    }

    /// <summary>
    /// A material is kept only in the store whose id is its restrict value. Without a material row
    /// the comparison is with null, which gives false.
    /// </summary>
    private static bool Keeps(FacilityLevel<StorageConfig> store, int material) =>
        store.Row.stackContent.Contains(material) && Tables.Find<MaterialConfig>(material)?.restrict == store.Id;

    private static int Room(FacilityLevel<StorageConfig> store) => Plant.Crates(store.Row.areaSize);

    private static List<FacilityLevel<EquipmentConfig>> Balers() =>
        Tables.Levels<EquipmentConfig>().FindAll(machine => Plant.Stacks(machine.Kind));
}
