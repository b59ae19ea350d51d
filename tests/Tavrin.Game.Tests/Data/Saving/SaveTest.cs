/*
 * Gives save tests a small catalog of tables and ways to write, seed and reload a save. The
 * constructor fills the catalog, and Restart hands that catalog and the test clock to each new
 * world, so what differs after a restart comes from the store. StartOn builds a whole snapshot
 * with SaveOf and then restarts on it.
 */
namespace Tavrin.Game.Tests;

/// <summary>A world with a few small tables, which can be restarted on a store.</summary>
public abstract class SaveTest : WorldTest
{
    protected const string KeyPrefix = "key_player_data_";

    protected SaveTest() => Catalog
        .AddTable<MaterialConfig>("id,weight,facilityID\n1,40,0\n8,25,10200600")
        .AddTable<TrashConfig>("id,materialID\n1,1\n2,8")
        .AddTable<GameLevelConfig>("id\n1\n2\n3\n4\n5")
        .AddTable<OffLineAwardConfig>("id")
        .AddTable<ResearchConfig>("id\n1\n2\n3\n4")
        .AddTable<TaskConfig>("id\n1\n2\n3")
        .AddTable<BuildingPhaseConfig>(Group(rows: 3))
        .AddTable<FactoryConfig>("id,unlock_phase\n20000000,1")
        .AddTable<AreaConfig>("id,levels\n10200000,1")
        .AddTable<AreaLevelConfig>(Group(rows: 6))
        .AddTable<FacilityConfig>("id,levels\n10200600,1")
        .AddTable<FacilityLevelConfig>(Group(rows: 8))
        .AddTable<WorkerResConfig>("id,levels\n3,1")
        .AddTable<WorkerLevelConfig>(Group(rows: 9))
        .AddTable<CommunityAreaConfig>("id,levels\n2,1")
        .AddTable<SaleOrderConfig>("id\n1")
        .AddTable<CommunityAreaLevelConfig>(Group(rows: 3));

    protected static GameData Data => GameData.Instance;

    /// <summary>
    /// SaveOf gives "{}" to each name here that the caller left out. A record passed in under
    /// another name is added all the same.
    /// </summary>
    private static readonly string[] Records =
    [
        "AppData", "CommonData", "CommunityData", "SerializationFactoryData", "PayData", "ResearchData", "TempData",
        "TimesData",
    ];

    /// <summary>A whole save: the records given, and each other one with its defaults.</summary>
    protected static PrefsSnapshot SaveOf(params (string Record, string Text)[] records) =>
        Records.Where(name => records.All(entry => entry.Record != name)).Select(name => (name, "{}"))
            .Concat(records)
            .Aggregate(PrefsSnapshot.Empty, (save, entry) => save.With(KeyPrefix + entry.Item1, entry.Item2));

    protected static void Save()
    {
        Data.SetDirty();
        Data.SaveGameData();
    }

    /// <summary>
    /// The old world stops before the new one starts, so whatever its teardown writes to the same
    /// store is there to be read.
    /// </summary>
    protected void Restart(IPrefsStore store)
    {
        World.Stop();
        World.Start(new WorldSetup { Catalog = Catalog, Clock = TestClock, Store = store });
    }

    protected void StartOn(params (string Record, string Text)[] records) =>
        Restart(new MemoryPrefsStore { Saved = SaveOf(records) });

    /// <summary>
    /// Rows get the ids 1 to rows, each with sub_id 1: Group(2) gives "id,sub_id\n1,1\n2,1".
    /// </summary>
    private static string Group(int rows) =>
        "id,sub_id" + string.Concat(Enumerable.Range(1, rows).Select(id => $"\n{id},1"));
}
