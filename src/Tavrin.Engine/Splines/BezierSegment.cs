namespace Tavrin.Engine;

/// <summary>A cubic Bezier curve. Its parameter runs from 0 to 1, though not at an even speed.</summary>
public readonly record struct BezierSegment(Vector3 Start, Vector3 StartHandle, Vector3 EndHandle, Vector3 End)
{
    /// <summary>The length of the control polygon, which the curve never exceeds.</summary>
    internal float MaxLength =>
        (StartHandle - Start).Length() + (EndHandle - StartHandle).Length() + (End - EndHandle).Length();

    public static BezierSegment Line(Vector3 from, Vector3 to) =>
        new(from, Vector3.Lerp(from, to, 1f / 3f), Vector3.Lerp(from, to, 2f / 3f), to);

    public Vector3 PointAt(float u)
    {
        // Relative to the start, so that a coordinate which does not change stays exact.
        float v = 1f - u;
        return Start
            + 3f * v * v * u * (StartHandle - Start)
            + 3f * v * u * u * (EndHandle - Start)
            + u * u * u * (End - Start);
    }

    public Vector3 TangentAt(float u)
    {
        float v = 1f - u;
        Vector3 tangent = v * v * (StartHandle - Start)
            + 2f * v * u * (EndHandle - StartHandle)
            + u * u * (End - EndHandle);

        // A handle that lies on its end point gives no direction there.
        if (tangent.Normalized() == Vector3.Zero)
            tangent = u < 0.5f ? EndHandle - Start : End - StartHandle;
        return (tangent.Normalized() == Vector3.Zero ? End - Start : tangent).Normalized();
    }
}
