/*
 * Fixes the stored form of the eight save records and how old or odd values in them are read.
 * StartOn starts the game on given record texts, the tests then use the loaded Data, and a save
 * writes the records back to Prefs, where AssertStored compares them letter for letter. Loading
 * fills in absent members and holds levels, counts and the mission index to their ranges. Data is
 * written only once it is dirty, so a test that needs a write has to make a change first.
 */
using System.Text.Json;

namespace Tavrin.Game.Tests;

/// <summary>Players' saves look like these texts. A change that fails here breaks them.</summary>
public sealed class SaveFormatTests : SaveTest
{
    /// <summary>
    /// The records of a player who has done nothing, in the order of Data.datas, which the test of
    /// a missing record relies on. The defaults are not all zero: the level is 1, the guide index
    /// -1 and the oil 80.
    /// </summary>
    private static readonly (string Record, string Text)[] Fresh =
    [
        ("AppData", """{"lastOnlineTime":0,"lastLoginTimeTs":0,"installTimeTs":0,"appVersion":""}"""),
        ("CommonData", OneLine("""
            {"level":1,"exp":0,"items":{"keys":[],"values":[]},"guideIdx":-1,"taskDatas":[],"currentTaskIndex":0,
            "getList":[],"signDayCount":0,"isSignDaily":0,"uniqueID":0,"offlineReward":0,
            "offlineItems":{"keys":[],"values":[]},"adAreaSpeedTS":0,"adBeltSpeedTS":0,"adMoneyUpTS":0}
            """)),
        ("CommunityData", """{"oil":80,"taskNum":0,"area":[],"orders":[],"orderNum":0,"garbageNum":0}"""),
        ("SerializationFactoryData", OneLine("""
            {"factoryUnlockMark":[],"factoryDatas":[],"areaDatas":[],"cmpDatas":[],"cmpDataMap":{"keys":[],"values":[]},
            "storageStackerDatas":{"keys":[],"values":[]},"trashTruckDatas":{"keys":[],"values":[]},"trashPoolDatas":[],
            "preSortDatas":{"keys":[],"values":[]},"phaseDatas":[],"burnGold":0,"landfillGold":0}
            """)),
        ("PayData", """{"infos":[]}"""),
        ("ResearchData", """{"level":1,"exp":0,"getList":[],"receive":0,"workers":[]}"""),
        ("TempData", """{"infos":[]}"""),
        ("TimesData", """{"daily":{"keys":[],"values":[]}}"""),
    ];

