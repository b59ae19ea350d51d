namespace Tavrin.Game;

/// <summary>The last step: it enters the main scene with the launcher's service object and unloads the launcher.</summary>
public sealed class LauncherGame : Launcher.Task
{
    public const string MainSceneName = "Main";
    public const string ServiceObjectName = "SDK";

    /// <summary>The seconds for which the launch screen outlives the switch, while the plant sets itself up.</summary>
    public const float Overlap = 0.5f;

    public override IEnumerator Execute()
    {
        Loading.SetStepInfo("Loading game scene...");
        Scene launcher = Scenes.Active;
        if (MainScenePreload.handle is not { } load)
        {
            // This routine goes with the launcher, and the main scene is left with its own service object.
            yield return Scenes.LoadAsync(MainSceneName);
            yield break;
        }

        // The main scene stamps the login and counts the time away as it starts, in the time service's time.
        while (GameTime.requesting)
            yield return null;

        load.AllowActivation = true;
        yield return load;

        Scene main = load.Scene!;
        SceneObject? services = ServiceObjectOf(launcher);
        if (ServiceObjectOf(main) is { } spare)
        {
            spare.Active = false;
            launcher.Add(spare);
        }

        if (services is not null)
            main.Add(services);
        Scenes.Active = main;

        yield return Wait.Seconds(Overlap);
        yield return Scenes.UnloadAsync(launcher);
    }

    private static SceneObject? ServiceObjectOf(Scene scene) =>
        scene.Roots.FirstOrDefault(root => root.Name == ServiceObjectName);
}
