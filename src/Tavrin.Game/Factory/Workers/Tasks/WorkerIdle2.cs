namespace Tavrin.Game;

/// <summary>A break somewhere in the worker's own area.</summary>
public sealed class WorkerIdle2 : WorkerBreak
{
    private protected override Vector3 Target() => agent.GetRandomWalkPos();
}
