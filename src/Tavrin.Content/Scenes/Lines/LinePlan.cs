using MachineType = Tavrin.Game.ConveyorMachine.ConveyorMachineType;

namespace Tavrin.Content;

/// <summary>
/// The plan of a production line. Only its first machines are given a place: every other one stands where a belt
/// before it ends, so belts meet by construction. Places are (x, z) on the site.
/// </summary>
public sealed class LinePlan(FactoryType factory)
{
    public static readonly Vector2 North = Vector2.UnitY;
    public static readonly Vector2 East = Vector2.UnitX;

    private readonly List<MachineCell> cells = [];

    public IReadOnlyList<MachineCell> Cells => cells;

    /// <summary>The area of the machines that are added from now on.</summary>
    public FactoryAreaType Area { get; set; }

    /// <summary>A machine that no belt leads to. Without a <paramref name="leadIn"/> it is fed from above.</summary>
    public MachineCell Start(FactoryFacilityType kind, int number, Vector2 at, Vector2 heading, float leadIn = 0f) =>
        Add(MachineType.A2B, kind, number, at, heading, leadIn > 0f ? [at - heading * (leadIn + MachineCell.Mouth)] : []);

    /// <summary>A twin beside a sorter, to which a diverter on the sorter's input belt sends every other item.</summary>
    /// <param name="number">The twin's.</param>
    /// <param name="sorter">Its input belt must be longer than <paramref name="before"/>.</param>
    /// <param name="left">How far to the sorter's left the twin stands.</param>
    /// <param name="before">How far before the sorter the diverter stands.</param>
    public MachineCell Twin(int number, MachineCell sorter, float left, float before)
    {
        Vector2 fork = sorter.At - sorter.Heading * before;
        Vector2 side = -sorter.Right;

        // The side belt starts clear of the diverter's sensor, which would count its items again.
        MachineCell twin = Add(sorter.Type, sorter.Kind, number, sorter.At + side * left, sorter.Heading,
            [fork + side * MachineCell.Mouth, fork + side * left]);
        twin.Fork = (sorter, fork);
        twin.IsInMainLine = false;
        return twin;
    }

    internal MachineCell Add(
        MachineType type, FactoryFacilityType kind, int number, Vector2 at, Vector2 heading, Vector2[] leadIn)
    {
        int id = Factory.CalculateId(factory, Area, kind, (FactoryFacilityNumber)number);
        cells.Add(new MachineCell(this, id, kind, type, at, heading, leadIn));
        return cells[^1];
    }
}