    /// <summary>
    /// The records of a game in progress, with values chosen to catch slips: gold at the largest
    /// int, and item keys as 2 before 1, which shows that the order of a map is kept. The member
    /// "vlaue" is spelled like this in the saves, so correcting it would lose the stored values.
    /// </summary>
    private static readonly (string Record, string Text)[] Played =
    [
        ("AppData", OneLine("""
            {"lastOnlineTime":1725180000,"lastLoginTimeTs":1725179000000,"installTimeTs":1725000000000,"appVersion":""}
            """)),
        ("CommonData", OneLine("""
            {"level":4,"exp":35,"items":{"keys":[2,1],"values":[{"id":2,"num":5},{"id":1,"num":2147483647}]},
            "guideIdx":6,"taskDatas":[{"id":1,"task_count":2,"completeNum":1}],"currentTaskIndex":1,"getList":[2,10003],
            "signDayCount":3,"isSignDaily":1,"uniqueID":7,"offlineReward":9,
            "offlineItems":{"keys":[1],"values":[{"id":1,"num":450}]},
            "adAreaSpeedTS":2700001,"adBeltSpeedTS":2700002,"adMoneyUpTS":2700003}
            """)),
        ("CommunityData", OneLine("""
            {"oil":64,"taskNum":12,"area":[{"id":2,"lv":2,"exp":30,"taskID":4,"taskGetTime":1725180060,
            "taskWaitTime":60,"getTime":1725179990,"bindTruckID":10100100,"saleOrderID":7,"autoRecycleTimes":5,
            "awaitNotifyTruckID":10100101}],
            "orders":[{"id":7,"kind":1,"workerID":0,"material":0,"getTime":1725179900,"areaID":2}],
            "orderNum":13,"garbageNum":21}
            """)),
        ("SerializationFactoryData", OneLine("""
            {"factoryUnlockMark":[10000000,10200000,10200600],"factoryDatas":[{"id":10200600,"level":3}],
            "areaDatas":[{"id":10200000,"unlock":true,"level":2,"exp":15}],"cmpDatas":[],
            "cmpDataMap":{"keys":[10200600],"values":[{"id":10200600,"currentMaterial":70,"material_B":11,
            "material_CG":12,"passMaterials":[{"materialId":8},{"materialId":1}],"scount":2,"passCount":33}]},
            "storageStackerDatas":{"keys":[1],"values":[16]},
            "trashTruckDatas":{"keys":[10100101],"values":[{"trashId":2,"current":900}]},
            "trashPoolDatas":[{"id":10200200,"trashes":[{"trashId":1,"current":1200}]}],
            "preSortDatas":{"keys":[10303200],"values":[{"boxCount":3,"weight":8}]},
            "phaseDatas":[{"buildingId":20000000,"phaseIdx":2,"buildingTime":12.3,"isSpeedUp":false,"isRun":true,
            "isRewarded":false}],"burnGold":140,"landfillGold":260}
            """)),
        ("PayData", """{"infos":[{"id":6,"num":2,"firstTime":1725000100,"lastTime":1725170000}]}"""),
        ("ResearchData", OneLine("""
            {"level":2,"exp":40,"getList":[1],"receive":0,"workers":[{"id":3,"level":2,"dropTime":2690000}]}
            """)),
        ("TempData", """{"infos":[{"type":"GameClock","id":1,"vlaue":5400}]}"""),
        ("TimesData", """{"daily":{"keys":["openbox","MiniGameTimes"],"values":[4,1]}}"""),
    ];

    [Fact]
    public void ANewPlayerWritesNothingUntilAChangeAndThenEveryRecord()
    {
        Data.SaveGameData();
        // Nothing had changed, so the save wrote no keys at all. After the next one all eight
        // records exist, including those that still hold their defaults.
        Assert.All(Fresh, entry => Assert.False(Prefs.Has(KeyPrefix + entry.Record)));

        Save();
        AssertStored(Fresh);
    }

    [Fact]
    public void AHandWrittenSaveLoadsAndIsWrittenBackLetterForLetter()
    {
        StartOn(Played);
        // Loading must not count as a change in itself, or merely starting the game would rewrite
        // the save.
        Assert.False(Data.isDirty);
        Assert.Equal((int.MaxValue, 5, 4, 64), (Data.gold, Data.diamond, Data.level, Data.oil));
        // The save holds just the material ids. The weights come from the material table, as does
        // facility 10200600 for material 8.
        Assert.Equal(
            [(8, 25, 10200600), (1, 40, 0)],
            Data.GetCMPData(10200600)!.passMaterials.Select(item => (item.MaterialId, item.Weight, item.FacilityId)));

        // Neither the old texts nor run-time values may show through.
        foreach ((string record, _) in Played)
            Prefs.SetString(KeyPrefix + record, "");
        // This marks the data as dirty, so that the save really writes. The truck id is a run-time
        // value: the stored text must still show 10100100 for area 2.
        Data.SetCommunityAreaTruck(2, 10100102, 1725180001);
        Data.SaveGameData();
        AssertStored(Played);
    }

    [Fact]
    public void AbsentAndUnknownMembersLoadAsDefaults()
    {
        StartOn(
            ("CommonData", """{"exp":9,"hats":[1]}"""),
            ("SerializationFactoryData", """
                {"trashPoolDatas":[{"id":1}],"cmpDatas":[{"id":2}]}
                """));

        // The unknown member "hats" is skipped, and absent ones take the defaults of a new player,
        // such as level 1 and oil 80, instead of zero.
        Assert.Equal((9, 1, -1, 0, 80), (Data.exp, Data.level, Data.GetGuideIndex(), Data.gold, Data.oil));
        // A list left out loads as empty and not as null, so callers can walk it without a check.
        Assert.Empty(Data.GetTrashPoolData(1).trashes);
        Assert.Empty(Data.GetCMPData(2)!.passMaterials);
    }

