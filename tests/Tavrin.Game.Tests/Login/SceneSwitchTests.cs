/*
 * Checks the move from the launcher to the main scene with and without the preload task, which
 * decides whether the launcher's service object survives the move.
 */
using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

public sealed class SceneSwitchTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLauncherGivesWayToAPlantWithWorkingServices(bool preload)
    {
        using var driver = new Driver(firstScene: LauncherScene.Name);
        Driver.Find<Launcher>().m_tasks.OfType<MainScenePreload>().Single().m_forbid = !preload;
        // Taken before the switch, so that it can be compared with the object found afterwards.
        SceneObject carried = Driver.Find(LauncherGame.ServiceObjectName);

        driver.RunUntil(() => Scenes.Get(LauncherScene.Name) is null);
        driver.Run(1);

        Assert.Equal(LauncherGame.MainSceneName, Scenes.Active.Name);
        SceneObject services = Assert.Single(Scenes.Active.Roots, root => root.Name == LauncherGame.ServiceObjectName);
        // With the preload the same object moves over, still logged in; without it another one
        // serves the scene and has no user id yet.
        Assert.Equal(preload, services == carried);
        Assert.Same(services.GetInChildren<OskellSDK>(), OskellSDK.instance);
        Assert.Same(services.GetInChildren<SDK>(), SDK.Instance);
        Assert.True(OskellSDK.instance!.IsActiveAndEnabled);
        Assert.Equal(preload, !string.IsNullOrEmpty(SDK.Instance.GetUUID()));
    }
}
