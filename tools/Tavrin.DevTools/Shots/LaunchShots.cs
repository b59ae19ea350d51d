namespace Tavrin.DevTools;

/// <summary>The launch screen in a tall window and a wide one, and its message box.</summary>
internal sealed class LaunchShots : ShotSet
{
    public override string Topic => "launch";

    public override IEnumerable<Shot> Shots =>
    [
        Waiting("tall", _ => { }),
        Waiting("wide", driver => driver.Resize(1280, 720)),
        Waiting("update", _ => Loading.instance.ShowTip("有新版：1.1.0", "更新", "跳过", null)),
        Waiting("login-failed", _ =>
            Loading.instance.ShowTip("Login failed，please check your network and try again！", "Retry", "", null)),
        .. GameTexts.Languages.SelectMany(map => new[]
        {
            Damaged("damaged-backup", map.useLanguage, new(FromBackup: true, KeptAs: "prefs.damaged-1.json")),
            Damaged("damaged-new", map.useLanguage, new(FromBackup: false, KeptAs: "prefs.damaged-1.json")),
        }),
    ];

    public override Driver Start() => new(firstScene: LauncherScene.Name);

    // The local services answer too quickly for a picture, so the launch is left without its last steps.
    private static Shot Waiting(string name, Action<Driver> arrange) => new(name, driver =>
    {
        Driver.Find<Launcher>().m_tasks.RemoveAll(task => task is MainScenePreload or LauncherGame);
        driver.Step();
        arrange(driver);
        driver.Run(0.45);
    });

    // The notice of a save that could not be read, in the words that a player of that language gets.
    private static Shot Damaged(string name, Language language, DamagedSave damaged) =>
        Waiting($"{name}-{$"{language}"[..2].ToLowerInvariant()}", _ =>
        {
            Prefs.SetInt(LocalizationManager.Preference, (int)language);
            (string text, string button) = Driver.Find<Launcher>().m_tasks.OfType<DamagedSaveNotice>().Single()
                .Words(damaged, level: 12);
            Loading.instance.ShowTip(text, button, "", null, Loading.Subject.Save);
        });
}
