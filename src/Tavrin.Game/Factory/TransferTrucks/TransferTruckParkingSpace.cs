namespace Tavrin.Game;

/// <summary>The facility that owns one transfer truck, and swaps it when a new level names another model.</summary>
public sealed class TransferTruckParkingSpace : ParkingSpace<TransferTruck, TransferTruckConfig>
{
    public Garage garage = null!;

    public Garage Garage => garage;

    /// <summary>None while the space is locked.</summary>
    public TransferTruck? Truck => Occupant;

    public TransferTruckConfig? GetTruckConfig() => GetVehicleConfig();

    public void TryLoadTransferTruck() => TryLoadVehicle();

    protected override TransferTruckConfig? FindConfig(long id) => GameDataHelp.Instance.GetTransferTruckConfigById(id);

    protected override string TemplateOf(TransferTruckConfig config) => config.res;

    protected override bool IsBusy(TransferTruck truck) => truck.IsBusy;

    protected override void Refit(TransferTruck truck, TransferTruckConfig config) => truck.UpdateConfig(config);

    protected override void Commission(TransferTruck truck, TransferTruckConfig config)
    {
        truck.Init(this, config);
        truck.SetFactory(OwnFactory);
    }
}
