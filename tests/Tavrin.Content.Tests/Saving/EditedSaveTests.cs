/*
 * Plays a game into a memory store, overwrites members of one saved record, then plays on from the
 * same store. The second game runs, restarts three hours later and runs again, so the edited
 * values pass through loading, play and time away. An exception anywhere on that path fails the
 * case, as does a record that is missing at the end or still holds the text that should be gone.
 */
using System.Text.Json.Nodes;
using Tavrin.DevTools;

namespace Tavrin.Content.Tests;

/// <summary>
/// A save that a player has edited by hand still reads, so it is not damaged; the game must play on it. Each case
/// replaces some members of one record of a played game's save. What the tables lack is fitted away on load, so the
/// text named last is no longer in the record saved again.
/// </summary>
public sealed class EditedSaveTests
{
    /// <summary>
    /// Each case gives the record's name, the members to replace, and a text that must be gone
    /// afterwards, or null where only playing on is checked.
    /// </summary>
    public static TheoryData<string, string, string?> Edits => new()
    {
        { "CommonData", """
            {"level":-3,"exp":1e300,"items":{"keys":[1,987654],"values":[{"id":1,"num":-50},{"id":987654,"num":5}]},
            "offlineItems":{"keys":[1,987654],"values":[{"id":1,"num":-9},null]},"taskDatas":[null,{"id":424242,"task_count":-1}]}
            """, "\"level\":-3" },
        { "CommonData", """{"guideIdx":-5}""", "\"guideIdx\":-5" },
        { "SerializationFactoryData", """
            {"factoryUnlockMark":[66666666,0,-1],"factoryDatas":[{"id":10200600,"level":-2},{"id":55555555,"level":99999},null],
            "areaDatas":[{"id":77777777,"unlock":true,"level":5},null],"phaseDatas":[{"buildingId":88888888,"phaseIdx":3}],
            "cmpDataMap":{"keys":[99999999,10200600],"values":[{"id":99999999,"passCount":-5},null]},
            "trashPoolDatas":[{"id":1},null],"burnGold":-1e15}
            """, "55555555" },
        { "SerializationFactoryData", """
            {"trashPoolDatas":[{"id":10200200,"trashes":[{"trashId":1,"current":300},{"trashId":777,"current":500}]}],
            "trashTruckDatas":{"keys":[11000],"values":[{"trashId":778,"current":400}]}}
            """, "77" },
        { "CommunityData", """
            {"oil":-1e12,"area":[{"id":424242,"lv":3,"getTime":-5,"bindTruckID":777},null],
            "orders":[{"id":999,"areaID":31337,"getTime":9e18},null],"orderNum":-4}
            """, "424242" },
        { "CommunityData", """
            {"area":[{"id":1,"lv":1,"saleOrderID":7}],"orders":[{"id":7,"kind":999,"getTime":1798596416,"areaID":1}]}
            """, "999" },
        { "ResearchData", """{"level":2147483647,"exp":-5,"workers":[{"id":31337,"level":-4},null],"getList":[123456789,-1]}""", "31337" },
        { "TempData", """{"infos":[{"type":null,"id":1,"vlaue":-99999999},{"type":"GameClock","id":1,"vlaue":-5},null]}""", null },
        { "AppData", """{"lastOnlineTime":-5,"lastLoginTimeTs":9e18,"installTimeTs":-1,"appVersion":null}""", null },
        { "PayData", """{"infos":[null,{"id":31337}]}""", null },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void TheGamePlaysOnAnEditedRecordAndSavesItAgain(string record, string members, string? fitted)
    {
        var store = new MemoryPrefsStore();
        // The first game is disposed of before its save is edited, so it can't write over the
        // edit.
        using (var played = new Driver(GameContent.CreateSetup() with { Store = store }))
        {
            played.FinishLaunch();
            played.Run(15);
        }

        string key = $"{GameData.key_player_data}_{record}";
        JsonObject edited = JsonNode.Parse(store.Saved[key]?.Text ?? "{}")!.AsObject();
        // Members are replaced whole and the rest of the record stays as played: the guideIdx case
        // changes that one number. The clone is needed because a JSON node can have only one
        // parent.
        foreach ((string name, JsonNode? value) in JsonNode.Parse(members)!.AsObject().ToArray())
            edited[name] = value?.DeepClone();
        store.Saved = store.Saved.With(key, edited.ToJsonString());

        using var driver = new Driver(GameContent.CreateSetup() with { Store = store });
        driver.FinishLaunch();
        driver.Run(60);
        driver.Restart(TimeSpan.FromHours(3));
        driver.FinishLaunch();
        driver.Run(15);
        string saved = store.Saved[key]?.Text ?? "";
        Assert.NotEmpty(saved);
        // The text is sought anywhere in the record, so "77" covers both trash 777 in the pool and
        // 778 in the truck.
        if (fitted is not null)
            Assert.DoesNotContain(fitted, saved);
    }
}
