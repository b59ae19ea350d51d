/*
 * Checks the way of supplied boxes through the paper factory: into its transit warehouse, onto the
 * transit forklift and past the input sensor as one item. Each test starts from a plant developed
 * to level 1 and finds the parking space anew through Space, so a swapped forklift is seen at
 * once. Shown counts the boxes on the stacker, apart from the saved stock.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>From the paper factory's gate to its feeder.</summary>
public sealed class TransitTests : IDisposable
{
    private readonly Driver driver = new();

    public TransitTests() => driver.Develop(level: 1);

    private static TransitForkliftParkingSpace Space =>
        Driver.Find<TransitForkliftParkingSpace>(space => space.FactoryType == FactoryType.Paper);

    private static TransitWarehouse Store => Space.transitWarehouse;

    private static int Shown => Store.Stacker.GetBoxCount();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void SuppliedBoxesAreSavedInTheSameStepAndOutlastARestart()
    {
        int room = Store.Stacker.MaxBoxesCount;
        FactoryManager.Instance.GetFactory<PaperFactory>()!.SupplyGoods(room);
        GameData.Instance.SetStorageStackerData(materialId: 1, 0);
        // No step has run since the supply, so the boxes must be on show straight away.
        Assert.Equal(room, Shown);

        driver.Restart();
        driver.Step(5);
        Assert.Equal((room, room), (Shown, GameData.Instance.GetStorageStackerData(Store.MaterialID)));
    }

    [Fact]
    public void ALoadWaitsForAClearInputAndEntersAsOneItemBeforeTheForkliftIsSwapped()
    {
        TransitForklift lift = Space.Forklift!;
        int load = lift.stacker.MaxBoxesCount;
        // Stands just ahead of the input sensor on the goods layer, so the input counts as taken
        // until it is destroyed.
        var obstacle = new SceneObject("In the way") { Layer = Layers.Goods };
        obstacle.Add(new BoxCollider { Size = new Vector3(0.5f) }).Transform.Position =
            Space.ruliaoSensor.Transform.TransformPoint(Vector3.UnitZ * 0.6f);
        Scenes.Active.Add(obstacle);

        // One box more than a load, so that exactly one stays behind in the warehouse.
        Store.Enqueue(load + 1, hasAnim: false);
        driver.RunUntil(() => lift.IsTaked);
        GameData.Instance.SetStorageStackerData(materialId: 1, 0);
        for (int level = 1; level < 4; level++)
            FactoryDataManager.Instance.UpgradeFacility(Space.Id);

        driver.Run(15);
        // After 15 seconds the loaded forklift still holds its full load, and the three upgrades
        // have not replaced it.
        Assert.Equal((lift, load, 1), (Space.Forklift, lift.stacker.GetBoxCount(), Shown));

        obstacle.Destroy();
        driver.RunUntil(() => Space.Forklift != lift, 1);
        Materialtem item = Space.ruliaoSensor.HitCollider!.Object.Require<Materialtem>();
        // The whole load enters as a single item that weighs as much as all its boxes together.
        Assert.Equal(load * new MaterialData(Store.MaterialID).Weight, item.MaterialData.Weight);
        driver.RunUntil(() => Shown == 0 && !Space.Forklift!.IsBusy);
    }

    [Fact]
    public void ADelayedDeliveryHoldsItsRoomUntilItArrives()
    {
        // With its graph stopped the forklift takes nothing away, so only the deliveries change
        // the count.
        Space.Object.Require<GraphOwner>().StopGraph();
        int room = Store.Stacker.MaxBoxesCount;
        Store.StartRoutine(Store.EnqueueObj(5, hasAnim: true));
        // This one asks for the whole room while five boxes are still on their way, so it is
        // refused and the final count stays at 5.
        Store.StartRoutine(Store.EnqueueObj(room, hasAnim: false));
        driver.Run(Store.enqueDelay - 0.1);
        Assert.Equal((0, true, false), (Shown, Store.CanEnqueue(room - 5), Store.CanEnqueue(room - 4)));
        Assert.NotNull(Store.GetInChildren<WheelRoller>());

        // Together with the run above this comes to animDuration + 0.2 seconds, just past the end
        // of the animation.
        driver.Run(Store.animDuration - Store.enqueDelay + 0.3);
        Assert.Equal((5, true), (Shown, Store.CanEnqueue(room - 5)));
        Assert.Null(Store.GetInChildren<WheelRoller>());
    }
}
