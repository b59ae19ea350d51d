namespace Tavrin.Game;

/// <summary>Has the main scene built beside the launcher, and leaves it to <see cref="LauncherGame"/> to wake it.</summary>
public sealed class MainScenePreload : Launcher.Task
{
    static MainScenePreload() => World.OnReset(() => handle = null);

    public static SceneLoad? handle { get; private set; }

    public override IEnumerator Execute()
    {
        handle = Scenes.LoadAsync(LauncherGame.MainSceneName, additive: true);
        handle.AllowActivation = false;
        yield return null;
    }
}
