namespace Tavrin.Engine;

/// <summary>A value over time, from keys in rising order. It holds its first and last value beyond them.</summary>
[Shared]
public sealed class Curve(params Keyframe[] keys)
{
    public IReadOnlyList<Keyframe> Keys => keys;

    public float Evaluate(float time) => Sample(time).X;

    public Vector3 Sample(float time)
    {
        if (keys.Length == 0)
            return Vector3.Zero;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            (Keyframe from, Keyframe to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
