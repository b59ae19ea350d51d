namespace Tavrin.Game;

/// <summary>The parts of the waste factory that its trucks, cranes and machines need to find.</summary>
public sealed class FactoryConfiguration : Component
{
    /// <summary>In the order of their numbers.</summary>
    public TrashPool[] trashPools = [];

    public GarageConfig[] garageConfigs = [];
    public Weighbridge weighbridge = null!;
    public TrashTruckDispatchCenter trashTruckDispatchCenter = null!;

    /// <summary>The claw crane's way over the pits.</summary>
    public Spline trashPoolTrack = null!;

    public ForkliftDispatchCenter forkliftDispatchCenter = null!;
    public StorageHelp storageHelp = null!;
    public LandfillHelp landfillHelp = null!;
    public BurnHelp burnHelp = null!;
    public FactoryHelp factoryHelp = null!;

    public TrashPool[] TrashPools => trashPools;

    public TrashTruckDispatchCenter TrashTruckDispatchCenter => trashTruckDispatchCenter;

    public Weighbridge Weighbridge => weighbridge;

    public Spline TrashPoolTrack => trashPoolTrack;

    public ForkliftDispatchCenter ForkliftDispatchCenter => forkliftDispatchCenter;

    public StorageHelp StorageHelp => storageHelp;

    public LandfillHelp LandfillHelp => landfillHelp;

    public BurnHelp BurnHelp => burnHelp;

    public FactoryHelp FactoryHelp => factoryHelp;

    /// <summary>None when the factory has no bays of that kind.</summary>
    public List<Garage>? GetGarages(GarageType type)
    {
        foreach (GarageConfig config in garageConfigs)
        {
            if (config.Type == type)
                return config.Garages;
        }

        return null;
    }

    /// <summary>The bays of one kind.</summary>
    public readonly record struct GarageConfig(GarageType Type, List<Garage> Garages);
}
