/*
 * Checks how a table cell grows with the level, and that the facilities in the plant's tables keep
 * the rules for speed, pay and price. A facility's levels are indexed by level, with row 0 passed
 * over, and a row's attID leads to the equipment whose intake, work time and pay are compared.
 */
namespace Tavrin.Content.Tests;

public sealed class PlantTablesTests : WorldTest
{
    /// <summary>
    /// Growth is applied level - 1 times: 7+1 at level 10 is 7 + 9 = 16, and 3.0*0.88 at level 3 is
    /// 2.3232, cut to 2.32. Where bars part the cell, the last part holds for all later levels, as
    /// at level 9 here.
    /// </summary>
    [Theory]
    [InlineData("24*1.5", 1, "24")]
    [InlineData("1 1000*1.111", 3, "1 1230")]
    [InlineData("3.0*0.88", 3, "2.32")]
    [InlineData("7+1", 10, "16")]
    [InlineData("1 2|1 2 4", 1, "1 2")]
    [InlineData("1 2|1 2 4", 9, "1 2 4")]
    public void ACellFollowsItsCurve(string cell, int level, string expected) =>
        Assert.Equal(expected, Curve.At(cell, level));

    [Fact]
    public void EveryMachineUpgradeIsFasterAndPaysNoLessForAPound()
    {
        Catalog.AddPlantTables();
        FacilityConfig[] machines =
        [
            .. ConfigMgr.Instance.GetAllConfig<FacilityConfig>()
                .Where(facility => facility.levels[1].type == (int)FactoryFacilityAttrType.AssemblyLineMachine),
        ];

        Assert.NotEmpty(machines);
        Assert.All(machines, machine =>
        {
            EquipmentConfig[] levels =
                [.. machine.levels.Skip(1).Select(row => GameDataHelp.Instance.GetEquipmentConfigById(row.attID)!)];
            foreach ((EquipmentConfig before, EquipmentConfig after) in levels.Zip(levels.Skip(1)))
            {
                Assert.True(after.needMaterial / after.workTime > before.needMaterial / before.workTime);
                // Compares pay per unit of material by cross-multiplying, which spares a division
                // and its rounding. Going from 10 paid for 5 to 22 paid for 11 passes, as 22 * 5
                // equals 10 * 11.
                Assert.True(after.gainItems[1] * before.needMaterial >= before.gainItems[1] * after.needMaterial);
            }
        });
    }

    [Fact]
    public void PastLevelFourPayAndUpgradePricesGrowBeyondTheirCurves()
    {
        Catalog.AddPlantTables();
        // The paper factory's feeder, whose pay outgrows its intake, so that no rounding up is in the way.
        FacilityConfig feeder = ConfigMgr.Instance.GetAllConfig<FacilityConfig>().Single(facility => facility.name == 11100);
        double Pay(int level) =>
            GameDataHelp.Instance.GetEquipmentConfigById(feeder.levels[level].attID)!.gainItems[1] / (double)Curve.IntAt("11*1.17", level);
        // The price in a level's row is measured against the curve one level lower, so row 10 goes
        // with the curve at 9.
        double Price(int level) => feeder.levels[level].costItems[1] / (double)Curve.IntAt("4000*1.52", level - 1);

        Assert.Equal(1, Pay(4));
        Assert.Equal(1, Price(4));
        Assert.InRange(Pay(5), 1.6, 2);
        // Level 10 is six levels past the fourth, so pay stands about 1.8^6 = 34 times above its
        // curve and the price about 1.55^6 = 13.9 times. The 3 percent either way leaves room for
        // rounding.
        Assert.InRange(Pay(10), 0.97 * Math.Pow(1.8, 6), 1.03 * Math.Pow(1.8, 6));
        Assert.InRange(Price(10), 0.97 * Math.Pow(1.55, 6), 1.03 * Math.Pow(1.55, 6));
    }

    [Fact]
    public void NoTwoFacilitiesShareAModelPath()
    {
        Catalog.AddPlantTables();

        Assert.Distinct(ConfigMgr.Instance.GetAllConfig<FacilityConfig>().Select(facility => facility.levels[1].res));
    }
}
