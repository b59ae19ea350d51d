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
}
