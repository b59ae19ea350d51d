using System.Text.Json.Nodes;
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

/// <summary>
/// A save that a player has edited by hand still reads, so it is not damaged; the game must play on it. Each case
/// replaces some members of one record of a played game's save.
/// </summary>
public sealed class EditedSaveTests
{
    public static TheoryData<string, string> Edits => new()
    {
        { "CommonData", """
            {"level":-3,"exp":1e300,"items":{"keys":[1,987654],"values":[{"id":1,"num":-50},{"id":987654,"num":5}]},
            "offlineItems":{"keys":[1,987654],"values":[{"id":1,"num":-9},null]},"taskDatas":[null,{"id":424242,"task_count":-1}]}
            """ },
        { "SerializationFactoryData", """
            {"factoryUnlockMark":[66666666,0,-1],"factoryDatas":[{"id":10200600,"level":-2},{"id":55555555,"level":99999},null],
            "areaDatas":[{"id":77777777,"unlock":true,"level":5},null],"phaseDatas":[{"buildingId":88888888,"phaseIdx":3}],
            "cmpDataMap":{"keys":[99999999,10200600],"values":[{"id":99999999,"passCount":-5},null]},
            "trashPoolDatas":[{"id":1,"trashes":null},null],"burnGold":-1e15}
            """ },
        { "CommunityData", """
            {"oil":-1e12,"area":[{"id":424242,"lv":3,"getTime":-5,"bindTruckID":777},null],
            "orders":[{"id":999,"areaID":31337,"getTime":9e18},null],"orderNum":-4}
            """ },
        { "ResearchData", """{"level":2147483647,"exp":-5,"workers":[{"id":31337,"level":-4},null],"getList":[123456789,-1]}""" },
        { "TimesData", """{"daily":{"keys":["a","b"],"values":[5]}}""" },
        { "TempData", """{"infos":[{"type":null,"id":1,"vlaue":-99999999},{"type":"GameClock","id":1,"vlaue":-5},null]}""" },
        { "AppData", """{"lastOnlineTime":-5,"lastLoginTimeTs":9e18,"installTimeTs":-1,"appVersion":null}""" },
        { "PayData", """{"infos":[null,{"id":31337}]}""" },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void TheGamePlaysOnAnEditedRecordAndSavesItAgain(string record, string members)
    {
        var store = new MemoryPrefsStore();
        using (var played = new Driver(GameContent.CreateSetup() with { Store = store }))
        {
            played.FinishLaunch();
            played.Run(15);
        }

        string key = $"{GameData.key_player_data}_{record}";
        JsonObject edited = JsonNode.Parse(store.Saved[key]?.Text ?? "{}")!.AsObject();
        foreach ((string name, JsonNode? value) in JsonNode.Parse(members)!.AsObject().ToArray())
            edited[name] = value?.DeepClone();
        store.Saved = store.Saved.With(key, edited.ToJsonString());

        using var driver = new Driver(GameContent.CreateSetup() with { Store = store });
        driver.FinishLaunch();
        driver.Run(60);
        driver.Restart(TimeSpan.FromHours(3));
        driver.FinishLaunch();
        driver.Run(15);
        Assert.NotNull(store.Saved[key]?.Text);
    }
}
