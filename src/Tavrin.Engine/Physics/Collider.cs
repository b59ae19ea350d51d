using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tavrin.Engine;

/// <summary>A convex volume that casts and triggers can find while it is enabled. At scale zero it is not there.</summary>
public abstract class Collider : Component
{
    // The broad phase's notes on this collider.
    internal Bounds FiledBounds;
    internal CellRange FiledCells = CellRange.None;
    internal bool IsStale;
    internal int Slot;
    internal long LastQuery;

    private readonly Action noteMove;

    protected Collider() => noteMove = () => BroadPhase.MarkStale(this);

    /// <summary>A trigger stops no body, and reports to the <see cref="ITriggerListener"/>s on its object.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Enlist();
        }
    }

    /// <summary>The layers that a trigger notices. It never notices other triggers or its own object's children.</summary>
    public LayerMask TriggerMask { get; set; } = LayerMask.All;

    /// <summary>Makes this a floor or wall for rigid bodies, which pass through all other plain colliders.</summary>
    public bool StopsBodies
    {
        get;
        set
        {
            field = value;
            Enlist();
        }
    }

    /// <summary>The axis-aligned box around it, in world space.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal abstract Bounds LocalBounds { get; }

    internal virtual Vector3 LocalCenter => LocalBounds.Center;

    internal Vector3 WorldCenter => Transform.TransformPoint(LocalCenter);

    internal bool HasVolume => Transform.LocalToWorld.GetDeterminant() != 0f;

    /// <summary>The shape about <see cref="WorldCenter"/>, turned and scaled as it is now.</summary>
    internal ConvexVolume Volume => new(this, Transform.Rotation, Transform.WorldScale);

    /// <summary>The nearest point of the volume: the point itself when it is inside.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 center = WorldCenter;
        bool apart = NarrowPhase.Distance(
            Volume, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point - center,
            out JVector nearest, out _, out _, out _);
        return apart ? center + (Vector3)nearest : point;
    }

    /// <summary>The point farthest in a direction, from the centre, along the object's own axes.</summary>
    internal abstract Vector3 Support(Vector3 direction, Vector3 scale);

    /// <summary>Where a ray enters. One that starts inside does not.</summary>
    internal virtual bool Intersect(in Ray ray, out float distance, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(Volume, ray.Origin - WorldCenter, ray.Direction, out distance, out JVector outward);
        normal = outward;
        return hit && distance > 0f;
    }

    internal bool Touches(Collider other) =>
        NarrowPhase.Overlap(Volume, other.Volume, JQuaternion.Identity, other.WorldCenter - WorldCenter);

    protected override void OnEnabled()
    {
        Transform.Moved += noteMove;
        BroadPhase.Add(this);
        Enlist();
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= noteMove;
        BroadPhase.Remove(this);
        Dynamics.Release(this);
    }

    /// <summary>Stores a measure of the shape.</summary>
    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        if (IsActiveAndEnabled)
            BroadPhase.MarkStale(this);
    }

    private void Enlist()
    {
        if (IsActiveAndEnabled && IsTrigger)
            Triggers.Watch(this);
        if (IsActiveAndEnabled && StopsBodies)
            Dynamics.AddWall(this);
    }
}
