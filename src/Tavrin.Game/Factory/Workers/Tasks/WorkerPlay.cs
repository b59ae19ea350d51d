namespace Tavrin.Game;

/// <summary>A break without gestures at the reserved rest point. Guard it with a <see cref="PlayCondition"/>.</summary>
public sealed class WorkerPlay : BaseActionTask<Worker>
{
    public string aniName = "";

    protected override IEnumerator Todo()
    {
        Transform point = agent.playPos!;
        yield return agent.NavToPoint(point.Position);
        agent.StandAt(point);
        agent.animator.Play(aniName);
        for (float left = agent.levelConfig.restTime; left > 0f; left -= Time.Delta)
            yield return null;
        EndAction();
    }
}
