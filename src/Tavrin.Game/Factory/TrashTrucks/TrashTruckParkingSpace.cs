/*
 * Fits trash trucks into the base class's loading: the base finds the level's config, then refits
 * the present truck if the model is the same, or else retires it and commissions another.
 * Commissioning and retiring keep the dispatch center's list in step with the truck held here.
 */
namespace Tavrin.Game;

/// <summary>The facility that owns one trash truck, and swaps it when a new level names another model.</summary>
public sealed class TrashTruckParkingSpace : ParkingSpace<TrashTruck, TruckConfig>
{
    public Garage garage = null!;

    public Garage Garage => garage;

    /// <summary>None while the space is locked.</summary>
    public TrashTruck? TrashTruck => Occupant;

    private static TrashTruckDispatchCenter Dispatch =>
        FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.Configuration.TrashTruckDispatchCenter;

    public override bool IsWork() => TrashTruck is { IsUsed: true };

    public override Transform GetLookAt() => TrashTruck is { IsUsed: false } idle ? idle.GetLookAt() : Transform;

    public TruckConfig? GetTruckConfig() => GetVehicleConfig();

    public void TryLoadTrashTruck() => TryLoadVehicle();

    protected override TruckConfig? FindConfig(long id) => GameDataHelp.Instance.GetTruckConfigById(id);

    protected override string TemplateOf(TruckConfig config) => config.res;

    protected override bool IsBusy(TrashTruck truck) => truck.IsBusy;

    protected override void Refit(TrashTruck truck, TruckConfig config) => truck.UpdateConfig(config);

    /// <summary>
    /// Init must come before registration, since the center sorts by TruckId, which is read from
    /// the parking space that Init sets.
    /// </summary>
    protected override void Commission(TrashTruck truck, TruckConfig config)
    {
        truck.Init(this, config);
        truck.SetFactory(OwnFactory);
        Dispatch.RegisterTrashTruck(truck);
    }

    /// <summary>
    /// The base calls this before it replaces the truck, so the center stops offering it for runs.
    /// </summary>
    protected override void Retire(TrashTruck truck) => Dispatch.RemoveTrashTruck(truck);
}
