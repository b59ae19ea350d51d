namespace Tavrin.Content;

/// <summary>The first scene: the platform services, the launch screen and the steps that lead into the plant.</summary>
public static class LauncherScene
{
    public const string Name = "Launcher";

    public static IEnumerable<SceneObject> Build() =>
    [
        ServiceObject.Build().Add<Net>().Object,
        LaunchScreen.Build(),
        new SceneObject(nameof(Launcher)).Add(new Launcher
        {
            // The login comes just before the preload, so that its "Loading..." stands while the plant is built. The
            // notice of a damaged save is read meanwhile, after the boxes of the version and the login.
            m_tasks =
            [
                new VersionCheck { m_priority = 0 },
                new IDFACheck { m_priority = 1 },
                new LoginCheck { m_priority = 2 },
                new MainScenePreload { m_priority = 3 },
                new DamagedSaveNotice { m_priority = 3, languages = [.. GameTexts.Languages] },
                new LauncherGame { m_priority = 4 },
            ],
        }).Object,
    ];
}
