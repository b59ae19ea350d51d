namespace Tavrin.Engine;

/// <summary>
/// Casts and overlaps against the enabled colliders, triggers among them, as they stand at this moment.
/// A cast passes through whatever it starts in. Nothing here allocates.
/// </summary>
public static class Physics
{
    private const float LongestCast = 1e6f;
    private const float TouchDistance = 1e-3f;
    private const int MaxSweepSteps = 32;

    /// <summary>The nearest hit.</summary>
    public static bool Raycast(in Ray ray, out RayHit hit, float maxDistance, LayerMask mask) =>
        SphereCast(ray, 0f, out hit, maxDistance, mask);

    /// <summary>Fills a buffer with the nearest hits, nearest first, and counts them.</summary>
    public static int RaycastAll(in Ray ray, Span<RayHit> hits, float maxDistance, LayerMask mask) =>
        Cast(ray, 0f, hits, maxDistance, mask);

    /// <summary>The first collider that a ball meets when its centre travels along the ray.</summary>
    public static bool SphereCast(in Ray ray, float radius, out RayHit hit, float maxDistance, LayerMask mask)
    {
        hit = default;
        return Cast(ray, radius, new Span<RayHit>(ref hit), maxDistance, mask) > 0;
    }

    /// <summary>Fills a buffer with colliders that touch a ball, and counts them.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found, LayerMask mask)
    {
        int count = 0;
        foreach (Collider collider in BroadPhase.Query(Bounds.Around(center, new Vector3(2f * radius)), mask))
        {
            if (count < found.Length && Vector3.Distance(collider.ClosestPoint(center), center) <= radius)
                found[count++] = collider;
        }

        return count;
    }

    /// <summary>Whether any collider touches a ball.</summary>
    public static bool CheckSphere(Vector3 center, float radius, LayerMask mask)
    {
        Collider first = null!;
        return OverlapSphere(center, radius, new Span<Collider>(ref first), mask) > 0;
    }

    internal static void Step()
    {
        Dynamics.Step();
        Triggers.Step();
    }

    /// <summary>The box that a cast sweeps.</summary>
    internal static Bounds Swept(in Ray ray, float radius, float maxDistance)
    {
        Vector3 end = ray.At(Math.Min(maxDistance, LongestCast));
        var margin = new Vector3(radius);
        return new(Vector3.Min(ray.Origin, end) - margin, Vector3.Max(ray.Origin, end) + margin);
    }

    private static int Cast(in Ray ray, float radius, Span<RayHit> hits, float maxDistance, LayerMask mask)
    {
        if (ray.Direction == Vector3.Zero)
            return 0;

        int count = 0;
        foreach (Collider collider in BroadPhase.Query(Swept(ray, radius, maxDistance), mask))
        {
            bool met = radius > 0f
                ? Sweep(collider, ray, radius, maxDistance, out float distance, out Vector3 normal)
                : collider.Intersect(ray, out distance, out normal);
            if (met && distance <= maxDistance)
                Insert(new RayHit(collider, ray.At(distance) - normal * radius, normal, distance), hits, ref count);
        }

        return count;
    }

    /// <summary>A convex volume lies behind the plane at its closest point, so the ball may advance to that.</summary>
    private static bool Sweep(
        Collider collider, in Ray ray, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, default);
        for (int step = 0; step < MaxSweepSteps && distance <= maxDistance; step++)
        {
            Vector3 away = ray.At(distance) - collider.ClosestPoint(ray.At(distance));
            float gap = away.Length() - radius;
            normal = away.Normalized();
            if (gap <= TouchDistance)
                return step > 0;

            float approach = -Vector3.Dot(normal, ray.Direction);
            if (approach <= MathX.Epsilon)
                return false;
            distance += gap / approach;
        }

        return false;
    }

    private static void Insert(in RayHit hit, Span<RayHit> hits, ref int count)
    {
        int place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return;

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
    }
}
