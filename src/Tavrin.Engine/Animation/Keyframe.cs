namespace Tavrin.Engine;

/// <summary>A value at a time, reached from the key before by <see cref="Ease"/>. Written as a tuple: <c>(0.5f, 1f)</c>.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector3(key.Value), key.Ease);
}
