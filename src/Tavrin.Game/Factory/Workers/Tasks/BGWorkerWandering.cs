namespace Tavrin.Game;

/// <summary>A background character walks to some point of its area, and pauses there.</summary>
public sealed class BGWorkerWandering : BaseActionTask<BGWorker>
{
    private const float PauseSeconds = 3f;

    protected override IEnumerator Todo()
    {
        yield return agent.NavToPoint(agent.GetRandomPositionWithArea());
        agent.animator.Play(BGWorker.IdleState);
        yield return Wait.Seconds(PauseSeconds);
        EndAction();
    }
}
