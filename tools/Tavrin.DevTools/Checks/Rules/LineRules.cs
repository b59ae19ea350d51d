/*
 * Checks that each machine can take what reaches it and that what it makes can leave it. Check
 * first gathers the belt items, crane grabs and forklift loads as Delivery records, each with a
 * predicate for the machines it reaches, and then tests each machine level against the heaviest
 * one that applies. CheckOutput compares the figures within one row, while CheckOutlet looks for a
 * partner machine in the same area. Pits and boilers follow on their own, since they do not use
 * the deliveries.
 */
namespace Tavrin.DevTools;

/// <summary>No machine is handed more than it can take, or makes something that has nowhere to go.</summary>
public sealed class LineRules : ContentRules
{
    protected override void Check()
    {
        List<FacilityLevel<EquipmentConfig>> machines = Tables.Levels<EquipmentConfig>();
        // Heaviest first, so that Find below returns the worst case for a machine and one
        // comparison covers all lighter deliveries.
        List<Delivery> deliveries =
            [.. BeltItems(machines).Concat(Grabs()).Concat(ForkliftLoads()).OrderByDescending(item => item.Weight)];
        foreach (FacilityLevel<EquipmentConfig> machine in machines)
        {
            CheckOutput(machine);
            // Unlocking goes by id and not by level, so a sorter is checked once, with the
            // material of its first level.
            if (Plant.Splits(machine.Kind) && machine.Level == 1)
                CheckOutlet(machine, machines);

            // A batch is never split, so it waits for room that a machine short of a cycle's material never makes.
            if (deliveries.Find(delivery => delivery.Reaches(machine)) is { } heaviest)
            {
                // With an item of 30 lb and a needMaterial of 50, a load of 80 passes and 79
                // fails.
                Require(
                    heaviest.Weight + machine.Row.needMaterial <= machine.Row.load,
                    $"{machine}",
                    $"{heaviest.What} ({heaviest.Weight} lb) plus needMaterial exceeds its load of {machine.Row.load}");
            }
        }

        foreach ((int pit, int machine) in Plant.Pits)
        {
            if (Tables.Find<FacilityConfig>(pit) is { } row)
                Require(Unlocks.SureWith(pit).Contains(machine), row, $"it can be had without its machine {machine}");
        }

        // The strongest level of the big claw counts. Without such a claw the grab is 0, and the
        // boiler's load need only exceed its needMaterial.
        int grab = Tables.Levels<ZhuazhuajiConfig>()
            .Where(claw => claw.Kind == FactoryFacilityType.BigClaw).Max(claw => (int?)claw.Row.load) ?? 0;
        foreach (FacilityLevel<BurnerConfig> boiler in Tables.Levels<BurnerConfig>())
        {
            // The limit is strict here, unlike the one for machines: a grab of 40 and a
            // needMaterial of 60 fail with a load of 100 and pass with 101.
            Require(
                grab + boiler.Row.needMaterial < boiler.Row.load,
                $"{boiler}",
                $"the big claw's {grab} lb plus needMaterial is not below its load of {boiler.Row.load}");
        }
    }

    // The order of the line is the scene's, so any item on a factory's belts may reach any of its machines.
    private static IEnumerable<Delivery> BeltItems(List<FacilityLevel<EquipmentConfig>> machines) =>
        from maker in machines
        where !Plant.Stacks(maker.Kind)
        from material in (int[])[maker.Row.wasteID, maker.Row.outputMaterial > 0 ? maker.Row.materialID : 0]
        select new Delivery(
            $"an item of material {material}", Plant.WeightOf(material), to => to.FactoryId == maker.FactoryId);

    private static IEnumerable<Delivery> Grabs() =>
        from crane in Tables.Levels<ZhuazhuajiConfig>()
        where crane.Kind == FactoryFacilityType.ClawCrane
        select new Delivery($"a grab of {crane}", crane.Row.load, to => Plant.Pits.Any(pit => pit.Machine == to.Id));

    /// <summary>
    /// Gives one delivery for each forklift level and each material supplied to its factory. Four
    /// crates of a 50 lb supply make one delivery of 200 lb, which reaches only machines in the
    /// forklift's own area.
    /// </summary>
    private static IEnumerable<Delivery> ForkliftLoads() =>
        from forklift in Tables.Levels<TransferForkliftConfig>()
        from supply in Tables.All<MaterialConfig>()
        where supply.factory == forklift.FactoryId
        let weight = Plant.Crates(forklift.Row.loadParams) * Plant.WeightOf(supply.supplyID)
        select new Delivery($"a load of {forklift}", weight, to => to.AreaId == forklift.AreaId);

    private void CheckOutput(FacilityLevel<EquipmentConfig> machine)
    {
        (int need, int goods) = (machine.Row.needMaterial, machine.Row.outputMaterial);
        string subject = $"{machine}";
        if (Plant.Stacks(machine.Kind))
            Require(goods == need, subject, "it has no waste belt, so outputMaterial must equal needMaterial");
        else if (Plant.Splits(machine.Kind))
            Require(goods > 0 && goods <= need, subject, "outputMaterial must be a share of needMaterial");
        else
            Require(goods == 0, subject, "it has no goods belt, so outputMaterial must be 0");

        Require(goods <= 0 || machine.Row.materialID > 0, subject, "its goods have no materialID");
        // Whatever is not goods leaves as waste: a need of 100 with goods of 60 leaves 40, which
        // needs a wasteID. Equal figures leave nothing.
        Require(goods >= need || machine.Row.wasteID > 0, subject, "its waste has no wasteID");
    }

    /// <summary>
    /// The baler must be in the sorter's area and sure to be open once the sorter is. Only for
    /// kinds that Plant.Sorts accepts must its material match as well.
    /// </summary>
    private void CheckOutlet(FacilityLevel<EquipmentConfig> sorter, List<FacilityLevel<EquipmentConfig>> machines)
    {
        HashSet<int> open = Unlocks.SureWith(sorter.Id);
        Require(
            machines.Exists(baler => Plant.Stacks(baler.Kind) && baler.AreaId == sorter.AreaId && open.Contains(baler.Id)
                && (!Plant.Sorts(sorter.Kind) || baler.Row.materialID == sorter.Row.materialID)),
            $"{sorter}",
            "it can be had without a machine that packs its goods");
    }

    /// <summary>A load that arrives at a line, and the machines that it reaches.</summary>
    private sealed record Delivery(string What, int Weight, Func<FacilityLevel<EquipmentConfig>, bool> Reaches);
}
