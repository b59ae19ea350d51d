/*
 * Checks the conveyor line as a whole: material fed to the first machines is sorted, baled and
 * stacked, full stacks hold the line up, and machines change model while goods are moving. The
 * tests open machines, put weight or single items in through LineTest's helpers and run Game, then
 * look at belts, machine amounts and the items still riding. SetCMPData puts a machine straight
 * into a chosen state, such as full or one bale's weight short of nothing. What enters must be
 * found again as held, riding or baled weight.
 */
using Tavrin.Content;
using static Tavrin.Game.FactoryFacilityType;

namespace Tavrin.Game.Tests;

public sealed class FlowTests : LineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryStackGetsBalesAndNoWeightIsLost(bool allOpen)
    {
        Open(allOpen ? Machines : []);
        ConveyorMachinePlaceholder[] open = [.. Machines.Where(machine => machine.IsUnlock)];
        // Machines without an input belt get nothing from the line, so the test has to feed them
        // itself.
        ConveyorMachinePlaceholder[] heads = [.. open.Where(machine => machine.ConveyorMachine!.InputBelt is null)];
        HashSet<ConveyorMachinePlaceholder> unserved = [.. open.Where(machine => machine.BoxStacker is not null)];
        (int fed, int baled) = (0, 0);
        // Takes each bale off as soon as it is stacked, so no stack fills up and stops the line,
        // and books its weight as having left.
        Hub.Add(MsgType.ConveyorMachineStackerChange, (_, args) =>
        {
            var baler = (ConveyorMachinePlaceholder)args[1];
            Assert.Equal(baler.MaterialID, baler.BoxStacker!.MaterialId);
            Assert.True(baler.BoxStacker.Dequeue(1));
            baled += WeightOf(baler.MaterialID);
            unserved.Remove(baler);
        });

        for (int second = 0; unserved.Count > 0; second++)
        {
            Assert.True(second < 600, $"No bale at {string.Join(", ", unserved)}");
            // Feeds a head only when it has run short, three rounds' worth at a time, and books
            // the same amount as fed.
            foreach (ConveyorMachinePlaceholder head in heads.Where(head => !head.HasEnoughMaterials))
            {
                Feed(head, 3 * head.MaterialNeeded);
                fed += 3 * head.MaterialNeeded;
            }

            Game.Run(1);
            int held = open.Sum(machine => machine.CurrentMaterial + machine.Material_B + machine.Material_CG);
            // The balance must hold after every second, not just at the end: 300 fed might be 100
            // baled, 120 in machines and 80 on belts.
            Assert.Equal(fed, baled + held + Riding.Sum(item => item.Get<Materialtem>()!.Weight));
        }
    }

    [Fact]
    public void EveryBeltEndsWhereTheNextBeginsWhileLockedAndOnceOpen()
    {
        Assert.All(Machines, AssertBeltsMeet);
        Open(Machines);
        Assert.All(Machines, AssertBeltsMeet);

        static void AssertBeltsMeet(ConveyorMachinePlaceholder machine)
        {
            // A machine without an output belt B is checked by the end of its input belt instead,
            // as goods then pass straight on from there.
            AssertMeets(machine.ConveyorMachine?.OutputBelt_B ?? machine.ConveyorMachine?.InputBelt, machine.nextPlaceholder_B);
            AssertMeets(machine.ConveyorMachine?.OutputBelt_CG, machine.nextPlaceholder_C);
        }

        static void AssertMeets(ConveyorBelt? belt, ConveyorMachinePlaceholder? next)
        {
            // Compares only where both a belt and a next machine's model exist; point 1 is the end
            // of a spline and point 0 its start.
            if (belt is not null && next?.ConveyorMachine is { } taker)
                Assert.Equal(0f, Vector3.Distance(belt.spline.PointAt(1f), taker.InputBelt!.spline.PointAt(0f)), 0.01f);
        }
    }

    [Fact]
    public void AFullStackBacksTheLineUpAndAnEmptiedOneFreesIt()
    {
        BoxStacker stack = Machine(ResidueBaler).BoxStacker!;
        Feed(Feeder, Feeder.MaxMaterial);
        // Waits until goods have reached the sorter, so that the stop below is tested on a loaded
        // line.
        Game.RunUntil(() => ItemsOf(Machine(PaperSorter)).Any(), limit: 60);

        // Or it would cart the residue away.
        Scenes.Find<TransferTruck>()!.Object.Require<GraphOwner>().StopGraph();
        stack.ResetBoxNum(stack.MaxBoxesCount);
        Game.Run(2);
        // One full stack at the residue end must block every machine, back to the feeder.
        Assert.All(Machines, machine => Assert.True(machine.IsBlocked && !machine.IsWork()));
        Assert.True(FactoryManager.Instance.TryGetErrorMachine(out ConveyorMachinePlaceholder? culprit));
        // Although all machines are blocked, the one reported must be the one whose stack is full.
        Assert.Same(stack, culprit!.BoxStacker);

        (long gold, Vector3[] places) = (GameData.Instance.gold, Places());
        Game.Run(2);
        // Not one item may creep forward while the line is blocked, and no gold may come in.
        Assert.Equal(places, Places());
        Assert.Equal(gold, GameData.Instance.gold);

        stack.Clear();
        Game.Run(3);
        Assert.True(Feeder.IsWork() && GameData.Instance.gold > gold);
        Assert.NotEqual(places, Places());

        static Vector3[] Places() => [.. Riding.Select(item => item.Transform.Position)];
    }

    [Fact]
    public void ASorterWhoseBalerIsFullStopsOnlyItsGoodsBelt()
    {
        Open(Machine(PaperSorter));
        BoxStacker stack = Machine(Baler).BoxStacker!;
        stack.ResetBoxNum(stack.MaxBoxesCount);
        Game.Step(3);

        // Only the third belt pauses; the other two still run, so the feeder isn't held up.
        Assert.Equal([false, false, true], Machine(PaperSorter).ConveyorMachine!.Belts.Select(belt => belt.IsPause));
        Assert.False(Feeder.IsBlocked);
    }

    [Fact]
    public void TheDiverterSharesItemsOnlyWhileTheSecondSorterCanTakeThem()
    {
        (ConveyorMachinePlaceholder first, ConveyorMachinePlaceholder second) =
            (Machine(PlasticSorter), Machine(PlasticSorter, 1));
        Open(first);
        // With the second sorter locked, everything stays with the first.
        Assert.Equal([false, false], Diverted(2));

        Open(second);
        // The items take turns, beginning with the second sorter.
        Assert.Equal([true, false, true, false, true], Diverted(5));

        // Puts the second sorter in a state where it can take nothing more, so all items must go
        // to the first again.
        second.SetCMPData(new() { passCount = int.MaxValue });
        Assert.Equal([false, false], Diverted(2));

        // Puts in one item at a time and gives it a second to pass the diverter; true means that
        // it ended up on the second sorter's input belt.
        bool[] Diverted(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            ConveyorItem item = Put(first, new MaterialData(first.WasteID));
            Game.Run(1);
            return item.ConveyorBelt == second.ConveyorMachine?.InputBelt;
        })];
    }

    [Fact]
    public void UpgradesSwapModelsWhileGoodsMoveAndTheLineRunsOn()
    {
        ConveyorMachinePlaceholder drum = Machine(DrumScreen);
        Feed(Feeder, Feeder.MaxMaterial);
        // Waits for goods on the old model's output belt, so that the swap has something to clear
        // away.
        Game.RunUntil(() => drum.IsWork() && drum.ConveyorMachine!.OutputBelt_B!.ItemCounts > 1, limit: 60);
        ConveyorMachine old = drum.ConveyorMachine!;

        UpgradeToNextModel(drum);
        Game.Step();
        Assert.NotSame(old, drum.ConveyorMachine);
        Assert.All(old.Belts, belt => Assert.Empty(belt.Items));
        // The new model must take over the running state, or it would stand still while the
        // machine works.
        Assert.True(drum.AnimatorHelper.GetAnimatorBool(Shapes.Working));

        Game.RunUntil(() => drum.ConveyorMachine!.OutputBelt_B!.ItemCounts > 1);
    }

    [Fact]
    public void AnItemThatWaitsForRoomThroughASwapIsCountedAndRecycledOnce()
    {
        ConveyorMachinePlaceholder drum = Machine(DrumScreen);
        // Full, and with a pass count that lets no more in, so the next item has to wait at the
        // input.
        drum.SetCMPData(new() { currentMaterial = drum.MaxMaterial, passCount = int.MaxValue });
        int expected = drum.MaxMaterial + WeightOf(drum.WasteID);
        ConveyorItem item = Put(drum, new MaterialData(drum.WasteID));
        Game.Run(2);
        Assert.True(drum.IsInputPause);

        UpgradeToNextModel(drum);
        Game.Run(1);
        // The item's weight is added exactly once, even though that takes the amount above
        // MaxMaterial.
        Assert.Equal(expected, drum.CurrentMaterial);
        // Alive but inactive means that the item was put back for reuse, not destroyed.
        Assert.True(item.IsAlive() && !item.Object.Active && !drum.IsInputPause);
    }

    [Fact]
    public void TheArmStacksABaleAtItsPutMomentAndASwapWaitsForIt()
    {
        ConveyorMachinePlaceholder baler = Machine(Baler);
        Open(baler);
        ConveyorMachine old = baler.ConveyorMachine!;
        var clips = new AnimatorHelper(old.Jiajiaji!.GetInChildren<Animator>());
        // Exactly the weight of one bale, so the arm makes a single move.
        baler.SetCMPData(new() { material_CG = WeightOf(baler.MaterialID) });
        Game.RunUntil(() => old.Jiajiaji.IsWork);
        double start = Time.Now;

        UpgradeToNextModel(baler);
        Game.RunUntil(() => baler.BoxStacker!.GetBoxCount() == 1);
        // The bale must count as stacked at the put event inside the clip, not at the clip's start
        // or end.
        Assert.Equal(clips.GetAnimLength(Jiajiaji.animArr[0], Jiajiaji.PutEvent), Time.Now - start, 0.04);
        // The upgrade came during the arm's move, so the old model is still in place with its
        // output belt held.
        Assert.True(old == baler.ConveyorMachine && old.OutputBelt_CG!.IsPause);

        Game.RunUntil(() => old != baler.ConveyorMachine, limit: 2);
        // The arm was emptied before the swap, so no bale goes away with the old model.
        Assert.Empty(old.Jiajiaji.holder.Children);
    }

    /// <summary>
    /// Upgrades until the configured model name changes, however many levels that takes. The
    /// facility needs a later level with another model, or the loop has no end to reach.
    /// </summary>
    private static void UpgradeToNextModel(FactoryFacility facility)
    {
        for (string shown = facility.GetFacilityLevelConfig()!.res; shown == facility.GetFacilityLevelConfig()!.res;)
            FactoryDataManager.Instance.UpgradeFacility(facility.Id);
    }
}
