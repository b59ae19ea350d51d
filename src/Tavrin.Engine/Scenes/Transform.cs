using System.Runtime.CompilerServices;

namespace Tavrin.Engine;

/// <summary>Where an object stands: +X is right, +Y up, +Z forward. World values are cached until something moves.</summary>
public partial class Transform : Component
{
    [Setting] private Vector3 localPosition;
    [Setting] private Quaternion localRotation = Quaternion.Identity;
    [Setting] private Vector3 localScale = Vector3.One;

    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool stale = true;

    // Few transforms are ever asked for their inverse, but a belt is asked by each of its items in every step.
    private StrongBox<Matrix4x4>? worldToLocal;
    private bool inverseIsFresh;

    /// <summary>
    /// The world placement has changed, here or above. Raised once until the placement is next read, and in the middle
    /// of the change: a handler should only take a note.
    /// </summary>
    public event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale along each own axis; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>Undoes the turns and scales of this transform and those above it; it moves nothing.</summary>
    private ref readonly Matrix4x4 WorldToLocal
    {
        get
        {
            Refresh();
            worldToLocal ??= new();
            if (!inverseIsFresh)
            {
                Matrix4x4 own = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(localRotation))
                    * Matrix4x4.CreateScale(Divide(Vector3.One, localScale));
                worldToLocal.Value = Parent is null ? own : Parent.WorldToLocal * own;
                inverseIsFresh = true;
            }

            return ref worldToLocal.Value;
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion worldRotation)
    {
        Position = position;
        Rotation = worldRotation;
    }

    /// <summary>Back to the parent's origin, unturned and at scale one.</summary>
    public void ResetLocal()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() != Vector3.Zero)
            Forward = point - Position;
    }

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.About(axis, degrees));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>From world space into this one; along an axis of scale zero the answer is 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.TransformNormal(world - Position, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Drops the cached world values of this subtree.</summary>
    protected void Invalidate()
    {
        // Whatever is below a stale transform is stale already.
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        foreach (Transform child in children)
            child.Invalidate();
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Invalidate();
    }

    private void Refresh()
    {
        if (stale)
            Recompute();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        stale = inverseIsFresh = false;
    }
}
