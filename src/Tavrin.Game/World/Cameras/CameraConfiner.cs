namespace Tavrin.Game;

/// <summary>The space that a rig's look point stays in.</summary>
public sealed class CameraConfiner : Component
{
    public Collider col = null!;

    public Vector3 ClosestPoint(Vector3 point) => col.ClosestPoint(point);
}
