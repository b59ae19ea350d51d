/*
 * Fills in the goods truck's part of the generic parking space: its config row, its model and its
 * busy test, which holds while boxes are aboard. Commission places a truck in this bay, while
 * Refit changes only its config and capacity.
 */
namespace Tavrin.Game;

/// <summary>The bay of a goods truck: at the waste plant's warehouse, but a facility of the factory it supplies.</summary>
public sealed class GoodsTruckParkingSpace : ParkingSpace<GoodsTruck, GoodsTruckConfig>
{
    public Garage garage = null!;

    public Garage Garage => garage;

    public GoodsTruck? Truck => Occupant;

    public override Transform GetLookAt() => Truck?.GetLookAt() ?? Transform;

    public GoodsTruckConfig? GetTruckConfig() => GetVehicleConfig();

    public void TryLoadTransferTruck() => TryLoadVehicle();

    protected override GoodsTruckConfig? FindConfig(long id) => GameDataHelp.Instance.GetGoodsTruckConfigById(id);

    protected override string TemplateOf(GoodsTruckConfig config) => config.res;

    protected override bool IsBusy(GoodsTruck truck) => truck.IsBusy;

    protected override void Refit(GoodsTruck truck, GoodsTruckConfig config) => truck.UpdateConfig(config);

    protected override void Commission(GoodsTruck truck, GoodsTruckConfig config)
    {
        truck.Init(this, config);
        // The truck picks its routes and its customer by this factory; without one that implements
        // ISupplyGoods, CheckWasteStorage stays false.
        truck.SetFactory(OwnFactory);
    }
}
