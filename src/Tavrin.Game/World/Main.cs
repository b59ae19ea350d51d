namespace Tavrin.Game;

/// <summary>The main scene's entry component: it starts the world and drives the managers while the scene lives.</summary>
public sealed partial class Main : Component
{
    private const int FrameRate = 60;

    // The launcher has had the time service answer, or give up, by now. Before anything of this scene reads a timer,
    // the clock is settled against the save and what a clock far ahead left in the future is brought back.
    protected override void OnCreated()
    {
        GameTime.Settle(GameData.Instance.GetLastSeenTime());
        GameData.Instance.BringTimersToClock();
    }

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
