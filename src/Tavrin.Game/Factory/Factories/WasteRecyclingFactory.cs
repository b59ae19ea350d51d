namespace Tavrin.Game;

/// <summary>The factory that the town's garbage comes to, and the way in for all who send it trucks or trash.</summary>
public sealed partial class WasteRecyclingFactory : Factory, IForkliftDispatchCenter
{
    public FactoryConfiguration configuration = null!;

    public FactoryConfiguration Configuration => configuration;

    public override void Run()
    {
        base.Run();
        WorkerManager.Instance.UpdateWorkers();
        configuration.ForkliftDispatchCenter.Init(Id);
        configuration.LandfillHelp.Init();
        configuration.BurnHelp.Init();
        Fleet.UpdateTruckUsed();
    }

    public ForkliftDispatchCenter GetForkliftDispatchCenter() => configuration.ForkliftDispatchCenter;

    /// <summary>The current level row of a truck's parking space; none while that is locked.</summary>
    public FacilityLevelConfig? GetFacilityLevelConfig(int truckId) =>
        FactoryDataManager.Instance.GetFacilityData(truckId) is { } space
            ? space.Config?.GetLevelConfig(space.Level)
            : null;

    public TruckConfig? GetTruckConfig(int truckId) => GetFacilityLevelConfig(truckId) is { attID: > 0 } row
        ? GameDataHelp.Instance.GetTruckConfigById(row.attID)
        : null;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        configuration.ForkliftDispatchCenter.OnUpdate();
    }
}
