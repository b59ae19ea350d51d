/*
 * Follows trucks through loading, queueing, a change of model and airdrops, and compares the pits,
 * bays and parking places. UseTruck sends a truck to town, PutTrashToTruck loads it and UnUseTruck
 * releases it, after which it drives to a pit, tips and parks. The tests run the game until a
 * truck reaches a state, within limits counted in trips.
 */
using Tavrin.Content;

namespace Tavrin.Game.Tests;

public sealed class TrashTruckTests : TruckTest
{
    [Fact]
    public void ALoadIsWeighedAndTippedAndTheTruckParksAsItStood()
    {
        StartWithoutCrane();
        (Vector3 home, Vector3 heading, int gold) = (PlaceOf(First), First.GetLookAt().Forward, GameData.Instance.gold);
        Plant.UseTruck(FirstId);
        driver.Run(Trip);
        // In town the truck is shrunk to nothing but still exists.
        Assert.Equal(Vector3.Zero, First.Transform.LocalScale);

        // The excess is cut off at the truck's own load, which is what the pit receives below.
        Plant.PutTrashToTruck(FirstId, Garbage, int.MaxValue);
        Plant.UnUseTruck(FirstId);
        // A loaded truck on its way back is not offered, even for a weight of 1.
        Assert.False(Plant.TryGetEmptyTruck(Garbage, 1, out _));
        driver.RunUntil(() => First.Status == TrashTruck.TruckStatus.Dumping, Trip);

        Assert.True(GameData.Instance.gold > gold);
        Assert.Equal((First.Load, 0), (Pits[0].Current, First.Currload));
        Assert.InRange(Vector3.Distance(Pits[0].Garage.Spline.PointAt(0f), PlaceOf(First)), 0f, 0.01f);
        // Once its load is tipped the truck is offered again, before it has parked, for up to its
        // full load and no more.
        Assert.True(Plant.TryGetEmptyTruck(Garbage, First.Load, out _));
        Assert.False(Plant.TryGetEmptyTruck(Garbage, First.Load + 1, out _));

        driver.RunUntil(() => IsParked(First), Trip);
        Assert.InRange(Vector3.Distance(home, PlaceOf(First)), 0f, 0.01f);
        Assert.InRange(MathX.Angle(heading, First.GetLookAt().Forward), 0f, 3f);
        Assert.False(Pits[0].Garage.IsOccupied);
        // The cast comes before the division, since whole numbers would give 0 for a partly filled
        // pit.
        Assert.Equal((float)First.Load / Pits[0].Capacity, Pits[0].slider.SliderValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TrucksQueueBehindAFullPitAndGoOnToOneThatOpens(bool ofDifferentSpeeds)
    {
        StartWithoutCrane();
        // Unlocking in reverse shows that the list follows the spaces' order, not the order of
        // unlocking.
        Unlock(TruckYard.SpaceIds.Reverse());
        Assert.Equal(TruckYard.SpaceIds, Plant.GetAllTrucks().Select(truck => truck.TruckId));
        // The flag in the loop condition skips the upgrades altogether when it is false. Otherwise
        // the index alternates between 1 and 3, giving the second truck five upgrades and the
        // fourth four.
        for (int i = 0; ofDifferentSpeeds && i < 9; i++)
            FactoryDataManager.Instance.UpgradeFacility(TruckYard.SpaceIds[1 + i % 2 * 2]);
        // The first pit is filled so that no arriving truck can tip there.
        Assert.True(Plant.TryPutTrashToPool(Garbage, Pits[0].Capacity));
        driver.Step(2);

        List<TrashTruck> trucks = Plant.GetAllTrucks();
        trucks.ForEach(truck => Plant.PutTrashToTruck(truck.TruckId, Garbage, 500));
        driver.Run(Trip);

        Assert.Single(trucks, truck => truck.WaitPool);
        Assert.Equal(3, trucks.Count(truck => truck.IsTempPause));
        AssertApart(trucks);

        Unlock(Pits[2].Id);
        driver.RunUntil(() => trucks.TrueForAll(IsParked), 2 * Trip);
        // Four loads of 500 go to the newly opened third pit, and the full one takes nothing more.
        Assert.Equal([Pits[0].Capacity, 0, 2000], Pits.Select(pit => pit.Current));
    }

    [Fact]
    public void TrucksThatLeaveTownInOneStepFallIntoLine()
    {
        StartWithoutCrane();
        Unlock(TruckYard.SpaceIds);
        List<TrashTruck> trucks = Plant.GetAllTrucks();
        trucks.ForEach(truck => Plant.UseTruck(truck.TruckId));
        driver.Run(Trip / 2);

        // No step runs between these calls, so the trucks set off from town at the same moment and
        // have to sort themselves out on the road.
        foreach (int id in TruckYard.SpaceIds)
        {
            Plant.PutTrashToTruck(id, Garbage, 500);
            Plant.UnUseTruck(id);
        }

        // Spacing is checked as soon as one truck has been given a bay, while the others are still
        // behind it.
        driver.RunUntil(() => trucks.Exists(truck => truck.Garage is not null), Trip);
        AssertApart(trucks);
        driver.RunUntil(() => trucks.TrueForAll(IsParked), 2 * Trip);
        Assert.Equal(2000, InPits);
    }

    [Fact]
    public void ANewModelWaitsForTheLoadAndItsPredecessorServesAnotherSpaceAfresh()
    {
        StartWithoutCrane();
        TrashTruck old = First;
        (string model, int load) = (old.TruckConfig.res, old.Load);
        // The load comes before the upgrades, so the change of model finds the truck busy and has
        // to wait.
        Plant.PutTrashToTruck(FirstId, Garbage, 500);
        while (Plant.GetTruckConfig(FirstId)!.res == model)
            FactoryDataManager.Instance.UpgradeFacility(FirstId);

        driver.RunUntil(() => old.Status == TrashTruck.TruckStatus.Dumping, Trip);
        // Until the load is tipped, the space keeps the old truck and its old capacity, although
        // the config already names the new model.
        Assert.Equal((old, load), (First, First.Load));
        driver.Step(2);
        Assert.NotSame(old, First);
        Assert.True(IsParked(First) && First.Load > load && !Pits[0].Garage.IsOccupied);

        // The second space gets the replaced truck object itself, not a new one.
        Unlock(TruckYard.SpaceIds[1]);
        driver.Run(5);
        Assert.Equal([First, old], Plant.GetAllTrucks());
        Assert.True(IsParked(old));
        // The reused truck must stand at the start of its new bay and face along it, with nothing
        // left of its former place.
        Assert.InRange(Vector3.Distance(old.Garage!.Spline.PointAt(0f), PlaceOf(old)), 0f, 0.01f);
        Assert.InRange(MathX.Angle(old.Garage.Spline.TangentAt(0f), old.GetLookAt().Forward), 0f, 1f);

        Plant.PutTrashToTruck(old.TruckId, Garbage, 300);
        driver.RunUntil(() => IsParked(old), Trip);
        Assert.Equal(800, InPits);
    }

    [Fact]
    public void AirdropTrucksDeliverAndLeaveNoBayHeld()
    {
        StartWithoutCrane();
        // The second trip shows that the first left its bay free: the pits hold 700, then 1400.
        for (int trip = 1; trip <= 2; trip++)
        {
            Plant.AddAirdropTrash(Garbage, 700);
            driver.RunUntil(() => Plant.Configuration.TrashTruckDispatchCenter.AirdropTrucks.Count == 0, Trip);
            Assert.Equal((700 * trip, false), (InPits, Pits[0].Garage.IsOccupied));
        }
    }

    /// <summary>
    /// Each truck is measured against each other one, so a pair appears twice, which does no harm.
    /// </summary>
    private static void AssertApart(List<TrashTruck> trucks) => Assert.All(
        from a in trucks from b in trucks where a != b select Vector3.Distance(PlaceOf(a), PlaceOf(b)),
        distance => Assert.True(distance > 5f, $"Two trucks are {distance} m apart."));
}
