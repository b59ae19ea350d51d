/*
 * Answers a collider's shape queries for a box with plain arithmetic on each axis, in place of the
 * general convex routines. Points and rays are turned into the box's own axes about its centre,
 * compared with half sizes that already include the scale, and the results turned back.
 */
namespace Tavrin.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Bounds LocalBounds => Bounds.Around(Center, Size);

    public override Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 offset = Transform.InverseTransformDirection(point - WorldCenter);
        Vector3 half = HalfSize(Transform.WorldScale);
        Vector3 clamped = Vector3.Clamp(offset, -half, half);
        // A point inside comes back exactly as given, without rounding from the turn there and
        // back.
        return clamped == offset ? point : WorldCenter + Transform.TransformDirection(clamped);
    }

    /// <summary>
    /// Half sizes (1, 2, 3) towards (5, -1, 2) give the corner (1, -2, 3).
    /// </summary>
    internal override Vector3 Support(Vector3 direction, Vector3 scale) => Vector3.CopySign(HalfSize(scale), direction);

    internal override bool Intersect(in Ray ray, out float distance, out Vector3 normal)
    {
        Vector3 origin = Transform.InverseTransformDirection(ray.Origin - WorldCenter);
        Vector3 direction = Transform.InverseTransformDirection(ray.Direction);
        Vector3 half = HalfSize(Transform.WorldScale);
        (distance, normal) = (0f, default);
        float exit = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0f)
            {
                // A ray parallel to this pair of faces never crosses them, and dividing by its
                // zero direction must be avoided.
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }

            float far = MathF.CopySign(half[axis], direction[axis]);
            // With half size 1, origin -3 and direction 1, entry is 2 and exit is 4.
            float entry = (-far - origin[axis]) / direction[axis];
            exit = Math.Min(exit, (far - origin[axis]) / direction[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, direction[axis] > 0f ? -1f : 1f));
        }

        normal = Transform.TransformDirection(normal);
        // The latest entry must come before the earliest exit. Distance stays 0 when the ray
        // starts inside or the box lies behind it.
        return distance > 0f && distance <= exit;
    }

    /// <summary>
    /// Mirrored scales must not turn the half sizes negative, since the clamp needs -half below
    /// half.
    /// </summary>
    private Vector3 HalfSize(Vector3 scale) => Vector3.Abs(Size * scale) / 2f;
}
