namespace Tavrin.Framework;

/// <summary>Multiplies vectors by component, and gives a vector or a colour another last component.</summary>
public static class MathEx
{
    public static Vector3 Mul(this Vector3 a, Vector3 b) => a * b;

    public static Vector2 Mul(this Vector2 a, Vector2 b) => a * b;

    public static Vector3 To(this Vector2 a, float z) => new(a, z);

    public static Vector3 To(this Vector3 a, float z) => a with { Z = z };

    public static Color To(this Color col, float alpha) => col with { A = alpha };
}
