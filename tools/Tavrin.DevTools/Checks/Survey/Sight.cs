namespace Tavrin.DevTools;

/// <summary>The ray of a sensor, for working out what it would see without running the game.</summary>
internal readonly record struct Sight(Vector3 From, Vector3 To)
{
    private const float Grain = 0.02f;

    /// <summary>In the space of the sensor's scene or template.</summary>
    public static Sight Of(RaySensor sensor) =>
        new(sensor.Transform.Position, sensor.Transform.Position + sensor.Transform.Forward * sensor.rayDistance);

    public Sight Moved(Func<Vector3, Vector3> move) => new(move(From), move(To));

    /// <summary>Whether it meets an item that has come this far along a belt. A ray misses what it starts in.</summary>
    public bool Sees(Bounds item, Spline belt, float t)
    {
        Vector3 middle = belt.PointAt(t) + Vector3.UnitY * item.Size.Y / 2f;
        Quaternion back = Quaternion.Inverse(belt.RotationAt(t));
        (Vector3 from, Vector3 to) = Moved(point => Vector3.Transform(point - middle, back));
        return !item.Contains(from) && Shares(Vector3.Distance(from, to)).Any(s => item.Contains(Vector3.Lerp(from, to, s)));
    }

    /// <summary>For how many metres of a belt an item is in sight.</summary>
    public float Stretch(Bounds item, Spline belt)
    {
        Sight sight = this;
        return Shares(belt.Length).Count(t => sight.Sees(item, belt, t)) * Grain;
    }

    private static IEnumerable<float> Shares(float length)
    {
        int steps = Math.Max(1, (int)(length / Grain));
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps);
    }
}
