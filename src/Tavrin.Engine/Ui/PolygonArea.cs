namespace Tavrin.Engine;

/// <summary>A flat outline, convex or not, that points can be tested against.</summary>
public sealed class PolygonArea : Component
{
    /// <summary>The corners in order, in the object's own space.</summary>
    public Vector2[] Corners { get; set; } = [];

    /// <summary>Whether a point of the world's x-y plane lies inside.</summary>
    public bool Contains(Vector2 point)
    {
        // A ray from a point inside crosses the outline an odd number of times.
        bool inside = false;
        for (int i = 0; i < Corners.Length; i++)
        {
            (Vector2 a, Vector2 b) = (InWorld(i), InWorld((i + 1) % Corners.Length));
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside;
    }

    private Vector2 InWorld(int corner) => Transform.TransformPoint(new Vector3(Corners[corner], 0f)).XY();
}
