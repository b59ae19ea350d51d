namespace Tavrin.Game;

/// <summary>The facility that owns one trash truck, and swaps it when a new level names another model.</summary>
public sealed class TrashTruckParkingSpace : FactoryFacility
{
    public Garage garage = null!;

    private readonly VehicleSlot<TrashTruck> truck = new();

    public Garage Garage => garage;

    /// <summary>None while the space is locked.</summary>
    public TrashTruck? TrashTruck => truck.Current;

    private static TrashTruckDispatchCenter Dispatch =>
        FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.Configuration.TrashTruckDispatchCenter;

    public override bool IsWork() => TrashTruck is { IsUsed: true };

    public override Transform GetLookAt() => TrashTruck is { IsUsed: false } idle ? idle.GetLookAt() : Transform;

    /// <summary>Put off while the truck is busy; the facility asks again at every step.</summary>
    public override void UpdateAppearance()
    {
        if (TrashTruck is { IsBusy: true })
            return;

        base.UpdateAppearance();
        TryLoadTrashTruck();
    }

    public TruckConfig? GetTruckConfig() =>
        GetFacilityLevelConfig() is { attID: > 0 } row ? GameDataHelp.Instance.GetTruckConfigById(row.attID) : null;

    public void TryLoadTrashTruck()
    {
        if (!IsUnlock || GetTruckConfig() is not { } config)
            return;

        if (TrashTruck is { } present)
        {
            if (truck.IsMadeFrom(config.res))
            {
                present.UpdateConfig(config);
                return;
            }

            Dispatch.RemoveTrashTruck(present);
        }

        if (truck.Replace(config.res, Transform) is not { } fresh)
            return;

        fresh.Init(this, config);
        fresh.SetFactory(FactoryManager.Instance.GetFactory(FactoryType));
        Dispatch.RegisterTrashTruck(fresh);
    }
}
