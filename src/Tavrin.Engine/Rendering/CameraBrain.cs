/*
 * Turns the live rig into a wanted view on each update, brings the shown view to it by a cut, a
 * timed blend or damping, and writes the result to the transform and the camera's size. The shown
 * view carries over between updates. With no live rig, an update changes nothing.
 */
namespace Tavrin.Engine;

/// <summary>Moves the camera on its object to the live <see cref="RigCamera"/>, when its owner updates it.</summary>
public sealed class CameraBrain : Component
{
    private const float CloseEnough = 1e-3f;

    private View shown;
    private View blendFrom;
    private float blendLeft;

    /// <summary>The view cuts to a rig that is further away than this.</summary>
    public float LongestGlide { get; set; } = float.PositiveInfinity;

    public RigCamera? Live { get; private set; }

    /// <summary>The view has caught up with the live rig.</summary>
    public bool IsSettled { get; private set; }

    public void ManualUpdate()
    {
        if (RigCamera.Live is not { } rig)
            return;

        // Raised counts in half view heights: at 0.5 with Size 4, the centre lies 2 units below
        // the target.
        Vector3 center = (rig.Follow ?? rig.Transform).Position - rig.Transform.Up * rig.Raised * rig.Size;
        var wanted = new View(center, rig.Transform.Rotation, rig.Size);
        if (rig != Live)
        {
            bool cuts = Live is null || Vector3.Distance(shown.Center, center) > LongestGlide;
            (blendFrom, blendLeft) = (shown, cuts ? 0f : rig.BlendTime);
            (Live, shown) = (rig, wanted);
        }

        if (blendLeft > 0f)
        {
            blendLeft -= Time.Delta;
            shown = blendFrom.Towards(wanted, Ease.Smooth.Apply(MathX.Clamp01(1f - blendLeft / rig.BlendTime)));
        }
        else
        {
            // Damping is the time in which the gap shrinks to 1%, whatever the frame rate. Such a
            // gap never quite closes, so a near view snaps to the wanted one.
            shown = rig.Damping > 0f && !shown.IsNear(wanted)
                ? shown.Towards(wanted, 1f - MathF.Pow(0.01f, Time.Delta / rig.Damping))
                : wanted;
        }

        IsSettled = shown == wanted;
        Transform.SetPositionAndRotation(shown.Center - shown.Rotation.Rotate(Vector3.UnitZ) * rig.Distance, shown.Rotation);
        Object.Require<Camera>().Size = shown.Size;
    }

    private readonly record struct View(Vector3 Center, Quaternion Rotation, float Size)
    {
        public View Towards(View other, float t) => new(
            Vector3.Lerp(Center, other.Center, t), Rotations.Blend(Rotation, other.Rotation, t), float.Lerp(Size, other.Size, t));

        /// <summary>
        /// Rotation is not compared, so a rig that only turns is followed without damping.
        /// </summary>
        public bool IsNear(View other) =>
            Vector3.Distance(Center, other.Center) < CloseEnough && MathF.Abs(Size - other.Size) < CloseEnough;
    }
}
