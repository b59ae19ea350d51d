/*
 * Checks the landfill in the real plant: a transfer truck takes bales and tips them along a pit, a
 * dozer wipes full pits, and both jobs pay into a bank. Tests prepare pits with Fill and bales
 * with ResetBoxNum, raise facilities by id, then run the driver until the vehicles have done their
 * work. Truck, Stand, Bales and Lane are looked up on each use and follow upgrades, so tests that
 * care about a swap keep the old vehicle. Weight, pay and the drawn heap are checked against each
 * other.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>Residue is buried, flattened and paid for in the real plant of a new game.</summary>
public sealed class LandfillTests : IDisposable
{
    /// <summary>Seconds in which the slowest truck or dozer gets round.</summary>
    private const double Trip = 60;

    private static readonly int TruckId = TransferYard.SpaceIds[0];

    private readonly Driver driver = new();

    public LandfillTests() => Start();

    private static LandfillHelp Site => LandfillHelp.OfPlant;

    private static Landfill First => Site.Landfills[0];

    private static TransferTruckParkingSpace Space => Facility<TransferTruckParkingSpace>(TruckId);

    private static TransferTruck Truck => Space.Truck!;

    private static DozerParkingSpace Stand => Facility<DozerParkingSpace>(LandfillYard.DozerId);

    private static BoxStacker Bales => Facility<ConveyorMachinePlaceholder>(Space.GetTruckConfig()!.truckId).BoxStacker!;

    private static LandfillConfig Lane => GameDataHelp.Instance.GetLandfillConfigById(
        Facility<FactoryFacility>(LandfillHelp.LaneId).GetFacilityLevelConfig()!.attID)!;

    private static bool IsTipping => Truck.animator!.GetBool(VehicleAnimation.IsUnload);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ATruckTakesWholeBalesAndTipsThemOverTheStretchThatTheyFill()
    {
        const float Before = 0.25f;
        Fill(First, (int)(First.Capacity * Before));
        // Whole bales only: a truck that carries 100 would take 3 bales of 30 and leave the last
        // 10 unused.
        int taken = Space.GetTruckConfig()!.load / Truck.CrateWeight;
        Bales.ResetBoxNum(taken + 1);
        driver.RunUntil(() => Truck.IsBusy);
        int load = Truck.CurrLoad;
        Assert.Equal((taken * Truck.CrateWeight, 1), (load, Bales.GetBoxCount()));
        // Removes the bale left over, so the truck has no second job that would change the amounts
        // below.
        Bales.Clear();

        driver.RunUntil(() => IsTipping, Trip);
        // Tipping starts where the heap ends, so a pit a quarter full puts the truck a quarter of
        // the way along.
        Assert.Equal(Before, Truck.tractors[0].NormalizedT, 0.02f);
        driver.RunUntil(() => !IsTipping);
        float after = Before + (float)load / First.Capacity;
        // The truck moves on by the share of the pit that its load fills: 100 into a pit of 1000
        // would take it from 0.25 to 0.35.
        Assert.Equal(after, Truck.tractors[0].NormalizedT, 0.02f);

        driver.RunUntil(() => !Truck.IsBusy, Trip);
        Assert.Equal(after, First.dustHeapEffect.Laid, 0.02f);
        Assert.Equal(PayFor(load), Site.GetAmount());
        Assert.Same(Truck, Space.Garage.OccupiedVehicle);
        Assert.True(Vector3.Distance(Truck.tractors[0].Transform.Position, Space.Transform.Position) < 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void WhatDoesNotFitGoesRoundAgainAndNoVehicleJumps(int level)
    {
        const int Room = 59;
        foreach (int id in new[] { TruckId, LandfillHelp.LaneId, LandfillYard.DozerId })
            Raise(id, level);
        // Leaves space for only 59 of the two bales, so the truck must come back with the rest
        // after the dozer has wiped the pit.
        Fill(First, First.Capacity - Room);
        Bales.ResetBoxNum(2);
        int rest = 2 * Truck.CrateWeight - Room;

        Vehicle[] vehicles = [Truck, Stand.Dozer!];
        Vector3[] places = [.. vehicles.Select(vehicle => vehicle.tractors[0].Transform.Position)];
        for (int step = 0; step < Time.StepsIn(2 * Trip); step++)
        {
            driver.Step();
            foreach ((int i, Vehicle vehicle) in vehicles.Index())
            {
                Vector3 place = vehicle.tractors[0].Transform.Position;
                // No vehicle may move further in one step than its speed allows, plus 0.2 for
                // turns and couplings.
                Assert.True(Vector3.Distance(place, places[i]) < vehicle.Speed * Time.Delta + 0.2f, $"{vehicle} at {place}");
                places[i] = place;
            }
        }

        Assert.False(Truck.IsBusy);
        Assert.Equal(rest, Facility<LandfillPool>(LandfillYard.OfficeId).Current);
        // The two tippings are added up apart because each is rounded down to whole paid units.
        // The last part is the dozer's award for the wiped pit.
        Assert.Equal(PayFor(Room) + PayFor(rest) + Boosted(Lane.award[1]), Site.GetAmount());
        Assert.True(Vector3.Distance(places[1], Stand.Transform.Position) < 0.3f);
    }

    [Fact]
    public void TheDozerWipesFullPitsInOrderAndOnlyBehindItself()
    {
        Raise(LandfillHelp.LaneId, 2);
        Landfill second = Site.Landfills[1];
        Fill(First, First.Capacity);
        Fill(second, second.Capacity);
        // With both pits full there is none to tip into.
        Assert.Null(Site.GetLandfillEmpty());
        Dozer dozer = Stand.Dozer!;

        driver.RunUntil(() => First.dustHeapEffect.Wiped > 0.5f, Trip);
        float blade = dozer.tractors[0].Transform.Position.X;
        Particle[] litter = First.dustHeapEffect.ParticleSystems[0].particles.ToArray();
        // Makes sure that there is litter ahead of the blade, or the check below could pass
        // without testing that side.
        Assert.Contains(litter, scrap => scrap.Position.X > blade);
        // Scraps behind the blade are given a finite life and so fade out, while those ahead of it
        // keep an endless one.
        Assert.All(litter, scrap => Assert.Equal(scrap.Position.X < blade, float.IsFinite(scrap.RemainingLife)));

        driver.RunUntil(First.IsEmpty, Trip);
        // One award is in and the second pit is still full, so the pits were wiped one at a time
        // and in order.
        Assert.Equal((Boosted(Lane.award[1]), true), (Site.GetAmount(), second.IsFull()));
        Assert.Equal(0, First.dustHeapEffect.ParticleSystems[0].size);
        driver.RunUntil(second.IsEmpty, Trip);
        Assert.Equal(2 * Boosted(Lane.award[1]), Site.GetAmount());
    }

    [Fact]
    public void ALargerLaneMakesRoomAndRedrawsItsHeaps()
    {
        // Keeps the dozer from emptying the full pit, so that only the upgrade can make room.
        Stand.Dozer!.Object.Active = false;
        int old = First.Capacity;
        Fill(First, old);
        Bales.ResetBoxNum(1);
        driver.Run(2);
        // With no room in the pit the truck leaves the bale where it is.
        Assert.Equal((1, 0), (Bales.GetBoxCount(), Truck.CurrLoad));

        Raise(LandfillHelp.LaneId, 2);
        Assert.Equal(Lane.width * Lane.load, Facility<LandfillPool>(LandfillYard.OfficeId).Capacity);
        // The weight stays the same while the pit grows, so the heap must shrink: 300 in a pit
        // enlarged from 300 to 400 covers 0.75 of it.
        Assert.Equal((float)old / Lane.load, First.dustHeapEffect.Laid, 0.001f);
        Assert.Same(First, Truck.CurrLandfill);
    }

    [Fact]
    public void VehiclesAreSwappedBetweenJobsEvenWhenTheNextIsWaiting()
    {
        Raise(LandfillHelp.LaneId, 2);
        Fill(First, First.Capacity);
        // A full stack means that the truck's next job is already waiting when it finishes this
        // one.
        Bales.ResetBoxNum(Bales.MaxBoxesCount);
        (TransferTruck truck, Dozer dozer) = (Truck, Stand.Dozer!);
        driver.RunUntil(() => truck.IsBusy && dozer.IsBusy);
        (int total, int weight) = (Bales.MaxBoxesCount * truck.CrateWeight, truck.CurrLoad);

        Raise(TruckId, 4);
        Raise(LandfillYard.DozerId, 4);
        // Both are in the middle of a job, so the upgrades may not replace them yet.
        Assert.Equal((truck, dozer), (Truck, Stand.Dozer));
        driver.RunUntil(() => Truck != truck && Stand.Dozer != dozer, Trip);
        driver.RunUntil(() => Bales.IsStackEmpty() && !Truck.IsBusy, Trip);

        Assert.Equal(total, Site.GetCurrent());
        // The first pit was full when the first load left, so that load went to the second pit;
        // the later ones went to the first pit once it was wiped.
        Assert.Equal(total - weight, First.CurrAmount);
    }

    [Fact]
    public void TheIncineratorsTruckWaitsForABoiler()
    {
        int id = TransferYard.SpaceIds[1];
        FactoryDataManager.Instance.Unlock(id);
        driver.Step(2);
        var space = Facility<TransferTruckParkingSpace>(id);
        Facility<ConveyorMachinePlaceholder>(space.GetTruckConfig()!.truckId).BoxStacker!.ResetBoxNum(2);
        // This test unlocks the truck's space but no boiler, so the two bales must be left alone.
        driver.Run(1);
        Assert.False(space.Truck!.IsBusy);
    }

    [Fact]
    public void TheBankTakesTheBoostsRateWhetherItRunsOrNot_AndKeepsItsGoldUntilTapped()
    {
        FactoryManager.Instance.AddAdMoneyUpTime(2);
        Site.AddAmount(100);
        // Outlasts the two seconds of boost, so the second amount is added without it and must
        // still count at the boosted rate.
        driver.Run(3);
        Site.AddAmount(100);
        int banked = 2 * Boosted(100);
        Restart();
        Assert.Equal(banked, Site.GetAmount());

        var events = new List<object>();
        // Subscribed after the restart, so the list holds only what the tap sends.
        Hub.Add(MsgType.TaskEvent, (_, args) => events.AddRange(args));
        int gold = GameData.Instance.gold;
        Button coin = Driver.Find<Button>(within: Driver.Find<PiggyBankHud>(hud => hud.piggyBank == Site).Object);
        // Brings the coin into view, since the tap goes to its place on the screen.
        driver.PanTo(Site.hudPoint.Position);
        driver.Tap(coin);
        Assert.Equal(gold + banked, GameData.Instance.gold);
        Assert.Equal([TaskType.LandfillTakeOut], events);

        Restart();
        Assert.Equal(0, Site.GetAmount());
    }

    private static T Facility<T>(int id)
        where T : FactoryFacility => (T)FacilityInstanceManager.Instance.GetFactoryFacility(id)!;

    /// <summary>
    /// Integer division drops a part unit: were PaidWeight 10, a weight of 59 would pay for 5
    /// units.
    /// </summary>
    private static int PayFor(int weight) => Boosted(Space.GetTruckConfig()!.award[0] * (weight / TransferTruck.PaidWeight));

    // The bank counts the income boost's size whether the boost runs or not.
    private static int Boosted(int gold) => (int)(gold * (1f + FactoryManager.Instance.GetAdMoneyUp()));

    private static void Fill(Landfill pit, int weight)
    {
        pit.AddTrash(weight);
        pit.isDirty = true;
    }

    /// <summary>
    /// Unlike Unlock, this needs a facility that already has data; for any other id the lookup
    /// gives null and the loop's condition throws.
    /// </summary>
    private void Raise(int id, int level)
    {
        while (FactoryDataManager.Instance.GetFacilityData(id)!.Level < level)
            FactoryDataManager.Instance.UpgradeFacility(id);
        driver.Step(5);
    }

    private void Start() => driver.Run(0.5);

    // The run after the tutorial offers the day's sign-in.
    private void Restart()
    {
        driver.Restart();
        Start();
        // Has to come after the run in Start, which is when the sign-in opens; left open, it would
        // be in the way of later taps.
        driver.Dismiss();
    }
}
