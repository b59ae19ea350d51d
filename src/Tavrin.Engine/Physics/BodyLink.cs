using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tavrin.Engine;

/// <summary>A collider's stand-in in the Jitter world, which carries changes both ways around each step.</summary>
internal sealed class BodyLink : RigidBodyShape
{
    private const float Friction = 0.6f;

    private readonly Collider collider;
    private readonly RigidBody? body;
    private readonly Jitter2.Dynamics.RigidBody twin;
    private readonly Vector3 scale;
    private readonly Bounds shape;
    private readonly bool isFree;

    // As they were left after the last step: a difference means that the game has changed them since.
    private (Vector3 Position, Quaternion Rotation)? placement;
    private Vector3 velocity;

    public BodyLink(Jitter2.World world, Collider collider, RigidBody? body)
    {
        this.collider = collider;
        this.body = body;
        scale = collider.Transform.WorldScale;
        shape = collider.LocalBounds;
        isFree = body is { IsKinematic: false };

        twin = world.CreateRigidBody();
        twin.Friction = Friction;
        Place();
        twin.AddShape(this, MassInertiaUpdateMode.Preserve);
        if (!isFree)
        {
            twin.MotionType = MotionType.Static;
            return;
        }

        // Every body weighs the same and spins like its bounding box, which keeps heaps steady.
        Vector3 squares = Vector3.Max(shape.Size * scale * shape.Size * scale, new Vector3(1e-3f)) / 12f;
        var inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        twin.SetMassInertia(inertia, 1f);
    }

    public float MaxDepenetrationSpeed => body?.MaxDepenetrationSpeed ?? float.MaxValue;

    /// <summary>Set once its collider or body has been switched off.</summary>
    public bool IsReleased { get; set; }

    /// <summary>False once it has to go, or to be made anew.</summary>
    public bool IsCurrent => !IsReleased && IsSolid(collider)
        && (body is null ? collider.StopsBodies : body.IsActiveAndEnabled && body.IsKinematic != isFree)
        && collider.Transform.WorldScale == scale
        && collider.LocalBounds == shape;

    private (Vector3, Quaternion) Placement => (collider.Transform.Position, collider.Transform.Rotation);

    public static bool IsSolid(Collider collider) =>
        collider is { IsActiveAndEnabled: true, IsTrigger: false, HasVolume: true };

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = collider.Support(direction, scale);

    public override void GetCenter(out JVector point) => point = JVector.Zero;

    public void Push()
    {
        if (placement != Placement)
            Place();
        if (isFree && body!.Velocity != velocity)
            twin.Velocity = velocity = body.Velocity;
    }

    public void Pull()
    {
        if (!isFree)
            return;

        // Jitter puts a body to sleep once it has crawled slowly enough for a while, but leaves it the speeds it
        // had: they would read as motion for good, and push it off again the moment it wakes.
        if (!twin.IsActive)
        {
            (twin.Velocity, twin.AngularVelocity) = (JVector.Zero, JVector.Zero);
            body!.Velocity = velocity = Vector3.Zero;
            return;
        }

        Quaternion rotation = twin.Orientation;
        Vector3 position = (Vector3)twin.Position - rotation.Rotate(collider.LocalCenter * scale);
        collider.Transform.SetPositionAndRotation(position, rotation);
        placement = Placement;
        body!.Velocity = velocity = twin.Velocity;
    }

    private void Place()
    {
        placement = Placement;
        twin.Position = collider.WorldCenter;
        twin.Orientation = collider.Transform.Rotation;
    }
}
