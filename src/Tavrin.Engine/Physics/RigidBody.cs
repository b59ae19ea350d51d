namespace Tavrin.Engine;

/// <summary>
/// Lets its object fall and tumble, shaped as the collider on the same object; it hangs still while that is off.
/// It meets other bodies and the colliders marked <see cref="Collider.StopsBodies"/>.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body goes only where it is put, and is a wall to the others.</summary>
    public bool IsKinematic { get; set; }

    [field: Transient]
    public Vector3 Velocity { get; set; }

    /// <summary>How fast it is pushed out of what it overlaps; low values keep a fresh heap from bursting.</summary>
    public float MaxDepenetrationSpeed { get; set; } = 10f;

    protected override void OnEnabled() => Dynamics.AddBody(this);

    protected override void OnDisabled() => Dynamics.RemoveBody(this);
}
