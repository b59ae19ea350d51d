/*
 * Numbers the captions about facilities from 25000 to 25031 in one run without gaps: first the
 * actions and states of building, then the figures of the machines, then their conditions. The
 * keys are constants, which the compiler copies into the code that uses them, so an assembly that
 * refers to them must be rebuilt after a number changes.
 */
namespace Tavrin.Content;

public static partial class Text
{
    public const int FacilityUpgrade = 25000;
    public const int FacilityUnlock = 25001;
    public const int FacilityBuild = 25002;
    public const int FacilityGoTo = 25003;
    public const int FacilityTopLevel = 25004;
    public const int FacilityBuilding = 25005;
    public const int FacilityLocked = 25006;
    public const int FacilityAreaExperience = 25007;
    public const int FacilityNewLook = 25008;
    public const int FacilityGreat = 25009;
    public const int FacilityPerCycle = 25010;
    public const int FacilityIncome = 25011;
    public const int FacilityCycle = 25012;
    public const int FacilityCapacity = 25013;
    public const int FacilityBoxChance = 25014;
    public const int FacilityBoxLimit = 25015;
    public const int FacilitySorts = 25016;
    public const int FacilityPerStack = 25017;
    public const int FacilityStores = 25018;
    public const int FacilityCollectsFrom = 25019;
    public const int FacilityPerSecond = 25020;
    public const int FacilitySpeed = 25021;
    public const int FacilityWorkTime = 25022;
    public const int FacilityWidth = 25023;
    public const int FacilityPerPit = 25024;
    public const int FacilityFilled = 25025;
    public const int FacilityPlain = 25026;
    public const int FacilityTruckFree = 25027;
    public const int FacilityWorking = 25028;
    public const int FacilityBroken = 25029;
    public const int FacilityBlocked = 25030;
    /// <summary>
    /// The last key of the run. The district captions start at 26000, so keys added after this one
    /// have to stay below that.
    /// </summary>
    public const int FacilityOpensWithArea = 25031;
}
