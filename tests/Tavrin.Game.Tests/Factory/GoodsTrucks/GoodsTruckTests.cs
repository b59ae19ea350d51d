/*
 * Checks goods trucks that carry stock to a customer's factory: loading, tipping, returning to the
 * bay and being replaced after upgrades. The constructor develops the plant and switches off the
 * transit forklifts, then each test sets Stock, runs the driver and reads Delivered and the
 * truck's load. Space, Truck, Store, Stock and Delivered all follow the customer field and are
 * looked up on each use, so a test that needs the old truck after a swap must keep its own
 * reference.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class GoodsTruckTests : IDisposable
{
    private const double Trip = 60;

    private readonly Driver driver = new();
    private FactoryType customer = FactoryType.Paper;

    /// <summary>With no forklift to take them away, delivered boxes stay where they can be counted.</summary>
    public GoodsTruckTests()
    {
        driver.Develop(level: 1);
        foreach (TransitForkliftParkingSpace space in Scenes.FindAll<TransitForkliftParkingSpace>().ToList())
            space.Object.Active = false;
    }

    private GoodsTruckParkingSpace Space => Driver.Find<GoodsTruckParkingSpace>(space => space.FactoryType == customer);

    private GoodsTruck Truck => Space.Truck!;

    private TransitWarehouse Store => ((GoodsFactory)Truck.Factory!).transitWarehouse!;

    /// <summary>
    /// Reads and writes the saved stock of the customer's transit warehouse, so tests can also fill
    /// it or make room by hand.
    /// </summary>
    private int Delivered
    {
        get => GameData.Instance.GetStorageStackerData(Store.MaterialID);
        set => GameData.Instance.SetStorageStackerData(Store.MaterialID, value);
    }

    /// <summary>
    /// The saved stock of the first material in the truck's configuration, which is what it loads.
    /// </summary>
    private int Stock
    {
        get => GameData.Instance.GetStorageStackerData(Truck.truckConfig!.storage[0]);
        set => GameData.Instance.SetStorageStackerData(Truck.truckConfig!.storage[0], value);
    }

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(FactoryType.Paper)]
    [InlineData(FactoryType.Plastic)]
    public void TheStockGoesToTheFactoryLoadByLoad_AndTheTruckParksAgain(FactoryType factory)
    {
        customer = factory;
        GoodsTruck truck = Truck;
        // Two more than a load, so the truck has to make a second trip for the last 2.
        Stock = truck.load + 2;
        driver.RunUntil(() => truck.IsBusy, 1);
        Assert.Equal((truck.load, 2), (truck.currLoad, Stock));

        driver.RunUntil(() => !truck.IsBusy, Trip);
        Assert.Equal(truck.load, Delivered);
        Assert.InRange(Vector3.Distance(truck.GetLookAt().Position, Store.Transform.Position), 0f, 10f);

        driver.RunUntil(() => truck.IsBusy, Trip);
        // Not being busy isn't enough here, since that also holds after tipping at the factory;
        // the truck must also have a garage and have arrived.
        driver.RunUntil(() => truck.Garage is not null && !truck.IsBusy && truck.HasVehicleArrived(), Trip);
        driver.Run(2);
        Assert.Equal((0, truck.load + 2), (Stock, Delivered));
        Assert.InRange(Vector3.Distance(truck.GetLookAt().Position, Space.Transform.Position), 0f, 0.2f);
    }

    [Fact]
    public void ALoadWhoseRoomIsTakenWhileItIsTippedWaitsForMore()
    {
        Stock = 3;
        Animator animator = Truck.GetInChildren<Animator>()!;
        driver.RunUntil(() => animator.State?.Name == GoodsTruck.UnloadClip, Trip);
        // Takes room away once tipping has begun, leaving two places for a load of three.
        Delivered = Store.Stacker.MaxBoxesCount - 2;
        driver.Run(10);
        // Nothing is delivered in part: all 3 stay on the truck until there is room for them all.
        Assert.Equal(3, Truck.currLoad);

        // The third place is now free, so the whole load goes in and fills the warehouse.
        Delivered--;
        driver.Step(2);
        Assert.Equal((0, Store.Stacker.MaxBoxesCount), (Truck.currLoad, Delivered));
    }

    /// <summary>Only a truck of the waste plant tips into the incineration pit, so a goods truck leaves its bay alone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGoodsTruckNeitherWaitsForNorTakesTheIncinerationPitsBay(bool bayIsHeld)
    {
        Garage bay = BurnHelp.Of(FactoryType.WasteRecycling)!.TrashBurnPool.GetGarage();
        // A truck of another customer holds the bay, so a truck that queued for it would be left
        // waiting.
        Vehicle? holder = bayIsHeld
            ? Driver.Find<GoodsTruckParkingSpace>(space => space.FactoryType != customer).Truck
            : null;
        if (holder is not null)
            bay.OccupyGarage(holder);
        GoodsTruck truck = Truck;
        Garage own = truck.Garage!;

        Routine check = truck.StartRoutine(truck.CheckTrashBurnPool());
        // The routine must finish within the call that starts it; any wait would leave it undone.
        Assert.True(check.IsDone);
        driver.Step(2);

        Assert.Same(holder, bay.OccupiedVehicle);
        Assert.Same(own, truck.Garage);
        Assert.Same(truck, own.OccupiedVehicle);
    }

    [Fact]
    public void ANewModelWaitsUntilTheLoadIsDelivered_AndThenStandsInTheBay()
    {
        Stock = 3;
        GoodsTruck old = Truck;
        driver.RunUntil(() => old.IsBusy, 1);
        // The upgrades come while the truck is busy with its load, so the swap has to wait.
        for (int i = 0; i < 3; i++)
            FactoryDataManager.Instance.UpgradeFacility(GoodsRoad.SpaceId(customer));

        driver.RunUntil(() => !old.Object.Active, Trip);
        Assert.Equal(3, Delivered);
        // Truck is read anew here and is the replacement, which must have taken over the bay from
        // the old one.
        Assert.Same(Truck, Space.Garage.OccupiedVehicle);
        Assert.Equal(Space.GetTruckConfig()!.load, Truck.load);
    }
}