    [Fact]
    public void TheOldMachineListIsTakenOverOnce()
    {
        // Machines used to be a list, cmpDatas, and are now looked up in a map. The list holds id
        // 1 twice, and the later entry, with scount 3, wins.
        StartOn(("SerializationFactoryData", """
            {"cmpDatas":[{"id":1,"scount":1},{"id":2,"passMaterials":[{"materialId":99},{"materialId":1}]},
            {"id":1,"scount":3}]}
            """));
        Assert.False(Data.isDirty);

        // The first lookup moves the list into the map, which is why the data turns dirty here and
        // not on loading.
        Assert.Equal(3, Data.GetCMPData(1)!.scount);
        Assert.True(Data.isDirty);
        // Material 99 has no table row and is dropped, which leaves material 1 with its weight of
        // 40.
        Assert.Equal(40, Assert.Single(Data.GetCMPData(2)!.passMaterials).Weight);

        Data.SetCMPData(1, new() { id = 1, scount = 4 });
        Data.SaveGameData();
        // The old list still holds the machine with scount 3. Were it taken over a second time,
        // the 4 just saved would be lost.
        Assert.Equal(4, Data.GetCMPData(1)!.scount);
        Assert.False(Data.isDirty);
        Assert.Equal([1, 0, 3], Data.factoryData.cmpDatas.Select(machine => machine.scount));
    }

    [Fact]
    public void LevelsBeyondTheTablesAreHeldToTheLastRow()
    {
        StartOn(
            ("CommonData", """{"level":99}"""),
            ("CommunityData", """{"area":[{"id":2,"lv":99}]}"""),
            ("ResearchData", """{"level":99,"workers":[{"id":3,"level":99},{"id":404,"level":99}]}"""),
            ("SerializationFactoryData", """
                {"factoryDatas":[{"id":10200600,"level":99}],"areaDatas":[{"id":10200000,"level":99}],
                "phaseDatas":[{"buildingId":20000000,"phaseIdx":99}]}
                """));

        // Each level of 99 falls to the last row of its own table, so the limits differ: 5 for the
        // player, 4 for research, 3 and 6 for the areas.
        Assert.Equal((5, 4), (Data.level, Data.researchLevel));
        Assert.Equal((3, 6), (Data.GetCommunityAreaLevel(2), Data.GetFactoryAreaLevel(10200000)));
        // A worker whose row is gone is dropped with its level.
        Assert.Equal((9, 0), (Data.GetWorkerLevel(3), Data.GetWorkerLevel(404)));
        Assert.Equal((7, 2), (Data.factoryData.factoryDatas[0].level, Data.factoryData.phaseDatas[0].phaseIdx));
    }

    [Fact]
    public void LevelsBelowTheFirstRowAreRaisedToIt()
    {
        StartOn(
            ("CommonData", """{"level":-3}"""),
            ("CommunityData", """{"area":[{"id":2,"lv":-3}]}"""),
            ("ResearchData", """{"level":-2147483648,"workers":[{"id":3,"level":-3}]}"""),
            ("SerializationFactoryData", """
                {"factoryDatas":[{"id":10200600,"level":-3}],"areaDatas":[{"id":10200000,"level":-3}],
                "phaseDatas":[{"buildingId":20000000,"phaseIdx":-3}]}
                """));

        // The lowest level is 1 for the player and research but 0 for areas, workers, facilities
        // and phases. The research level starts from int.MinValue, where a subtraction before the
        // check would wrap round.
        Assert.Equal((1, 1), (Data.level, Data.researchLevel));
        Assert.Equal((0, 0, 0), (Data.GetCommunityAreaLevel(2), Data.GetFactoryAreaLevel(10200000), Data.GetWorkerLevel(3)));
        Assert.Equal((0, 0), (Data.factoryData.factoryDatas[0].level, Data.factoryData.phaseDatas[0].phaseIdx));
    }

