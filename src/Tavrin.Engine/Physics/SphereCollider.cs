/*
 * Answers the collision queries for a ball, with every size coming from RadiusAt so that bounds,
 * closest point, support and ray test agree on one scaled radius.
 */
namespace Tavrin.Engine;

/// <summary>A ball. Under an uneven scale it stays round and grows by the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public override Bounds Bounds => Bounds.Around(WorldCenter, new Vector3(2f * RadiusAt(Transform.WorldScale)));

    internal override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2f * Radius));

    public override Vector3 ClosestPoint(Vector3 point) =>
        MathX.MoveTowards(WorldCenter, point, RadiusAt(Transform.WorldScale));

    /// <summary>
    /// The result is an offset from the centre, not a world point. A zero direction comes back as
    /// it is, since normalizing it would give NaN.
    /// </summary>
    internal override Vector3 Support(Vector3 direction, Vector3 scale) =>
        direction == Vector3.Zero ? direction : Vector3.Normalize(direction) * RadiusAt(scale);

    internal override bool Intersect(in Ray ray, out float distance, out Vector3 normal)
    {
        Vector3 toCenter = WorldCenter - ray.Origin;
        float radius = RadiusAt(Transform.WorldScale);
        float along = Vector3.Dot(toCenter, ray.Direction);
        float depthSquared = radius * radius - (toCenter - ray.Direction * along).LengthSquared();
        // For a unit direction, a ball of radius 0.5 centred 3 ahead gives 3 - 0.5 = 2.5. A ray
        // starting inside gets a negative distance and so misses.
        distance = depthSquared < 0f ? 0f : along - MathF.Sqrt(depthSquared);
        normal = (ray.Direction * distance - toCenter).Normalized();
        return distance > 0f;
    }

    private float RadiusAt(Vector3 scale) =>
        Radius * Math.Max(MathF.Abs(scale.X), Math.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
}
