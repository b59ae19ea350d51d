/*
 * Runs the real waste plant's warehouse through a Driver and checks how forklifts move crates from
 * the machines' stacks to the storage stackers. Open unlocks the machines and raises the warehouse
 * and the first few parking spaces, then tests put boxes on stacks with ResetBoxNum and step the
 * game until the saved stock or a forklift's state shows the result. Store, Crates and Lift look
 * their objects up anew on each call, so after an upgrade they give the current ones. Saved stock
 * in GameData and boxes shown on a stacker are separate counts, and several tests compare the two.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>The waste plant's warehouse, with the line standing still.</summary>
public sealed class ForkliftTests : IDisposable
{
    private const int Paper = 1;
    private const int Plastic = 2;
    private const int Wood = 7;

    private static readonly int WarehouseId = ForkliftDispatchCenter.WarehouseId(FactoryType.WasteRecycling);
    private static readonly int[] SpaceIds = [.. Warehouses.SpaceIds(FactoryType.WasteRecycling)];

    private readonly Driver driver = new();

    private static GameData Data => GameData.Instance;

    private static ForkliftDispatchCenter Dispatch =>
        FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!.GetForkliftDispatchCenter();

    private static int[] Materials => [.. Dispatch.distributionConfigurations.Select(pair => pair.Target.MaterialId)];

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(7, true)]
    [InlineData(10, true)]
    public void EveryCrateIsFetchedFromCloseByWithNoJumpsAndTheForkliftsGoHome(int level, bool boosted)
    {
        Open(warehouse: 10, forklifts: 3, level);
        if (boosted)
            FactoryManager.Instance.AddAdAreaSpeedTime(3600);

        Array.ForEach(Materials, material => Crates(material).ResetBoxNum(7));
        Forklift[] fleet = [.. SpaceIds.Select((_, number) => Lift(number))];
        // Holds each forklift's position and load from the step before, so that every step can be
        // compared with the last one.
        var before = fleet.Select(lift => (lift.Transform.Position, Load: 0)).ToArray();
        // The budget is 400 seconds counted in steps, and running out fails the test instead of
        // hanging it.
        for (long left = Time.StepsIn(400); Materials.Any(material => Data.GetStorageStackerData(material) < 7); left--)
        {
            Assert.True(left > 0);
            driver.Step();
            foreach ((int i, Forklift lift) in fleet.Index())
            {
                (Vector3 at, int load) = (lift.Transform.Position, lift.GetTakedCount());
                // Only the part of the move along the forklift's own right is bounded, so it may
                // drive forwards or backwards but not slide or jump sideways.
                Assert.InRange(Vector3.Dot(at - before[i].Position, lift.Transform.Right), -0.25f, 0.25f);
                if (load != before[i].Load)
                {
                    // A load that has just become positive was taken from the machine's stack, and
                    // one that has just become zero was put down at the target, so this picks the
                    // stack the forklift must be standing at and facing.
                    BoxStacker stack = load > 0 ? lift.DistributionConfiguration.From : lift.DistributionConfiguration.Target;
                    Assert.InRange(Vector3.Distance(at, stack.Transform.Position), 2.5f, 4.5f);
                    Assert.InRange(MathX.Angle(lift.Transform.Forward, stack.Transform.Position - at), 0f, 35f);
                }

                before[i] = (at, load);
            }
        }

        // The saved stock ended the loop above; this checks that the stackers show the same seven
        // boxes and that the machines' stacks are empty.
        Assert.All(Materials, material => Assert.Equal((0, 7), (Crates(material).GetBoxCount(), Store(material).GetBoxCount())));
        driver.RunUntil(() => fleet.All(lift => lift.IsAtDestination && lift.Transform.LocalPosition.Length() < 0.5f), 60);
    }

    [Fact]
    public void OneForkliftServesAStackAtATimeAndOnlyForMaterialThatIsAccepted()
    {
        Open(warehouse: 1, forklifts: 2);
        Crates(Paper).ResetBoxNum(8);
        // Wood is set out but isn't served at warehouse level 1, so at the end both forklifts must
        // be idle although these eight crates still stand there.
        Crates(Wood).ResetBoxNum(8);
        driver.RunUntil(() => Lift(0).IsTaked);

        Assert.Equal(Lift(0).GetMaxBoxesCount(), Lift(0).GetTakedCount());
        // The second forklift stays idle while the first one serves the paper stack, even if boxes
        // are left there.
        Assert.False(Lift(1).HasConfiguration);
        driver.RunUntil(() => Data.GetStorageStackerData(Paper) == 8, 120);
        // Gives the dispatcher another second in which it could wrongly send someone for the wood.
        driver.Run(1);
        Assert.False(Lift(0).HasConfiguration || Lift(1).HasConfiguration);
    }

    [Fact]
    public void AForkliftTakesItsMachinesInTurn()
    {
        Open(warehouse: 1, forklifts: 1);
        Crates(Paper).ResetBoxNum(8);
        Crates(Plastic).ResetBoxNum(8);
        driver.RunUntil(() => Data.GetStorageStackerData(Plastic) > 0, 60);

        // Plastic has just arrived while paper stands at exactly one load, so the forklift went on
        // to the next machine instead of returning for the rest of the paper.
        Assert.Equal(Lift(0).GetMaxBoxesCount(), Data.GetStorageStackerData(Paper));
    }

    [Fact]
    public void ALoadWaitsForRoomAndTheUpgradeWaitsForTheLoad()
    {
        Open(warehouse: 1, forklifts: 1);
        (Forklift old, int room) = (Lift(0), Store(Paper).MaxBoxesCount);
        int load = old.GetMaxBoxesCount();
        // Leaves one place too few: a load of 4 with room for 20 would find 17 in stock and only 3
        // places free.
        Data.SetStorageStackerData(Paper, room - load + 1);
        Crates(Paper).ResetBoxNum(8);
        driver.RunUntil(() => old.IsTaked);
        // Asks for a new forklift while the old one is loaded. For the next 30 seconds the old one
        // must stay in place with its load untouched.
        Raise(SpaceIds[0], 10);
        driver.Run(30);
        Assert.Equal((old, load), (Lift(0), old.GetTakedCount()));

        // Now the load fits exactly, so within three steps it is put down, the stock is full and
        // the swap goes through.
        Data.SetStorageStackerData(Paper, room - load);
        driver.Step(3);
        Assert.Equal(room, Data.GetStorageStackerData(Paper));
        Assert.NotSame(old, Lift(0));

        // The one that went to the pool in the middle of its routine serves another space as good as new.
        FactoryDataManager.Instance.Unlock(SpaceIds[1]);
        Crates(Plastic).ResetBoxNum(1);
        // Makes room again so that the new forklift can bring the remaining paper. The first load
        // is wiped from the count here, which is why 8 - load is expected below.
        Data.SetStorageStackerData(Paper, 0);
        driver.RunUntil(() => Lift(1) is { IsTaked: true });
        driver.RunUntil(() => Data.GetStorageStackerData(Plastic) == 1 && Data.GetStorageStackerData(Paper) == 8 - load, 60);
        Assert.Same(old, Lift(1));
    }

    [Fact]
    public void DispatchByDemandSendsAsManyAsTheCratesNeed()
    {
        Open(warehouse: 1, forklifts: 3);
        // One box more than a single load needs two forklifts.
        Crates(Paper).ResetBoxNum(Lift(0).GetMaxBoxesCount() + 1);
        Dispatch.CheckStacker();
        // The second check must count the forklifts already sent, or it would send the third one
        // as well.
        Dispatch.CheckStacker();

        Assert.Equal([true, true, false], SpaceIds.Select((_, number) => Lift(number).HasConfiguration));
    }

    [Fact]
    public void AFullStockOutlastsARestartAtEveryLevel()
    {
        for (int level = 1; level <= 10; level++)
        {
            // Lets the game settle after the restart of the previous round before the next
            // upgrade. Levels carry over, so each round raises the warehouse by one.
            driver.Step(2);
            Raise(WarehouseId, level);
            int room = Store(Paper).MaxBoxesCount;
            Array.ForEach(Materials, material => Data.SetStorageStackerData(material, room));
            driver.Restart();
            driver.Run(0.2);

            Assert.All(Materials, material =>
                Assert.Equal((room, room), (Data.GetStorageStackerData(material), Store(material).GetBoxCount())));
        }
    }

    [Fact]
    public void ASalePaysForWhatIsShownAndKeepsWhatThereWasNoRoomToShow()
    {
        Open(warehouse: 1, forklifts: 0);
        (int room, int gold) = (Store(Paper).MaxBoxesCount, Data.GetItemNum(ItemId.Gold));
        // Three boxes more than the stacker can show exist only in the saved stock.
        Data.SetStorageStackerData(Paper, room + 3);
        Assert.True(StorageStacker.IsWarningMax(Paper));

        Store(Paper).OnSale();
        // Only the boxes on show are paid for: with room for 20, a stock of 23 sells 20, and the
        // other 3 stay in stock and move up onto the stacker.
        Assert.Equal(gold + room * GameDataHelp.Instance.GetMaterialConfigById(Paper)!.basePrice, Data.GetItemNum(ItemId.Gold));
        Assert.Equal((3, 3), (Data.GetStorageStackerData(Paper), Store(Paper).GetBoxCount()));
        Assert.False(StorageStacker.IsWarningMax(Paper));
    }

    private static StorageStacker Store(int material) => Dispatch.GetStorageStacker(material)!;

    /// <summary>
    /// Single throws unless exactly one machine's stack feeds this material.
    /// </summary>
    private static BoxStacker Crates(int material) =>
        Dispatch.distributionConfigurations.Single(pair => pair.Target.MaterialId == material).From;

    private static Forklift Lift(int number) =>
        ((ForkliftParkingSpace)FacilityInstanceManager.Instance.GetFactoryFacility(SpaceIds[number])!).Forklift!;

    /// <summary>
    /// Parking spaces beyond the given number are left as they are, so forklifts: 0 gives a
    /// warehouse that nobody serves.
    /// </summary>
    private void Open(int warehouse, int forklifts, int level = 1)
    {
        driver.Step(2);
        foreach (var pair in Dispatch.distributionConfigurations)
            FactoryDataManager.Instance.Unlock(pair.Facility.Id);

        Raise(WarehouseId, warehouse);
        foreach (int id in SpaceIds.Take(forklifts))
            Raise(id, level);
    }

    /// <summary>
    /// Only ever raises: a facility already at or above the level is just unlocked. The two steps
    /// at the end let the scene take up the new level before a test reads it.
    /// </summary>
    private void Raise(int id, int level)
    {
        FactoryDataManager.Instance.Unlock(id);
        while (FactoryDataManager.Instance.GetFacilityData(id)!.Level < level)
            FactoryDataManager.Instance.UpgradeFacility(id);

        driver.Step(2);
    }
}
