namespace Tavrin.Game;

/// <summary>The part of a vehicle or crane that follows a spline, with an optional trailer dragged along.</summary>
public sealed class Tractor : Component
{
    private const float TurnRate = 10f;

    /// <summary>Negative towards t = 0. A halted tractor keeps its direction in the sign of its zero.</summary>
    public float speed = 2f;

    public Transform? trailer;

    private Spline? spline;
    private float normalizedT;
    private float target_normalizedT;
    private float trailerLength;
    private bool isHead;

    public bool IsReachedEnd { get; private set; }

    public bool IsEnable { get; private set; }

    public float NormalizedT => normalizedT;

    public void SetEnable(bool enable) => IsEnable = enable;

    public void IsHead(bool isHead) => this.isHead = isHead;

    /// <summary>Puts the tractor on a spline. It moves only once it is enabled too.</summary>
    public void SetSpline(Spline spline, float normalizedT, float targetNormalizedT, float speed)
    {
        this.spline = spline;
        this.normalizedT = normalizedT;
        this.speed = speed;
        target_normalizedT = MathX.Clamp01(targetNormalizedT);
        IsReachedEnd = false;
        PlaceOn(spline, normalizedT);
        if (trailer is null)
            return;

        Vector3 forward = Transform.Forward;
        Vector3 offset = forward * (isHead ? -trailerLength : trailerLength);
        trailer.SetPositionAndRotation(Transform.Position + offset, Rotations.Look(forward));
    }

    /// <summary>Changes how fast it goes, never which way.</summary>
    public void UpdateSpeed(float speed) => this.speed = MathF.CopySign(speed, this.speed);

    public void Stop() => (IsReachedEnd, IsEnable) = (true, false);

    /// <summary>Stands at the start of a leg's spline.</summary>
    public void Reset0(Vehicle.NavDestination navDestination) => PlaceOn(navDestination.Spline, 0f);

    protected override void OnCreated()
    {
        if (trailer is not null)
            trailerLength = Vector3.Distance(Transform.Position, trailer.Position);
    }

    protected override void Update()
    {
        if (!IsEnable || IsReachedEnd || spline is null)
            return;

        Vector3 position = spline.MoveAlong(ref normalizedT, speed * Time.Delta);
        Quaternion facing = Rotations.Blend(Transform.Rotation, spline.RotationAt(normalizedT), TurnRate * Time.Delta);
        Transform.SetPositionAndRotation(position, facing);
        if (trailer is not null)
        {
            Vector3 pull = ((position - trailer.Position) with { Y = 0f }).Normalized();
            trailer.SetPositionAndRotation(position - pull * trailerLength, Rotations.Look(isHead ? pull : -pull));
        }

        IsReachedEnd = float.IsNegative(speed) ? normalizedT <= target_normalizedT : normalizedT >= target_normalizedT;
    }

    private void PlaceOn(Spline road, float t) => Transform.SetPositionAndRotation(road.PointAt(t), road.RotationAt(t));
}
