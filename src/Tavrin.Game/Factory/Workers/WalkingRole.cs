namespace Tavrin.Game;

/// <summary>A character whom a navigation agent moves, and who gives a walk up when it gets nowhere.</summary>
public abstract class WalkingRole : Role
{
    public const string MoveState = "move";
    public const string StandState = "empty";

    // Counted per step, whatever a step's length: the seventh still one in a row ends a walk.
    private const float StillStep = 0.033f;
    private const float StillLimit = 0.2f;

    public float stoppingDistance = 0.1f;

    private protected NavAgent agent = null!;

    private Vector3 targetPosition;
    private float stopTime;

    public bool isMoving { get; private set; }

    /// <summary>The squared speed below which it counts as standing still.</summary>
    private protected abstract float StillSpeedSquared { get; }

    /// <summary>A walk that is under way goes on to its own destination.</summary>
    public void SetDestination(Vector3 target)
    {
        targetPosition = target;
        StartMoving();
    }

    public void StartMoving()
    {
        if (isMoving)
            return;

        (stopTime, isMoving) = (0f, true);
        agent.Enabled = true;
        agent.SetDestination(targetPosition);
        animator.Play(MoveState);
    }

    public virtual void StopMove()
    {
        isMoving = false;
        agent.ResetPath();
        animator.Play(StandState);
    }

    public IEnumerator NavToPoint(Vector3 position)
    {
        SetDestination(position);
        while (isMoving)
            yield return null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        agent = Object.Require<NavAgent>();
        agent.StoppingDistance = stoppingDistance;
    }

    protected override void OnDisabled() => isMoving = false;

    protected override void Update()
    {
        if (isMoving)
            MoveAlongPath();
    }

    private void MoveAlongPath()
    {
        stopTime = agent.Velocity.LengthSquared() < StillSpeedSquared ? stopTime + StillStep : 0f;
        if (agent.Corners.Count < 2 || agent.Status == PathStatus.Invalid || stopTime > StillLimit)
            StopMove();
    }
}
