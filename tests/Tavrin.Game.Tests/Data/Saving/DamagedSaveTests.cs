using System.Text;
using System.Text.Json.Nodes;

namespace Tavrin.Game.Tests;

public sealed class DamagedSaveTests : SaveTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public static TheoryData<string> Damage =>
    [
        "",
        """{"key_player_data_CommonData":"{\"le""",
        """{"key_player_data_CommonData":7}""",
        """{"key_player_data_CommonData":"{\"exp\":\"many\"}"}""",
        """{"key_player_data_CommonData":"{\"exp\":3}","key_player_data_TimesData":"{\"daily\":"}""",
        """{"key_player_data_PayData":"{\"infos\":[{}]}","key_player_data_TimesData":"[]"}""",

        // A save that has lost a record, which a fresh one would replace with a new player's gifts.
        """{"key_player_data_CommonData":"{\"exp\":3}"}""",
        Without("AppData", SaveOf(("CommonData", """{"exp":3}"""))),

        // Lists of two lengths, which paired by position would give the gold's count to another item.
        Encoding.UTF8.GetString(SaveOf(("CommonData", """
            {"items":{"keys":[2,1],"values":[{"id":1,"num":133000}]}}
            """)).ToJson()),

        // A null where a list or a record stands: read as empty, it would take the gold or the missions away.
        Encoding.UTF8.GetString(SaveOf(("CommonData", """{"exp":3,"items":null}""")).ToJson()),
        Encoding.UTF8.GetString(SaveOf(("CommonData", """{"exp":3,"taskDatas":null}""")).ToJson()),
        Encoding.UTF8.GetString(SaveOf(("CommunityData", """{"area":null}""")).ToJson()),
        Encoding.UTF8.GetString(SaveOf(("SerializationFactoryData", """
            {"cmpDatas":[{"id":2,"passMaterials":null}]}
            """)).ToJson()),

        // A file that holds none of the records, while the backups hold a game, has lost them all.
        "{}",
        """{"UiVolume":0.5,"EffectVolume":0.5,"BackgroundVolume":0}""",
    ];

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void TheFileIsKeptAndTheNewestBackupLoadsWhole(string damaged)
    {
        File.WriteAllText(PathOf(FilePrefsStore.FileName), damaged);
        Write(FilePrefsStore.PreviousFileName, SaveOf(("CommonData", """{"exp":2}""")));
        Write(FilePrefsStore.StartFileName, SaveOf(("CommonData", """{"exp":1}""")));

        Restart(new FilePrefsStore(folder));

        Assert.Equal(2, Data.exp);
        Assert.Empty(Data.payData.infos);
        Assert.Equal(damaged, File.ReadAllText(PathOf("prefs.damaged-1.json")));
        ExpectError("a backup was loaded");

        Data.exp = 20;
        Data.SaveGameData();
        Restart(new FilePrefsStore(folder));
        Assert.Equal(20, Data.exp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABackupWithADamagedRecordIsPassedOver(bool fileIsJson)
    {
        Write(FilePrefsStore.FileName, Damaged(exp: 3));
        if (!fileIsJson)
            File.WriteAllText(PathOf(FilePrefsStore.FileName), "?");
        Write(FilePrefsStore.PreviousFileName, Damaged(exp: 2));
        Write(FilePrefsStore.StartFileName, SaveOf(("CommunityData", """{"oil":11}""")));

        Restart(new FilePrefsStore(folder));

        Assert.Equal((0, 11), (Data.exp, Data.oil));
        ExpectError("a backup was loaded");
    }

    // Records that the game finds damaged, or none while a backup may hold a game, with a backup that cannot be read
    // at the moment: playing an older game or a new one would lose that backup, so the start goes no further.
    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABackupThatCannotBeReadAtTheMomentIsNotPassedOver(bool recordsDamaged)
    {
        Write(FilePrefsStore.FileName, recordsDamaged ? Damaged(exp: 3) : PrefsSnapshot.Empty);
        OddFiles.Plant(PathOf(FilePrefsStore.PreviousFileName), "failing");
        Write(FilePrefsStore.StartFileName, SaveOf(("CommonData", """{"exp":1}""")));
        string[] before = [.. Directory.GetFileSystemEntries(folder).Order()];
        byte[] save = File.ReadAllBytes(PathOf(FilePrefsStore.FileName));

        Restart(new FilePrefsStore(folder));
        Assert.Throws<UnreadableSaveException>(() => Data);
        World.Stop();

        Assert.Equal(before, Directory.GetFileSystemEntries(folder).Order());
        Assert.Equal(save, File.ReadAllBytes(PathOf(FilePrefsStore.FileName)));
        File.Delete(PathOf(FilePrefsStore.PreviousFileName));
        Write(FilePrefsStore.PreviousFileName, SaveOf(("CommonData", """{"exp":2}""")));
        Restart(new FilePrefsStore(folder));
        Assert.Equal(2, Data.exp);
        ExpectError("a backup was loaded");
    }

    [Fact]
    public void WithNoReadableBackupThePlayerIsNew()
    {
        Write(FilePrefsStore.FileName, Damaged(exp: 3));
        Write(FilePrefsStore.PreviousFileName, Damaged(exp: 2));

        Restart(new FilePrefsStore(folder));

        Assert.Equal((0, 8), (Data.exp, Data.datas.Count));
        Assert.True(File.Exists(PathOf("prefs.damaged-1.json")));
        ExpectError("no backup is readable");
    }

    [Fact]
    public void AFileOfNoRecordsIsANewPlayersWhileNoBackupHoldsAGame()
    {
        File.WriteAllText(PathOf(FilePrefsStore.FileName), """{"UiVolume":0.5}""");
        File.WriteAllText(PathOf(FilePrefsStore.PreviousFileName), """{"UiVolume":0.2}""");

        Restart(new FilePrefsStore(folder));

        Assert.Equal((0, 0.5f), (Data.exp, Prefs.GetFloat("UiVolume")));
        Assert.False(File.Exists(PathOf("prefs.damaged-1.json")));
    }

    private static string Without(string record, PrefsSnapshot save)
    {
        JsonObject file = JsonNode.Parse(save.ToJson())!.AsObject();
        file.Remove(KeyPrefix + record);
        return file.ToJsonString();
    }

    private static PrefsSnapshot Damaged(int exp) => SaveOf(("CommonData", $$"""{"exp":{{exp}}}"""), ("TempData", "{"));

    private string PathOf(string name) => Path.Combine(folder, name);

    private void Write(string name, PrefsSnapshot save) => File.WriteAllBytes(PathOf(name), save.ToJson());
}
