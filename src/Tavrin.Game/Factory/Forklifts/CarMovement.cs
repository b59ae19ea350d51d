namespace Tavrin.Game;

/// <summary>Steers like a car along the path that its agent plans. The agent itself never moves it.</summary>
public class CarMovement : Component
{
    private const float StartReach = 1f;
    private const float StrayLimit = 0.1f;

    public float maxSpeed = 10f;

    /// <summary>The speed that it aims to arrive with.</summary>
    public float minSpeed = 2f;

    public float acceleration = 5f;
    public float deceleration = 10f;

    /// <summary>A larger heading error, in degrees, turns it no faster.</summary>
    public float maxSteeringAngle = 30f;

    /// <summary>Degrees turned in a second for each degree of heading error.</summary>
    public float steeringSpeed = 5f;

    /// <summary>It slows for a heading error or a coming turn of more degrees than this.</summary>
    public float alignmentThreshold = 5f;

    public float stoppingDistance = 1f;
    public float slowDownDistance = 5f;
    public float pathUpdateInterval = 0.1f;
    public float turnSpeedMultiplier = 0.5f;
    public float cornerDetectionDistance = 5f;

    // A copy, so between two updates it steers for the corner that it last saw.
    private readonly List<Vector3> pathCorners = [];
    private NavAgent agent = null!;
    private float currentSpeed;
    private Vector3 targetPosition;
    private double lastPathUpdateTime;
    private bool isMoving;

    public bool IsAtDestination => !isMoving;

    /// <summary>Ends when the vehicle stands, which is at once if there is no way.</summary>
    public IEnumerator NavToPoint(Vector3 worldPos)
    {
        SetDestination(worldPos);
        while (isMoving)
            yield return null;
    }

    public void SetDestination(Vector3 pos)
    {
        targetPosition = pos;
        StartMoving();
    }

    public void StartMoving()
    {
        isMoving = true;
        agent.Enabled = true;
        agent.SetDestination(targetPosition);

        // The corners of the drive before must neither steer nor end this one.
        lastPathUpdateTime = double.NegativeInfinity;
    }

    public void StopMoving()
    {
        isMoving = false;
        currentSpeed = 0f;
        StopNavMeshAgent();
    }

    public void StopNavMeshAgent()
    {
        agent.ResetPath();
        agent.Enabled = false;
    }

    protected override void OnCreated()
    {
        agent = Object.Require<NavAgent>();
        agent.Enabled = agent.MovesObject = agent.TurnsObject = false;
        agent.StoppingDistance = stoppingDistance;
    }

    protected override void OnStarted()
    {
        if (Navigation.Sample(Transform.Position, out Vector3 point, StartReach))
            Transform.Position = point;
    }

    protected override void Update()
    {
        if (isMoving)
        {
            UpdatePath();
            MoveAlongPath();
        }
        else if (agent.Enabled)
        {
            StopNavMeshAgent();
        }
    }

    protected override void OnDisabled() => StopMoving();

    private void UpdatePath()
    {
        if (Time.Now - lastPathUpdateTime <= pathUpdateInterval)
            return;

        pathCorners.Clear();
        pathCorners.AddRange(agent.Corners);
        if (!Navigation.Sample(Transform.Position, out _, StrayLimit, agent.AreaMask)
            && Navigation.ClosestEdge(Transform.Position, out Vector3 edge, agent.AreaMask))
        {
            Transform.Position = edge;
        }

        lastPathUpdateTime = Time.Now;
    }

    private void MoveAlongPath()
    {
        if (pathCorners.Count <= 1)
        {
            StopMoving();
            return;
        }

        Vector3 toCorner = pathCorners[1] - Transform.Position;
        float yaw = Transform.Forward.Yaw();
        float error = MathX.DeltaAngle(yaw, toCorner.Normalized().Yaw());
        float steering = Math.Clamp(error, -maxSteeringAngle, maxSteeringAngle);
        Transform.Rotation = Rotations.Yaw(yaw + steering * steeringSpeed * Time.Delta);

        float wanted = TargetSpeed(toCorner, error);
        float rate = currentSpeed < wanted ? acceleration : deceleration;
        currentSpeed = MathX.MoveTowards(currentSpeed, wanted, rate * Time.Delta);
        Transform.Position += Transform.Forward * currentSpeed * Time.Delta;
        agent.NextPosition = Transform.Position;

        if (agent.RemainingDistance <= stoppingDistance)
            StopMoving();
    }

    private float TargetSpeed(Vector3 toCorner, float headingError)
    {
        float distance = toCorner.Length();
        if (agent.RemainingDistance < slowDownDistance)
            return MathX.Lerp(minSpeed, maxSpeed, MathX.InverseLerp(stoppingDistance, slowDownDistance, distance));

        bool isTurning = Math.Abs(headingError) > alignmentThreshold
            || (pathCorners.Count > 2 && distance < cornerDetectionDistance
                && MathX.Angle(toCorner, pathCorners[2] - pathCorners[1]) > alignmentThreshold);
        return isTurning ? maxSpeed * turnSpeedMultiplier : maxSpeed;
    }
}
