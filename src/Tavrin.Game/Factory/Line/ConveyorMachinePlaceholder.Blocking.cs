using static Tavrin.Game.ConveyorMachine;

namespace Tavrin.Game;

// Both rules are worked out anew every step, so a jam travels back up the line by a machine or more a step.
public sealed partial class ConveyorMachinePlaceholder
{
    private bool isBlocked;

    /// <summary>Every way on from here ends at a full stack, or at no machine at all.</summary>
    public bool IsBlocked => isBlocked;

    public bool IsInputPause => conveyorMachine is null or { inputBelt.IsPause: true };

    /// <summary>Neither blocked nor worn out.</summary>
    public bool CanRun => !isBlocked && !isEndurance;

    /// <summary>Where the player can clear a full stack: residue leaves from its own area, goods for the warehouse.</summary>
    public int GetBlockedAreaId() => FacilityType == FactoryFacilityType.ResidueBaler
        ? Factory.GetAreaIdByFacility(Id)
        : Factory.CalculateId(FactoryType, FactoryAreaType.Warehouse, FactoryFacilityType.Warehouse);

    public void UpdateBlockState() => isBlocked = conveyorMachine?.machineType switch
    {
        null => true,
        ConveyorMachineType.A2B => Blocks(nextPlaceholder_B),
        ConveyorMachineType.A2G => boxStacker?.IsStackFull() ?? false,
        _ => Blocks(nextPlaceholder_B) && Blocks(nextPlaceholder_C),
    };

    public void UpdateBeltStatus()
    {
        switch (conveyorMachine?.machineType)
        {
            case ConveyorMachineType.None:
                Pause(conveyorMachine.inputBelt, HoldsUp(nextPlaceholder_B));
                break;
            case ConveyorMachineType.A2B:
                Pause(conveyorMachine.inputBelt, HoldsUp(nextPlaceholder_B));
                Pause(conveyorMachine.outputBelt_B, HoldsUp(nextPlaceholder_B));
                break;
            case ConveyorMachineType.A2BC:
                Pause(conveyorMachine.inputBelt, Blocks(nextPlaceholder_B) && Blocks(nextPlaceholder_C));
                Pause(conveyorMachine.outputBelt_B, HoldsUp(nextPlaceholder_B));
                Pause(conveyorMachine.outputBelt_CG, HoldsUp(nextPlaceholder_C));
                break;
            case ConveyorMachineType.A2G:
                Pause(conveyorMachine.inputBelt, isBlocked);
                Pause(conveyorMachine.outputBelt_CG, isBlocked);
                break;
        }
    }

    private static bool Blocks(ConveyorMachinePlaceholder? next) => next is null || next.isBlocked;

    private static bool HoldsUp(ConveyorMachinePlaceholder? next) => next is null || next.isBlocked || next.IsInputPause;

    private void Pause(ConveyorBelt? belt, bool paused)
    {
        if (paused)
            belt?.AddPauseMarker(this);
        else
            belt?.RemovePauseMarker(this);
    }
}
