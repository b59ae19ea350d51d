namespace Tavrin.Framework;

public static partial class Util
{
    /// <summary>A random point over a box's ground. Its height counts from zero, not from the box's centre.</summary>
    public static Vector3 GetRandomPos(BoxCollider range)
    {
        Bounds bounds = range.Bounds;
        Vector3 half = bounds.Size / 2f;
        var local = new Vector3(Rng.Range(-half.X, half.X), half.Y, Rng.Range(-half.Z, half.Z));
        var offset = Vector3.TransformNormal(local, range.Transform.LocalToWorld);
        Vector3 scale = range.Transform.WorldScale;
        return new Vector3(bounds.Center.X + offset.X / scale.X, offset.Y, bounds.Center.Z + offset.Z / scale.Z);
    }

    /// <summary>The nearest walkable point in an area mask; the position itself when none is near enough.</summary>
    public static Vector3 GetNearestReachable(Vector3 pos, float maxDistance, int layer = Navigation.AllAreas) =>
        Navigation.Sample(pos, out Vector3 point, maxDistance, layer) ? point : pos;
}
