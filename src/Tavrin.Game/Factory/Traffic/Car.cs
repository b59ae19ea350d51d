/*
 * Moves a vehicle along a spline, with normalizedT as its place from 0 to 1. Each LateUpdate
 * probes ahead, adjusts the speed and then advances. Init has to come first, because Advance does
 * nothing without a path; once isEnd holds, CarManager recycles the car.
 */
namespace Tavrin.Game;

/// <summary>A passing vehicle: it follows its road, and brakes for whatever is ahead.</summary>
public sealed class Car : Component
{
    private const float ProbeRadius = 0.5f;

    public Spline? m_path;
    public float m_maxSpeed = 20f;

    /// <summary>For braking too.</summary>
    public float m_Acceleration = 10f;

    /// <summary>From the car's origin, not from its nose.</summary>
    public float checkRange = 10f;

    [Transient] public float normalizedT;
    [Transient] public float speed;
    [Transient] public bool slow;

    public bool isEnd => normalizedT >= 1f;

    public void Init(Spline spline)
    {
        (m_path, speed, normalizedT) = (spline, m_maxSpeed, 0f);
        Advance(0f);
    }

    public void RandomPos()
    {
        normalizedT = Rng.Value;
        Advance(0f);
    }

    public bool CheckSlow() => slow =
        Physics.SphereCast(new Ray(Transform.Position, Transform.Forward), ProbeRadius, out _, checkRange, LayerMask.All);

    protected override void LateUpdate()
    {
        float change = m_Acceleration * Time.Delta;
        // At an acceleration of 10, a step of 0.02 s changes the speed by 0.2.
        speed = CheckSlow() ? Math.Max(0f, speed - change) : Math.Min(m_maxSpeed, speed + change);
        Advance(speed * Time.Delta);
    }

    private void Advance(float distance)
    {
        if (m_path is null)
            return;

        // MoveAlong updates normalizedT, so the tangent is read after it, at the new place.
        Vector3 point = m_path.MoveAlong(ref normalizedT, distance);
        Transform.SetPositionAndRotation(point, Rotations.Look(m_path.TangentAt(normalizedT)));
    }
}
