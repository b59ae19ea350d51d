namespace Tavrin.Game;

/// <summary>The parts of the waste factory that its trucks, cranes and machines need to find.</summary>
public sealed class FactoryConfiguration : Component
{
    /// <summary>The claw crane's way over the pits.</summary>
    public Spline trashPoolTrack = null!;

    public ForkliftDispatchCenter forkliftDispatchCenter = null!;
    public StorageHelp storageHelp = null!;
    public LandfillHelp landfillHelp = null!;
    public BurnHelp burnHelp = null!;

    public Spline TrashPoolTrack => trashPoolTrack;

    public ForkliftDispatchCenter ForkliftDispatchCenter => forkliftDispatchCenter;

    public StorageHelp StorageHelp => storageHelp;

    public LandfillHelp LandfillHelp => landfillHelp;

    public BurnHelp BurnHelp => burnHelp;
}
