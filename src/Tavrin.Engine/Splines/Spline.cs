namespace Tavrin.Engine;

/// <summary>
/// A road or belt line: a curve in its object's space, asked about in world space. Its t runs from 0 to 1 in
/// proportion to length. The object may be scaled, but evenly.
/// </summary>
public sealed class Spline : Component
{
    private static readonly SplineCurve UnitLine = SplineCurve.Line(Vector3.Zero, Vector3.UnitZ);

    public SplineCurve Curve { get; set; } = UnitLine;

    public float Length => Curve.Length * Vector3.TransformNormal(Vector3.UnitZ, Transform.LocalToWorld).Length();

    public Vector3 PointAt(float t) => Transform.TransformPoint(Curve.PointAt(t));

    public Vector3 TangentAt(float t) => Transform.TransformDirection(Curve.TangentAt(t));

    public Vector3 NormalAt(float t) => Transform.TransformDirection(Curve.NormalAt(t));

    /// <summary>Forward along the tangent, up along the normal.</summary>
    public Quaternion RotationAt(float t) => Transform.Rotation * Curve.RotationAt(t);

    public float NearestT(Vector3 position) => Curve.NearestT(Transform.InverseTransformPoint(position));

    /// <summary>Advances t by a signed world distance, stopping at exactly 0 or 1, and gives the point there.</summary>
    public Vector3 MoveAlong(ref float t, float distance)
    {
        t = MathX.Clamp01(t + distance / Math.Max(Length, MathX.Epsilon));
        return PointAt(t);
    }
}
