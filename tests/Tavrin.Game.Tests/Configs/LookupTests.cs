/*
 * Checks the table lookups and level formulas of the game against a few small tables. The
 * constructor runs anew for each test and registers them in the Catalog, some with a header alone,
 * and the tests then read them through GameDataHelp.Instance and the config rows it returns.
 */
namespace Tavrin.Game.Tests;

public sealed class LookupTests : WorldTest
{
    /// <summary>
    /// The rows form chains: warehouse 10902300 has levels=1, which leads to the level rows with
    /// sub_id 1, whose attID leads to the storage row with that fullId.
    /// </summary>
    public LookupTests() => Catalog
        .AddTable<BuildingPhaseConfig>("id")
        .AddTable<AreaLevelConfig>("id,sub_id\n1,1\n2,1")
        .AddTable<AreaConfig>("id,levels\n10200000,1\n10500000,1\n10900000,1\n20100000,1")
        .AddTable<FacilityLevelConfig>("id,sub_id,attID\n10,1,5000000000\n11,1,5000000001\n12,1,5000000002")
        .AddTable<FacilityConfig>("""
            id,       levels, link
            10902300, 1,
            20100100, ,
            10200600, ,       10200601 10300100
            10300100, ,
            10200601, ,
            """)
        .AddTable<StorageConfig>("id,fullId,stackContent\n1,5000000000,1 3\n2,5000000001,1\n3,5000000002,1 2")
        .AddTable<DozerConfig>("id\n7")
        .AddTable<MaterialConfig>("id,restrict\n1,10902300\n2,10902300\n3,10902300")
        .AddTable<OffLineAwardConfig>("id")
        .AddTable<GameLevelConfig>("id\n1\n2");

    private static GameDataHelp Tables => GameDataHelp.Instance;

    [Fact]
    public void TheStructureFollowsTheFacilityRows()
    {
        List<AreaConfig> areas = [];
        Tables.GetFactoryAllAreaConfigById(10000000, areas);
        // The order comes from the facility table, where 10902300 stands first. Area 10500000 has
        // no facility and drops out, and 20100000 belongs to another factory.
        Assert.Equal([10900000, 10200000], areas.Select(area => area.id));
        // The same list is passed again, so the lookup must clear it even when it finds nothing.
        Tables.GetFactoryAllAreaConfigById(30000000, areas);
        Assert.Empty(areas);

        List<FacilityConfig> facilities = [];
        Tables.GetAreaAllFacilityConfigById(10200000, facilities);
        Assert.Equal([10200600, 10200601], facilities.Select(facility => facility.id));

        Assert.Equal(10200600, Tables.GetMainFacilityByLinkID(10300100));
        Assert.Equal(0, Tables.GetMainFacilityByLinkID(10200600));
    }

    [Fact]
    public void AttributeKeysUseAllSixtyFourBits()
    {
        Assert.Equal(2, Tables.GetStorageConfigById(5000000001)?.id);
        // Storage rows are found by fullId, so the plain id 2 finds nothing; dozer rows have no
        // fullId here and are found by id.
        Assert.Null(Tables.GetStorageConfigById(2));
        Assert.NotNull(Tables.GetDozerConfigById(7));
        // The lower 32 bits of this key are 7, so a key cut to an int would wrongly find the
        // dozer.
        Assert.Null(Tables.GetDozerConfigById(7 + (1L << 32)));
    }

    [Fact]
    public void FacilityLevelsCountFromZeroAndAreaLevelsFromOne()
    {
        FacilityConfig facility = Tables.GetFacilityConfigById(10902300)!;
        AreaConfig area = Tables.GetFacilityAreaConfigById(10200000)!;

        // Rows 10, 11 and 12 are facility levels 0 to 2, while area rows 1 and 2 are levels 1 and
        // 2.
        Assert.Equal((2, 11), (facility.GetMaxLv(), facility.GetLevelConfig(1).id));
        Assert.Equal((2, 1), (area.GetMaxLv(), area.GetLevelConfig(1).id));
        Assert.Equal([true, false], Tables.GetAllGameLevelConfig().Select(level => level.HasNextLevel()));
    }

    [Fact]
    public void AMaterialUnlocksWithTheFirstBuiltWarehouseLevelThatListsIt()
    {
        // Material 1 is listed from level 0 on but counts from level 1. Material 2 appears at
        // level 2. Material 3 is listed at level 0 only, so it gets int.MaxValue and the error
        // below.
        Assert.Equal([1, 2, int.MaxValue], Tables.GetAllMaterialConfig().Select(material => material.GetUnlcockLv()));
        ExpectError("3: 解锁等级配置不对");
    }

    [Theory]
    [InlineData(7, 35_000, 4_500, 1_680)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue)]
    public void FormulasGrowWithThePlayerLevelUpToTheTop(int level, int gold, int garbage, int bin)
    {
        GameData.Instance.level = level;

        Assert.Equal(
            (gold, garbage, bin), (Equation.AdGold(), Equation.CalcAdGetGarbage(1000), Equation.BinAddValue(3)));
        Assert.Equal(24, Equation.CalcForkliftLoad([2, 3, 4]));
    }
}
