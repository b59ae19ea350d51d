/*
 * Checks how machines turn material into gold and goods, wear out, and keep their state over a
 * restart. The amounts are multiples of each machine's own config, so the expected results follow
 * from that config. Most tests set a state, run the game until a condition holds, and compare what
 * the machine then holds.
 */
using Tavrin.Content;
using Tavrin.DevTools;
using static Tavrin.Game.FactoryFacilityType;

namespace Tavrin.Game.Tests;

public sealed class ProductionTests : LineTest
{
    [Fact]
    public void EveryWholeCyclePaysAndSplitsItsMaterial()
    {
        ConveyorMachinePlaceholder sorter = Machine(PaperSorter);
        Open(sorter);
        EquipmentConfig config = sorter.EquipmentConfig!;
        (long gold, double start) = (GameData.Instance.gold, Time.Now);

        // Enough for two whole cycles, with 5 left over that must stay behind as unprocessed
        // material.
        Feed(sorter, 2 * config.needMaterial + 5);
        Game.RunUntil(sorter.IsWork);
        Assert.True(sorter.AnimatorHelper.GetAnimatorBool(Shapes.Working));
        Game.RunUntil(() => !sorter.IsWork());

        // The area's speed shortens the work: at a speed of 0.25, two cycles of 10 seconds would
        // take 20 / 1.25 = 16 seconds.
        Assert.Equal(2 * config.workTime / (1f + FactoryManager.Instance.GetAreaSpeed(sorter.Id)), Time.Now - start, 0.12);
        Assert.Equal(2 * config.gainItems[1], GameData.Instance.gold - gold);
        Assert.Equal((5, 2 * config.outputMaterial), (sorter.CurrentMaterial, sorter.Material_CG));
        // What a cycle does not turn into goods goes to Material_B, so the two shares add up to
        // needMaterial.
        Assert.Equal(2 * (config.needMaterial - config.outputMaterial), sorter.Material_B);
    }

    [Fact]
    public void AMachineWearsOutStaysSoOverARestartAndIsRepairedFromItsHud()
    {
        EquipmentConfig config = Feeder.EquipmentConfig!;
        // One pass short of wearing out, with material for three cycles: the first cycle wears the
        // machine out and two cycles' worth stays.
        Feeder.SetCMPData(new() { passCount = config.endurance - 1, currentMaterial = 3 * config.needMaterial });
        Game.RunUntil(() => Feeder.IsEndurance);
        Game.Restart();
        Game.Run(3);
        Assert.True(Feeder.IsEndurance);
        Assert.Equal(2 * config.needMaterial, Feeder.CurrentMaterial);

        // The list is copied because hiding a panel may change it during the loop.
        foreach (UIManager.UIInfo panel in UIManager.Instance.ShowingList.ToArray())
            UIManager.Instance.Hide(panel.uiName);
        Game.Run(1);
        Game.Tap(Driver.Find<ConveyorMachineHud>(hud => hud.cm == Feeder).enduranceNode.GetInChildren<Button>()!);
        Game.Run(config.enduranceTime / 2.0);
        Assert.Equal(0.5f, Feeder.RepairProgress, 0.1f);

        // Once repaired, the machine works off the two cycles it still held, so the pass count has
        // restarted from zero and reads 2.
        Game.RunUntil(() => Feeder.CurrentMaterial == 0);
        Assert.Equal((false, false, 2), (Feeder.IsEndurance, Feeder.IsRepairing, Feeder.PassCount));
    }

    [Fact]
    public void FlowingMaterialPassesOtherMachinesAndBecomesGoodsAtItsOwn()
    {
        (ConveyorMachinePlaceholder drum, ConveyorMachinePlaceholder paper) = (Machine(DrumScreen), Machine(PaperSorter));
        Open(paper);
        long gold = GameData.Instance.gold;

        // The item meant for the paper sorter arrives there as 7 goods, not as raw material. The 3
        // meant for the glass sorter, which this test does not open, end up at the residue sorter.
        Put(drum, new MaterialData(paper.MaterialID, weight: 7) { facilityId = paper.Id });
        Put(drum, new MaterialData(paper.MaterialID, weight: 3) { facilityId = Machine(GlassSorter).Id });
        Game.RunUntil(() => Machine(ResidueSorter).CurrentMaterial == 3, limit: 90);

        Assert.Equal((0, 0, 7), (drum.CurrentMaterial, paper.CurrentMaterial, paper.Material_CG));
        Assert.Equal(gold, GameData.Instance.gold);
    }

    [Fact]
    public void ARestartKeepsWhatAMachineHoldsAndItsStack()
    {
        Open(Machine(Baler));
        Machine(Baler).SetCMPData(new() { currentMaterial = 3, material_CG = 4, scount = 5, passCount = 6 });
        Game.Step();
        Game.Restart();
        Game.Step(5);

        ConveyorMachinePlaceholder baler = Machine(Baler);
        Assert.Equal((3, 4, 6), (baler.CurrentMaterial, baler.Material_CG, baler.PassCount));
        // The count and the box objects are compared separately, since a restored number alone
        // would not prove that the stack was rebuilt.
        Assert.Equal((5, 5), (baler.BoxStacker!.GetBoxCount(), baler.BoxStacker.Transform.Children.Count));
    }
}
