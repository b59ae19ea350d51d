namespace Tavrin.Game;

/// <summary>Drives its object over the navigation mesh as a car steers, keeping away from others of its kind.</summary>
public sealed partial class CarAI : Component
{
    private const float TurnLegSeconds = 2f;
    private const float TurnSpeedShare = 0.5f;

    private static readonly List<CarAI> allCars = [];

    public float maxSpeed = 10f;

    /// <summary>The speed to which it has slowed at <see cref="stoppingDistance"/>.</summary>
    public float minSpeed = 2f;

    public float acceleration = 5f;
    public float deceleration = 10f;
    public float steeringSpeed = 2f;
    public float stoppingDistance = 1f;
    public float slowDownDistance = 5f;
    public float wheelBase = 2.5f;
    public float maxSteeringAngle = 30f;

    /// <summary>The share of its speed that it loses at full lock.</summary>
    public float speedReductionFactor = 0.5f;

    public float lookAheadDistance = 5f;

    /// <summary>The share of the steering error that one step corrects.</summary>
    public float steeringDamping = 0.1f;

    public float avoidanceDistance = 5f;
    public float avoidanceForce = 2f;
    public LayerMask carLayer;
    public float arrivalThreshold = 0.5f;

    /// <summary>Cars that are sent to one place scatter this far round it.</summary>
    public float targetSpreadRadius = 2f;

    public float stoppingSpeedThreshold = 0.1f;
    public float pathEndThreshold = 0.5f;

    /// <summary>Nearer to its target than this, it gives way less and less.</summary>
    public float avoidanceScaleDistance = 10f;

    private NavAgent agent = null!;
    private Vector3 lastTargetPosition;

    static CarAI() => World.OnReset(allCars.Clear);

    /// <summary>Negative in reverse.</summary>
    public float currentSpeed { get; private set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float currentSteeringAngle { get; private set; }

    public Vector3 actualTargetPosition { get; private set; }

    public bool isTurningAround { get; private set; }

    public bool isAtDestination { get; private set; }

    public void SetDestination(Vector3 target)
    {
        isAtDestination = false;
        lastTargetPosition = target;

        // The root spreads the points evenly over the disc.
        float spread = MathF.Sqrt(Rng.Value) * targetSpreadRadius;
        actualTargetPosition = target + Rotations.Yaw(Rng.Range(0f, 360f)).Rotate(Vector3.UnitZ * spread);
        agent.SetDestination(actualTargetPosition);
    }

    /// <summary>Makes a three-point turn, and then sets out for its last destination again.</summary>
    public void TurnAround()
    {
        if (!isTurningAround)
            StartRoutine(ThreePointTurn());
    }

    protected override void OnCreated()
    {
        agent = Object.Require<NavAgent>();
        (agent.MovesObject, agent.TurnsObject) = (false, false);
    }

    protected override void OnStarted() => allCars.Add(this);

    protected override void Update()
    {
        if (!isTurningAround && !isAtDestination)
            Drive();
    }

    protected override void OnDestroyed() => allCars.Remove(this);

    private IEnumerator ThreePointTurn()
    {
        isTurningAround = true;
        agent.ResetPath();
        yield return SteerAndMove(maxSteeringAngle, direction: 1f);
        yield return SteerAndMove(-maxSteeringAngle, direction: -1f);
        yield return SteerAndMove(-maxSteeringAngle, direction: 1f);
        isTurningAround = false;
        SetDestination(lastTargetPosition);
    }

    private IEnumerator SteerAndMove(float angle, float direction)
    {
        for (float elapsed = 0f; elapsed < TurnLegSeconds; elapsed += Time.Delta)
        {
            currentSpeed = direction * maxSpeed * TurnSpeedShare * (1f - speedReductionFactor);
            currentSteeringAngle = direction * angle;
            Move();
            yield return null;
        }

        currentSpeed = 0f;
    }
}
