/*
 * Boots a game through the driver and gives the line tests shared ways to reach, open, feed and
 * read the machines. Machines are looked up through the facility manager on each call, so the
 * static helpers need the game started by the constructor and find the current objects after a
 * restart. A test usually opens a machine, gives it weight with Feed or one item with Put, then
 * runs the game and reads the result.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>The real waste line in a new game, with its first feeder repaired and nothing in it.</summary>
public abstract class LineTest : IDisposable
{
    protected LineTest()
    {
        Game.Step(2);
        // The steps come first because the feeder is looked up among the facilities of the running
        // game.
        Feeder.SetCMPData(new());
    }

    protected static ConveyorMachinePlaceholder Feeder => Machine(FactoryFacilityType.Feeder);

    protected static IEnumerable<ConveyorMachinePlaceholder> Machines => WasteLine.Plan.Cells.Select(
        cell => (ConveyorMachinePlaceholder)FacilityInstanceManager.Instance.GetFactoryFacility(cell.Id)!);

    protected static IEnumerable<ConveyorItem> Riding => Machines.SelectMany(ItemsOf);

    protected Driver Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Single throws when no machine or more than one matches, so a wrong kind or number fails
    /// here.
    /// </summary>
    protected static ConveyorMachinePlaceholder Machine(FactoryFacilityType kind, int number = 0) =>
        Machines.Single(machine => machine.FacilityType == kind && (int)machine.FacilityNumber == number);

    /// <summary>
    /// A machine without its conveyor model yields no items instead of null.
    /// </summary>
    protected static IEnumerable<ConveyorItem> ItemsOf(ConveyorMachinePlaceholder machine) =>
        machine.ConveyorMachine?.Belts.SelectMany(belt => belt.Items) ?? [];

    protected static Routine Feed(ConveyorMachinePlaceholder machine, int weight) => Routine.Start(machine.AddMaterial(weight));

    protected static int WeightOf(int materialId) => new MaterialData(materialId).Weight;

    /// <summary>Hands a machine one item, as the belt before it would.</summary>
    protected static ConveyorItem Put(ConveyorMachinePlaceholder machine, MaterialData data)
    {
        SceneObject item = ResourcesBuilder.Instance.Take(GameDataHelp.Instance.GetMaterialConfigById(data.MaterialId)!.res)!;
        // The weight and target are set before the machine receives the item, since it may read
        // them on input.
        item.Require<Materialtem>().UpdateData(data);
        machine.OnObjectInput(item);
        return item.Require<ConveyorItem>();
    }

    /// <summary>Opens machines with their areas, and waits for their models.</summary>
    protected void Open(params IEnumerable<ConveyorMachinePlaceholder> machines)
    {
        foreach (ConveyorMachinePlaceholder machine in machines)
        {
            FactoryDataManager.Instance.Unlock(Factory.GetAreaIdByFacility(machine.Id));
            FactoryDataManager.Instance.Unlock(machine.Id);
        }

        Game.Run(0.5);
    }
}
