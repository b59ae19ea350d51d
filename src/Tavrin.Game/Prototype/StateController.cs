namespace Tavrin.Game;

/// <summary>A work station's switch: run, pause or stop.</summary>
public sealed class StateController : Component
{
    public const int Stopped = 0;
    public const int Running = 1;
    public const int Paused = 2;

    public bool isStop;
    public bool isPause;

    public int GetState() => isStop ? Stopped : isPause ? Paused : Running;

    public void SetPause(bool pause) => isPause = pause;
}
