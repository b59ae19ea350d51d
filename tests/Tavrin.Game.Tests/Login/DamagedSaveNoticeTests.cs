/*
 * Starts the game on a data folder whose save cannot be read, then checks the notice on the launch
 * screen and the level the game goes on with. The tests put the damaged save, and a backup if the
 * case has one, into a temporary folder before Launch builds a driver whose store works on that
 * folder. Told then runs the game until the notice is up, and a tap on its OK button lets the
 * launch go on to the plant.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class DamagedSaveNoticeTests : IDisposable
{
    /// <summary>
    /// The name under which the store keeps the damaged save. The expected notices quote it, so a
    /// change in how the store names such files shows up here.
    /// </summary>
    private const string Kept = "prefs.damaged-1.json";

    private static readonly string[] Records =
    [
        "AppData", "CommonData", "CommunityData", "SerializationFactoryData", "PayData", "ResearchData", "TempData",
        "TimesData",
    ];

    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the files of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    /// <summary>The language, whether a backup at level 12 reads, whether the save is a file: the notice.</summary>
    public static TheoryData<string, bool, bool, string> Notices => new()
    {
        {
            "en", true, true,
            "Your saved game could not be read, so the game goes on from its backup at level 12.\n" +
            $"The damaged file is kept in the data folder as {Kept}."
        },
        {
            "en", false, true,
            "Your saved game could not be read and no readable backup was found, so a new game has begun.\n" +
            $"The damaged file is kept in the data folder as {Kept}."
        },

        // A folder in the place of the save cannot be set aside, so no file is named.
        { "en", true, false, "Your saved game could not be read, so the game goes on from its backup at level 12." },
        { "zh-CN", true, true, $"无法读取你的存档，游戏将从12级的备份继续。\n损坏的文件已保留在数据文件夹中，文件名为 {Kept}。" },
        { "zh-CN", false, true, $"无法读取你的存档，也没有可读取的备份，因此已开始新游戏。\n损坏的文件已保留在数据文件夹中，文件名为 {Kept}。" },
        {
            "ru", true, true,
            "Не удалось прочитать сохранённую игру, поэтому игра продолжается с резервной копии на уровне 12.\n" +
            $"Повреждённый файл сохранён в папке данных под именем {Kept}."
        },
        {
            "ru", false, true,
            "Не удалось прочитать сохранённую игру, а читаемой резервной копии нет, поэтому начата новая игра.\n" +
            $"Повреждённый файл сохранён в папке данных под именем {Kept}."
        },
    };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Notices))]
    public void TheLaunchScreenSaysWhatTookTheDamagedSavesPlaceBeforeThePlant(
        string language, bool backup, bool file, string notice)
    {
        string save = Path.Combine(folder, FilePrefsStore.FileName);
        // The damage takes two forms: a file whose text is no save, or a directory that occupies
        // the save's name.
        if (file)
            File.WriteAllText(save, "not a save");
        else
            Directory.CreateDirectory(save);
        if (backup)
            WriteBackupAtLevel12();
        using Driver driver = Launch(language);
        // The directory also blocks the writing of a new save, which logs a second error that has
        // to be announced.
        if (!file)
            driver.ExpectError("Could not write");

        Loading box = Told(driver);

        // The layout is brought up to date first, so that Overflows speaks of the text now in the
        // box.
        UiLayout.Flush();
        Assert.Equal(notice, box.msgInfo.Text);
        Assert.False(box.msgInfo.Overflows);
        Assert.Equal((false, true), (box.connectionIcon.Active, box.saveIcon.Active));
        Assert.Equal(LauncherScene.Name, Scenes.Active.Name);
        driver.Tap(box.okBtnNode);
        driver.RunUntil(() => Scenes.Get(LauncherScene.Name) is null);
        // 12 can come only from the backup; a new game begins at level 1.
        Assert.Equal(backup ? 12 : 1, GameData.Instance.commonData.level);
    }

    [Fact]
    public void TheNextStartLoadsTheBackupWithoutANotice()
    {
        File.WriteAllText(Path.Combine(folder, FilePrefsStore.FileName), "not a save");
        WriteBackupAtLevel12();
        using Driver driver = Launch("en");
        driver.Tap(Told(driver).okBtnNode);
        driver.RunUntil(() => Scenes.Get(LauncherScene.Name) is null);

        driver.Restart();

        // Waiting for either outcome lets a notice that wrongly appears end the wait, and the
        // assertion then fails on the scene name.
        driver.RunUntil(() => Scenes.Get(LauncherScene.Name) is null || Loading.instance.msgNode.Active);
        Assert.Equal((LauncherGame.MainSceneName, 12), (Scenes.Active.Name, GameData.Instance.commonData.level));
    }

    /// <summary>
    /// Every launch here meets the damaged save, so its error is announced in one place. The caller
    /// disposes the driver.
    /// </summary>
    private Driver Launch(string language)
    {
        var driver = new Driver(
            GameContent.CreateSetup() with
            {
                Store = new FilePrefsStore(folder),
                Device = new MemoryDevice { Language = language },
            },
            firstScene: LauncherScene.Name);
        driver.ExpectError("The saved game is damaged");
        return driver;
    }

    private static Loading Told(Driver driver)
    {
        driver.RunUntil(() => Loading.instance.msgNode.Active);
        driver.Run(1);
        return Loading.instance;
    }

    private void WriteBackupAtLevel12()
    {
        // Folds the record names into one snapshot with an entry per record. Only CommonData has
        // content, which gives the level the tests look for; the others are empty objects.
        PrefsSnapshot save = Records.Aggregate(PrefsSnapshot.Empty, (snapshot, record) => snapshot.With(
            $"{GameData.key_player_data}_{record}", record == "CommonData" ? """{"level":12,"guideIdx":99}""" : "{}"));
        File.WriteAllBytes(Path.Combine(folder, FilePrefsStore.PreviousFileName), save.ToJson());
    }
}
