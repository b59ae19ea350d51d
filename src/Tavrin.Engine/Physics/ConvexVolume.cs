using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tavrin.Engine;

/// <summary>A collider's shape about its own centre, in the form that Jitter's collision tests take.</summary>
internal readonly struct ConvexVolume(Collider collider, Quaternion rotation, Vector3 scale) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) =>
        result = rotation.Rotate(collider.Support(Quaternion.Conjugate(rotation).Rotate(direction), scale));

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
