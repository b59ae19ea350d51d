namespace Tavrin.Engine;

/// <summary>A straight piece of a floor's outline, seen from above.</summary>
internal readonly record struct NavEdge(Vector2 From, Vector2 To)
{
    public Vector2 ClosestPoint(Vector2 point)
    {
        Vector2 along = To - From;
        float share = Vector2.Dot(point - From, along) / Math.Max(along.LengthSquared(), float.Epsilon);
        return From + along * MathX.Clamp01(share);
    }

    /// <summary>Whether a line from the point toward +X crosses this edge.</summary>
    public bool IsRightOf(Vector2 point) =>
        From.Y > point.Y != To.Y > point.Y && point.X < From.X + (point.Y - From.Y) / (To.Y - From.Y) * (To.X - From.X);

    public bool Crosses(NavEdge other) => other.Separates(From, To) && Separates(other.From, other.To);

    /// <summary>Positive to the left of the edge, negative to its right.</summary>
    public float Side(Vector2 point) => (To.X - From.X) * (point.Y - From.Y) - (To.Y - From.Y) * (point.X - From.X);

    private bool Separates(Vector2 a, Vector2 b) => Side(a) > 0f != Side(b) > 0f;
}
