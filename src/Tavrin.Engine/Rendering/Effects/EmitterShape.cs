namespace Tavrin.Engine;

/// <summary>Where particles are born and which way they set off, in their emitter's local space.</summary>
public readonly struct EmitterShape
{
    private readonly Kind kind;
    private readonly Vector3 size;
    private readonly float angle;

    private EmitterShape(Kind kind, Vector3 size, float angle = 0f) => (this.kind, this.size, this.angle) = (kind, size, angle);

    private enum Kind
    {
        Cone,
        Box,
        Sphere,
        Ring,
        Disc,
    }

    /// <summary>From a level disc upwards, leaning out by up to an angle.</summary>
    public static EmitterShape Cone(float angle, float radius = 0f) => new(Kind.Cone, new Vector3(radius), angle);

    /// <summary>From anywhere in a box, upwards.</summary>
    public static EmitterShape Box(float width, float height, float depth) => new(Kind.Box, new(width, height, depth));

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0f) => new(Kind.Sphere, new Vector3(radius));

    /// <summary>From a level circle, outwards.</summary>
    public static EmitterShape Ring(float radius) => new(Kind.Ring, new Vector3(radius));

    /// <summary>From within an upright disc, outwards: a sphere for the flat world of the UI.</summary>
    public static EmitterShape Disc(float radius = 0f) => new(Kind.Disc, new Vector3(radius));

    internal Ray Pick(Random random)
    {
        var chance = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
        (float sin, float cos) = MathF.SinCos(chance.X * MathF.Tau);
        var level = new Vector3(cos, 0f, sin);
        switch (kind)
        {
            case Kind.Box:
                return new Ray((chance - new Vector3(0.5f)) * size, Vector3.UnitY);
            case Kind.Sphere:
                Vector3 outwards = Lean(level, MathF.Acos(2f * chance.Y - 1f));
                return new Ray(outwards * size * MathF.Cbrt(chance.Z), outwards);
            case Kind.Ring:
                return new Ray(level * size, level);
            case Kind.Disc:
                var upright = new Vector3(cos, sin, 0f);
                return new Ray(upright * size * MathF.Sqrt(chance.Y), upright);
            default:
                float reach = MathF.Sqrt(chance.Y);
                return new Ray(level * size * reach, Lean(level, angle * MathX.DegToRad * reach));
        }
    }

    private static Vector3 Lean(Vector3 towards, float radians) =>
        Vector3.UnitY * MathF.Cos(radians) + towards * MathF.Sin(radians);
}
