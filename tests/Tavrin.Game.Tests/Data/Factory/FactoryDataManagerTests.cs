/*
 * Checks what unlocking and upgrading do to the player's data, and in which order the messages go
 * out. The constructor registers a tiny plant, the recorder turns hub messages into text, and Take
 * returns those gathered since the last Take. Tests act through Plant and then compare messages,
 * unlock marks, levels and experience.
 */
namespace Tavrin.Game.Tests;

public sealed class FactoryDataManagerTests : WorldTest
{
    private const int Waste = 10000000;
    private const int Paper = 20000000;
    private const int Area = 10200000;
    private const int Pit = 10200200;
    private const int Feeder = 10200600;
    private const int Fixture = 10200700;
    /// <summary>
    /// Has the form of a facility id in the same area, but no row in the table.
    /// </summary>
    private const int Unknown = 10209900;

    private readonly HubRecorder hub = new();

    public FactoryDataManagerTests()
    {
        Catalog.AddTable<BuildingPhaseConfig>("id");
        Catalog.AddTable<AreaLevelConfig>("id");
        Catalog.AddTable<AreaConfig>($"id,linkUnlock\n{Area},{Pit}");
        // The area links to Pit and Pit links to Feeder, so opening the area reaches both. Both
        // use level rows 10 to 12, while Fixture has row 20 alone and so no level above 0.
        Catalog.AddTable<FacilityConfig>($"id,name,link,levels\n{Pit},1,{Feeder},1\n{Feeder},2,,1\n{Fixture},3,,2");
        Catalog.AddTable<FacilityLevelConfig>("id,sub_id,areaExp\n10,1,1\n11,1,10\n12,1,100\n20,2,1000");
    }

    private static FactoryDataManager Plant => FactoryDataManager.Instance;

    private static GameData Data => GameData.Instance;

    [Fact]
    public void AnAreaOpensItsLinksBeforeItCountsAsOpen()
    {
        // Added before the unlock, so it runs during it and sees the area still closed while its
        // facilities change.
        Hub.Add(MsgType.FactoryFacilityChange, (_, _) => Assert.False(Plant.IsUnlock(Area)));
        Plant.Unlock(Area);

        Assert.Equal(
            $"FactoryAreaChange {Area}; FactoryAreaUnlock {Area}; FactoryAreaExpChange {Area}; FactoryAreaExpChange {Area}; "
            + $"FactoryFacilityChange {Feeder}; TaskEvent UnlockFacility; "
            + $"FactoryFacilityChange {Pit}; TaskEvent UnlockFacility; TaskEvent UnlockArea",
            hub.Take());
        // Marks are set from the inside out, Feeder before Pit before Area, whereas the facility
        // records below start with Pit.
        Assert.Equal([Waste, Feeder, Pit, Area], Data.GetFactoryUnlockMarkList());
        Assert.Equal([(Pit, 1), (Feeder, 1)], Data.GetFactoryDataList().Select(facility => (facility.Id, facility.Level)));
        // One point for each of the two facilities, from areaExp in row 10.
        Assert.Equal(2, Data.GetFactoryAreaExp(Area));
    }

    [Fact]
    public void AnIdIsUnlockedOnce()
    {
        // Waste is open from the start, 0 and the negative id are refused, and the second Paper is
        // a repeat, so a single unlock is announced. Upgrading the locked Pit is silent too.
        foreach (int id in new[] { Waste, 0, -Paper, Paper, Paper })
            Plant.Unlock(id);
        Plant.UpgradeFacility(Pit);
        Assert.Equal($"FactoryUnlock {Paper}; TaskEvent UnlockFactory", hub.Take());
    }

    [Fact]
    public void UpgradesStopAtTheLastRowButStillGiveItsExperience()
    {
        Plant.Unlock(Area);
        Plant.UpgradeFacility(Pit);
        hub.Take();
        Plant.UpgradeFacility(Pit);

        FacilityData pit = Plant.GetFacilityData(Pit)!;
        // The experience is 1 + 1 from the unlocking and then 100 from row 12 twice, once on
        // reaching level 2 and once for the upgrade that could go no further.
        Assert.Equal((2, 12, true, 202), (pit.Level, pit.UID, pit.IsLevelMax, Data.GetFactoryAreaExp(Area)));
        Assert.Equal($"FactoryAreaExpChange {Area}; FactoryFacilityChange {Pit}; TaskEvent UpgradeFacilityToLv", hub.Take());
    }

    [Fact]
    public void FaultyRowsAreReported()
    {
        Plant.Unlock(Fixture);
        Plant.UpgradeFacility(Fixture);
        ExpectError($"配置错误：{Fixture}  3");
        Assert.Equal(0, Plant.GetFacilityData(Fixture)!.Level);

        // The failed unlock must leave neither a facility record nor an unlock mark behind.
        Assert.Throws<InvalidOperationException>(() => Plant.Unlock(Unknown));
        ExpectError($"data.Config: {Unknown}");
        Assert.Null(Plant.GetFacilityData(Unknown));
        Assert.False(Plant.IsUnlock(Unknown));
        Assert.Equal(0, new FacilityData(Unknown).UID);
    }

    [Fact]
    public void RestoringForgetsFacilitiesThatLeftTheTable()
    {
        // The saved state is put in place before this test first uses Plant. Unknown loses its
        // record but keeps its mark, and Waste leads the marks although the saved list lacks it.
        Data.SetFactoryUnlockMarkList([Pit, Unknown]);
        Data.SetFactoryDataList([new(Pit) { level = 2 }, new(Unknown)]);
        Plant.Unlock(Paper);

        Assert.Equal(2, Plant.GetFacilityData(Pit)!.Level);
        Assert.Equal(Pit, Assert.Single(Data.GetFactoryDataList()).Id);
        Assert.Equal([Waste, Pit, Unknown, Paper], Data.GetFactoryUnlockMarkList());
    }
}
