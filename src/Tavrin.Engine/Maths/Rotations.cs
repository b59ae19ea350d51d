namespace Tavrin.Engine;

/// <summary>Makes and applies rotations in a space where +X is right, +Y up and +Z forward.</summary>
public static class Rotations
{
    /// <summary>Rolls about Z, then pitches about X (positive looks down), then yaws about Y. Degrees.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * MathX.DegToRad, pitch * MathX.DegToRad, roll * MathX.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * MathX.DegToRad);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>The rotation that turns +Z along <paramref name="forward"/>; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        Vector3 x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = MathF.Abs(z.X) < 0.9f ? Vector3.UnitX - z * z.X : Vector3.UnitZ - z * z.Z;
        x = Vector3.Normalize(x);
        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Interpolates along the shortest arc with <paramref name="t"/> held to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, MathX.Clamp01(t)));

    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * MathX.RadToDeg;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The (pitch, yaw, roll) that <see cref="Euler(Vector3)"/> turns back into this rotation.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        Vector3 radians = MathF.Abs(m.M32) < 0.99999f
            ? new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new(pitch, MathF.Atan2(-m.M13, m.M11), 0f);
        return radians * MathX.RadToDeg;
    }
}
