/*
 * Turns a line's plan into facilities in two passes. AddLine first has Place create a placeholder
 * for each cell, then looks the placeholders up by cell id to link them and to stand diverters at
 * the forks. Links can point to machines later in the list, so the second pass needs the first one
 * finished.
 */
using MachineType = Tavrin.Game.ConveyorMachine.ConveyorMachineType;

namespace Tavrin.Content;

/// <summary>Stands a line's facilities in the plant and wires them together. Their models come with their levels.</summary>
public static class LinePlacing
{
    private static readonly Vector3 TapBox = new(3.4f, 3f, 3.4f);

    public static void AddLine(this PlantBuilder plant, LinePlan line)
    {
        foreach (MachineCell cell in line.Cells)
            Place(plant, cell);

        foreach (MachineCell cell in line.Cells)
        {
            ConveyorMachinePlaceholder machine = Of(cell)!;
            (machine.nextPlaceholder_B, machine.nextPlaceholder_C) = (Of(cell.Waste.Next), Of(cell.Goods.Next));
            if (cell.Fork is not var (sorter, at))
                continue;

            // Here the cell is the twin, yet the diverter stands on the sorter's input belt. The
            // twin's goods must already lead to a machine, since that link is passed on as
            // non-null.
            SceneObject diverter = plant.Node(nameof(Rulai), at);
            diverter.Add(new Rulai
            {
                raySensor = MachineSensors.Over(diverter, Vector3.UnitY * SitePlan.BeltHeight),
                nextConveyorMachinePlaceholder = machine,
                subsequentConveyorMachinePlaceholders = [Of(sorter)!],
                conveyorMachinePlaceholders = [machine, machine.nextPlaceholder_C!],
            });
        }

        // A belt that feeds nothing gives null, so the last machine's links stay empty.
        ConveyorMachinePlaceholder? Of(MachineCell? cell) =>
            cell is null ? null : plant.Get<ConveyorMachinePlaceholder>(cell.Id);
    }

    private static void Place(PlantBuilder plant, MachineCell cell)
    {
        var machine = plant.Facility<ConveyorMachinePlaceholder>(cell.Id, cell.At, cell.Yaw, TapBox);
        machine.Object.Add(new GraphOwner { Graph = MachineGraph.Graph });
        // NearSide is 1 or -1, so both points fall on the side the camera sees: with -1 this one
        // lies at local X -1.3.
        machine.m_repairPos = machine.Object.AddPoint("Repair", new(1.3f * cell.NearSide, 0f, -2.3f));
        machine.anyPoint = machine.Object.AddPoint("Standing", new(1.6f * cell.NearSide, 0f, 2.6f));
        (machine.repairSound, machine.repairedSound) = (Sounds.Repair, Sounds.Repaired);
        if (cell.Type != MachineType.A2G)
            return;

        // The goods belt of such a machine ends 3 ahead of its middle (Mouth 1 + BeltLength 2),
        // short of the stack's middle at 5.5.
        Transform floor = machine.Object.AddPoint("Stack", new(0f, MachineProps.PalletHeight, MachineCell.StackDistance));
        machine.boxStacker = floor.Object.Add(new BoxStacker
        {
            stackAreaSize = new Vector3(MachineProps.StackSide),
            primaryAxis = BoxStacker.AxisPriority.X,
            secondaryAxis = BoxStacker.AxisPriority.Z,
            tertiaryAxis = BoxStacker.AxisPriority.Y,
        });
    }
}
