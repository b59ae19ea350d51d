/*
 * Follows garbage from the communities through trucks, pits and machines and checks that its
 * weight stays the same. One test restarts the game at chosen moments of a trip, the other runs
 * the plant for two hours and keeps its own books from the messages sent. Open picks and unlocks
 * the communities for both, and InLine adds up what the machines hold.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>Garbage from the town's runs is neither lost nor doubled, whatever happens on its way.</summary>
public sealed class TruckJourneyTests : TruckTest
{
    private static GameData Data => GameData.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(3600)]
    public void ARestartAtAnyPointOfATripDeliversTheLoadOnce(int secondsAway)
    {
        // The moments follow the course of a trip, from the order to the drive back into the
        // parking space. They are functions that look up the truck and data when called, because a
        // restart replaces the objects.
        Func<bool>[] moments =
        [
            () => true,
            () => First.Garage is null,
            () => First.Transform.LocalScale == Vector3.Zero,
            () => Data.GetTrashTruckData(FirstId).current > 0,
            () => First.Currload > 0,
            () => First.Currload > 0 && PlaceOf(First).X > SitePlan.Weighbridge.X,
            () => Vector3.Distance(PlaceOf(First), Polyline.Lift(SitePlan.Weighbridge)) < 0.01f,
            () => First.Garage == Pits[0].Garage,
            () => First.Currload > 0 && Vector3.Distance(PlaceOf(First), Pits[0].Garage.Spline.PointAt(0f)) < 0.3f,
            () => First.Status == TrashTruck.TruckStatus.Dumping,
            () => First.IsUnoccupied && First.GetDrivingStatus() == Vehicle.DrivingStatus.Reversing,
        ];
        StartWithoutCrane();
        CommunityArea area = Open(1)[0];
        // The smaller of the two limits the trip: a truck for 600 at an area with 400 brings 400.
        int load = Math.Min(First.Load, area.levelCfg.maxGarbage);

        foreach (Func<bool> moment in moments)
        {
            // The area is fetched again by its id, since the one opened above belongs to the game
            // before the restart.
            CommunityManager.Instance.Get(area.id)!.StartRecycleTrash(FirstId);
            driver.RunUntil(moment, 3 * Trip);

            driver.Restart(TimeSpan.FromSeconds(secondsAway));
            StartWithoutCrane();
            driver.RunUntil(() => IsParked(First), 3 * Trip);

            Assert.Equal(load, InPits);
            // Emptying the pits makes the next round start from zero, so a late second delivery
            // would show up there.
            Pits[0].TakeTrash(load);
        }
    }

    [Fact]
    public void FourTrucksRunForTwoHoursAndEveryPoundIsAccountedFor()
    {
        const int Minutes = 120;
        const int LongestWaitMinutes = 30;

        driver.RunUntil(() => Plant.GetAllTrucks().Count > 0);
        Unlock(TruckYard.SpaceIds.Concat(Pits.Select(pit => pit.Id)));
        Unlock(
            Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.PaperSorting),
            Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.PlasticSorting));
        // The first two trucks get three upgrades each and the other two none, so unequal trucks
        // share the road.
        for (int i = 0; i < 6; i++)
            FactoryDataManager.Instance.UpgradeFacility(TruckYard.SpaceIds[i % 2]);
        driver.Step(2);

        List<ConveyorMachinePlaceholder> machines = FactoryManager.Instance.FactoryRoot.Object
            .GetAllInChildren<ConveyorMachinePlaceholder>();
        Dictionary<int, int> loads = [];
        // Each truck counts as having tipped at minute 0, so the longest wait also covers its
        // first trip.
        Dictionary<int, int> lastTipped = TruckYard.SpaceIds.ToDictionary(id => id, _ => 0);
        (int minute, int tipped, int stacked) = (0, InLine(machines), 0);
        // A load is booked when a community finishes loading. Add throws if that truck still has a
        // load on the books, so two loads without a tip between them are caught.
        Hub.Add(MsgType.CommunityRecylceFinish, (_, args) =>
        {
            int truck = Data.GetCommunityAreAwaitNotifyTruckID((int)args[0]);
            loads.Add(truck, Data.GetTrashTruckData(truck).current);
        });
        // Remove gives 0 for a truck with no booked load, so a tip that was never booked would
        // upset the final balance.
        Hub.Add(MsgType.TrashTruckUnloadTrash, (_, args) =>
        {
            loads.Remove((int)args[0], out int load);
            tipped += load;
            lastTipped[(int)args[0]] = minute;
        });
        // Goods are counted as they reach the stack, because Tend clears the stacks every minute.
        Hub.Add(
            MsgType.ConveyorMachineStackerChange,
            (_, args) => stacked += ((SceneObject)args[0]).Require<Materialtem>().Weight);
        // One area is paired with one truck space, and the huge number of automatic runs keeps the
        // trips coming without further orders.
        foreach ((CommunityArea area, int truck) in Open(4).Zip(TruckYard.SpaceIds))
        {
            Data.SetCommunityAreaAutoRecycleTimes(area.id, int.MaxValue);
            area.StartRecycleTrash(truck);
        }

        for (; minute < Minutes; minute++)
        {
            driver.Run(60);
            machines.ForEach(Tend);
            Assert.All(lastTipped, truck => Assert.InRange(minute - truck.Value, 0, LongestWaitMinutes));
            Assert.All(Pits, pit => Assert.InRange(pit.Current, 0, pit.Capacity));
        }

        // The claw's and the arms' loads are counted once they have been put down.
        Zhuazhuaji crane = Driver.Find<Zhuazhuaji>();
        crane.Object.Require<GraphOwner>().IsManual = true;
        driver.RunUntil(
            () => !crane.IsBusy && !machines.Exists(machine => machine.ConveyorMachine?.jiajiaji?.IsWork == true), Trip);

        // More has left the line than lies in the pits, so the balance below cannot be met by
        // garbage that merely piled up.
        Assert.True(stacked > InPits, $"Only {stacked} lb got through the line.");
        // The books opened with what the line already held. With 50 there and 1000 tipped, 1050
        // must be found in the pits, machines and stacks; loads still on trucks are not in either
        // sum.
        Assert.Equal(tipped, InPits + InLine(machines) + stacked);
    }

    /// <summary>Does the player's and the hauliers' part.</summary>
    private static void Tend(ConveyorMachinePlaceholder machine)
    {
        machine.BoxStacker?.Clear();
        // A repair is started once per breakdown, not again while one is running.
        if (machine is { IsEndurance: true, IsRepairing: false })
            machine.OnRepair();
    }

    /// <summary>
    /// The brackets around the belt sum matter: without them a machine with no model would make the
    /// whole sum null and its stored material would count as 0.
    /// </summary>
    private static int InLine(List<ConveyorMachinePlaceholder> machines) => machines.Sum(machine =>
        machine.CurrentMaterial + machine.Material_B + machine.Material_CG
        + (machine.ConveyorMachine?.Belts.SelectMany(belt => belt.Items)
            .Sum(item => item.Object.Require<Materialtem>().Weight) ?? 0));

    private static CommunityArea[] Open(int count)
    {
        // Sorting by id makes the choice the same in every run. Areas already unlocked are
        // returned too, but not unlocked twice.
        CommunityArea[] areas = [.. CommunityManager.Instance.communityObjects.OrderBy(area => area.id).Take(count)];
        foreach (CommunityArea area in areas.Where(area => !Data.IsCommunityAreaUnlock(area.id)))
            Data.SetCommunityAreaUnlock(area.id);
        return areas;
    }
}
