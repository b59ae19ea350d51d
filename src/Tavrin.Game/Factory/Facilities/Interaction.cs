namespace Tavrin.Game;

/// <summary>The kinds of furniture that a <see cref="WorkerSpace"/> can be.</summary>
public enum Interaction
{
    None = 0,
    Toilet = 1,
    Washbasin = 2,
    Desk = 3,
    Sofa = 4,
    Cabinet = 5,
    TableFootball = 6,
    PoolTable = 7,
    Locker = 8,
    ChangingRoom = 9,
    SickBed = 10,
    Powersystem = 11,
    Generator = 12,
    Cubicle = 13,
    DiningTable = 14,
    Console = 15,
    WaterDispenser = 16,
    VendingMachine = 17,
    DoctorDesk = 18,
}
