namespace Tavrin.Game;

/// <summary>A hired worker walks somewhere and rests, with a gesture now and then. The walk is not counted.</summary>
public abstract class WorkerBreak : BaseActionTask<Worker>
{
    /// <summary>The animator state played on arrival.</summary>
    public string aniName = "";

    /// <summary>The animator trigger of the gesture.</summary>
    public string triggerName = "";

    /// <summary>The fewest and the most seconds between two gestures.</summary>
    public Vector2 randomInterval;

    private bool isReach;
    private float endTime;

    private protected abstract Vector3 Target();

    private protected virtual void Arrive() => agent.Transform.Rotation = Rotations.Yaw(Rng.Range(0f, 360f));

    protected override void OnExecute()
    {
        (isReach, endTime) = (false, agent.levelConfig.restTime);
        base.OnExecute();
    }

    protected override void OnUpdate()
    {
        if (isReach && (endTime -= Time.Delta) < 0f)
            EndAction();
    }

    protected override IEnumerator Todo()
    {
        yield return agent.NavToPoint(Target());
        Arrive();
        isReach = true;
        agent.animator.Play(aniName);
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(randomInterval.X, randomInterval.Y));
            agent.AnimatorHelper.SetAnimatorTrigger(triggerName);
        }
    }
}
