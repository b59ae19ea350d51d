namespace Tavrin.Engine;

/// <summary>A convex skin around a model, for pieces that should tumble as they look.</summary>
public sealed class HullCollider : Collider
{
    private static readonly ConvexHull Dot = new([Vector3.Zero]);

    public ConvexHull Hull { get; set => Reshape(ref field, value); } = Dot;

    internal override Bounds LocalBounds => Hull.Bounds;

    internal override Vector3 LocalCenter => Hull.Center;

    internal override Vector3 Support(Vector3 direction, Vector3 scale) =>
        (Hull.Support(direction * scale) - Hull.Center) * scale;
}
