namespace Tavrin.Engine;

/// <summary>
/// Finds its object a way over a <see cref="NavSurface"/> and walks it there. With <see cref="MovesObject"/> off it
/// only plans, for an owner who steers and reports <see cref="NextPosition"/>. Agents do not avoid each other.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly NavPath path = new();
    private Vector3? toldPosition;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540f;

    /// <summary>A walk ends, and its path with it, when this much of it is left.</summary>
    public float StoppingDistance { get; set; }

    public int AreaMask { get; set; } = Navigation.AllAreas;

    public bool MovesObject { get; set; } = true;

    public bool TurnsObject { get; set; } = true;

    /// <summary>Halts the walk but keeps the path.</summary>
    [field: Transient]
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    public bool HasPath => path.Corners.Count > 0;

    /// <summary>The outcome of the last <see cref="SetDestination"/>.</summary>
    public PathStatus Status => path.Status;

    /// <summary>A live view: the agent's own place, the turns ahead, and the end. Empty without a path.</summary>
    public IReadOnlyList<Vector3> Corners => path.Corners;

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance => path.Length;

    /// <summary>The next corner, or without a path the agent's own place.</summary>
    public Vector3 SteeringTarget => HasPath ? path.Corners[1] : NextPosition;

    /// <summary>Where the agent takes itself to be. Set it after every move of an object that is steered by hand.</summary>
    public Vector3 NextPosition
    {
        get => MovesObject ? Transform.Position : toldPosition ?? Transform.Position;
        set
        {
            Velocity = (value - NextPosition) / Time.Delta;
            toldPosition = value;
            path.Follow(value);
        }
    }

    /// <summary>Plans from where the object stands; the path is ready on return. False if there is none.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsActiveAndEnabled)
            return false;

        Destination = destination;
        toldPosition = Transform.Position;
        path.Plan(Transform.Position, destination, AreaMask);
        return HasPath;
    }

    public void ResetPath()
    {
        path.Corners.Clear();
        toldPosition = null;
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the object somewhere else and drops the path.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        Transform.Position = position;
    }

    protected override void Update()
    {
        if (!MovesObject)
            return;

        if (HasPath && !IsStopped)
            Walk();
        else
            Velocity = Vector3.Zero;
    }

    protected override void OnDisabled() => ResetPath();

    private void Walk()
    {
        Vector3 from = Transform.Position;
        if (from != toldPosition)
            path.Follow(from);

        float left = RemainingDistance + Vector3.Distance(from, path.Corners[0]) - StoppingDistance;
        float stride = Speed * Time.Delta;
        Vector3 to = path.Advance(from, Math.Clamp(left, 0f, stride));
        Transform.Position = to;
        toldPosition = Transform.Position;
        Velocity = (to - from) / Time.Delta;
        if (left <= stride)
            ResetPath();
        else if (TurnsObject && Velocity.XZ() != Vector2.Zero)
            TurnToward(Velocity.Yaw());
    }

    private void TurnToward(float yaw)
    {
        float present = Transform.Forward.Yaw();
        float turn = Math.Clamp(MathX.DeltaAngle(present, yaw), -TurnSpeed * Time.Delta, TurnSpeed * Time.Delta);
        Transform.Rotation = Rotations.Yaw(present + turn);
    }
}
