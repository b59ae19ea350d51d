namespace Tavrin.Game;

/// <summary>The main scene's entry component: it starts the world and drives the managers while the scene lives.</summary>
public sealed partial class Main : Component
{
    private const int FrameRate = 60;

    protected override void OnStarted()
    {
        App.TargetFrameRate = FrameRate;
        GameData.Instance.RecordInstallTime();
        GameData.Instance.SetLastLoginTime();
        Managers.Instance.Init();
        StartRoutine(GameWorld.Instance.Begin());
    }

    protected override void Update() => Managers.Instance.Update();

    protected override void OnDestroyed() => Managers.Instance.Destory();
}