    [Fact]
    public void CountsBelowZeroAreRaisedToIt()
    {
        StartOn(
            ("CommonData", """
                {"items":{"keys":[1,2],"values":[{"id":1,"num":7},{"id":2,"num":-50}]},
                "offlineItems":{"keys":[1,2],"values":[{"id":1,"num":-9},{"id":2,"num":450}]}}
                """),
            ("TempData", """{"infos":[{"type":"GameClock","id":1,"vlaue":-2147483648}]}"""));

        // Only the negative counts are raised. The 7 gold and the 450 offline diamonds beside them
        // stay as saved.
        Assert.Equal((7, 0), (Data.gold, Data.diamond));
        Assert.Equal((0, 450), (Data.GetOfflineItemNum(ItemId.Gold), Data.GetOfflineItemNum(ItemId.Diamond)));
        Assert.Equal(0, GameClock.Instance.gameOnlineTime);
    }

    /// <summary>
    /// The chain holds the three missions of the table, and its index is 3 once the last is claimed. Each claim moves
    /// the index on by one, so one outside the chain goes to the number claimed; a saved mission counts once, and only
    /// while the table has it.
    /// </summary>
    [Theory]
    [InlineData(-1, "1,2", 2)]
    [InlineData(int.MinValue, "", 0)]
    [InlineData(4, "1", 1)]
    [InlineData(int.MaxValue, "1,2,3", 3)]
    [InlineData(-5, "1,1,99", 1)]
    [InlineData(3, "1,2,3", 3)]
    [InlineData(2, "1", 2)]
    public void AMissionIndexOutsideTheChainGoesToTheFirstMissionUnclaimed(int index, string claimed, int fitted)
    {
        // Each claimed id becomes a finished mission. Empty entries are removed because splitting
        // "" would otherwise yield one mission without an id.
        string missions = string.Join(',', claimed.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => $$"""{"id":{{id}},"task_count":1,"completeNum":1}"""));
        StartOn(("CommonData", $$"""{"taskDatas":[{{missions}}],"currentTaskIndex":{{index}}}"""));

        // In the case of "1,1,99" the repeat and the unknown mission do not count, which gives 1.
        // An index of 2 with one mission claimed lies inside the chain and is left alone.
        Assert.Equal(fitted, Data.GetCurrentTaskIndex());
    }

    [Fact]
    public void TheCloudTextHoldsEachLocalSaveOnce()
    {
        StartOn(Played);
        // Nothing has been saved since the start, so there is nothing to send.
        Assert.Equal("", Data.GetNetGameData());
        Save();
        // This change is not saved, so the cloud text must still show the gold of the last local
        // save.
        Data.AddGold(-1);

        var cloud = JsonSerializer.Deserialize<Dictionary<string, string[]>>(Data.GetNetGameData())!;

        Assert.Equal(["keys", "values"], cloud.Keys);
        // Keys and values are two lists paired by position, with the version and the platform
        // after the records.
        Assert.Equal([.. Played.Select(entry => KeyPrefix + entry.Record), "version", "platform"], cloud["keys"]);
        Assert.Equal([.. Played.Select(entry => entry.Text), App.Version, App.Platform], cloud["values"]);
        // Reading the text uses it up: a second call returns nothing until the next local save.
        Assert.Equal("", Data.GetNetGameData());
    }

    [Fact]
    public void AMissingRecordIsLoggedAndTheOthersAreWritten()
    {
        // Entry 0 is AppData. Its loss must not stop the loop over the others, so all of Fresh but
        // the first is expected.
        Data.datas[0] = (Data.datas[0].key, null);
        Save();

        ExpectError("数据错误 : key_player_data_AppData");
        AssertStored(Fresh[1..]);
    }

    /// <summary>
    /// Joins the wrapped literals above into the single line that the game writes; a space left at
    /// the end of a line would remain and break the comparison.
    /// </summary>
    private static string OneLine(string text) => text.ReplaceLineEndings("");

    /// <summary>
    /// Compares plain text and not parsed JSON, so a renamed, reordered or added member fails too.
    /// </summary>
    private static void AssertStored((string Record, string Text)[] records) =>
        Assert.All(records, entry => Assert.Equal(entry.Text, Prefs.GetString(KeyPrefix + entry.Record)));
}
