namespace Tavrin.Game;

/// <summary>A background character stands about for a while.</summary>
public sealed class BGWorkerIdle : BaseActionTask<BGWorker>
{
    private const float Seconds = 5f;

    protected override IEnumerator Todo()
    {
        agent.animator.Play(BGWorker.IdleState);
        yield return Wait.Seconds(Seconds);
        EndAction();
    }
}
