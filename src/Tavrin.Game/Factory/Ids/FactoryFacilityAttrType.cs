namespace Tavrin.Game;

/// <summary>Which attribute table a facility level's <c>attID</c> names a row of.</summary>
public enum FactoryFacilityAttrType
{
    None = 0,
    AssemblyLineMachine = 1,
    ManualSortingTable = 2,
    ClawMachine = 3,
    StackingPit = 4,
    Truck = 5,
    WeighingScale = 6,
    TransferVehicle = 7,
    Bulldozer = 8,
    Storage = 9,
    LiftTruck = 10,
    LandfillZone = 11,
    Incinerator = 12,
    TransferForklift = 13,
    CargoTruck = 14,
}
