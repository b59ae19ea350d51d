namespace Tavrin.Game;

/// <summary>The facility that owns one transfer truck, and swaps it when a new level names another model.</summary>
public sealed class TransferTruckParkingSpace : FactoryFacility
{
    public Garage garage = null!;

    private readonly VehicleSlot<TransferTruck> truck = new();

    public Garage Garage => garage;

    /// <summary>None while the space is locked.</summary>
    public TransferTruck? Truck => truck.Current;

    /// <summary>Put off until the truck is between two trips; the facility asks again at every step.</summary>
    public override void UpdateAppearance()
    {
        if (Truck is { IsBusy: true })
            return;

        base.UpdateAppearance();
        TryLoadTransferTruck();
    }

    public TransferTruckConfig? GetTruckConfig() => GetFacilityLevelConfig() is { attID: > 0 } row
        ? GameDataHelp.Instance.GetTransferTruckConfigById(row.attID)
        : null;

    public void TryLoadTransferTruck()
    {
        if (!IsUnlock || GetTruckConfig() is not { } config)
            return;

        if (truck.IsMadeFrom(config.res))
        {
            Truck!.UpdateConfig(config);
        }
        else if (truck.Replace(config.res, Transform) is { } fresh)
        {
            fresh.Init(this, config);
            fresh.SetFactory(FactoryManager.Instance.GetFactory(FactoryType));
        }
    }
}
