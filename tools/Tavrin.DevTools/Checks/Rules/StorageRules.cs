/*
 * Checks the pairs of machine and storage stack that the forklift dispatch centres hold, then the
 * lanes the forklifts drive. The pairs are gathered first, since parking spaces name only the
 * machines they serve and the stack is found through the pair. Reaches makes the lane test for
 * both kinds of forklift.
 */
namespace Tavrin.DevTools;

/// <summary>Every crate has its storage stack, and forklifts can get to where they are sent.</summary>
public sealed class StorageRules : ContentRules
{
    /// <summary>The farthest from a machine's stack that a forklift may have to stop.</summary>
    private const float ForkReach = 3f;

    /// <summary>
    /// Tighter than ForkReach, for stops that must lie on the lane itself.
    /// </summary>
    private const float OnLane = 0.1f;

    protected override void Check()
    {
        var pairs = Blueprints.InPlant<ForkliftDispatchCenter>()
            .SelectMany(centre => centre.distributionConfigurations).ToList();
        foreach ((ConveyorMachinePlaceholder machine, StorageStacker target) in pairs)
        {
            // Every level of this machine must yield the stack's material; levels of other
            // machines pass by the first half of the condition.
            Require(
                Tables.Levels<EquipmentConfig>()
                    .All(level => level.Id != machine.Id || level.Row.materialID == target.MaterialId),
                $"{machine}",
                "its storage stack is for another material");
        }

        foreach (ForkliftParkingSpace space in Blueprints.InPlant<ForkliftParkingSpace>())
        {
            var levels = Tables.Levels<ForkliftConfig>().FindAll(level => level.Id == space.Id);
            // Levels of one space often share areas, so the ids are merged and each is tested
            // once.
            foreach (int id in levels.SelectMany(level => level.Row.loadArea).Distinct())
            {
                var pair = pairs.Find(pair => pair.Facility.Id == id);
                // Find gives a default pair, not a failure, when no machine has this id.
                if (!Require(!pair.IsDefault(), $"{space}", $"it serves {id}, which has no storage stack"))
                    continue;

                Reaches(space, pair.From.Transform.Position, ForkReach);
                Reaches(space, StopAt(pair.Target), OnLane);
            }
        }

        foreach (TransitForkliftParkingSpace space in Blueprints.InPlant<TransitForkliftParkingSpace>())
        {
            Reaches(space, StopAt(space.transitWarehouse.Stacker), OnLane);
            Reaches(space, space.conveyorMachinePlaceholder.AnyPoint.Position, OnLane);
        }
    }

    private static Vector3 StopAt(StorageStacker stack) => stack.Transform.Position + stack.forkliftOffset;

    /// <summary>
    /// One surface has to join both places by itself; a way that needs two surfaces does not count.
    /// </summary>
    private void Reaches(FactoryFacility space, Vector3 place, float within) => Require(
        Blueprints.InPlant<NavSurface>().Exists(lanes =>
            lanes.Area == Warehouses.NavArea && lanes.Joins(space.Transform.Position, place, within)),
        $"{space}",
        $"no lane leads its forklift to {place}");
}
