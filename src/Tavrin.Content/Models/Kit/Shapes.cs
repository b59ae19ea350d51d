namespace Tavrin.Content;

/// <summary>
/// The shapes that models are made of, for <c>using static</c>. Each stands on the origin, centred in X and Z,
/// but for the round things that turn (<see cref="Rod"/>, <see cref="Sphere"/>, <see cref="Torus"/>), which are
/// centred on it. Bevels and sides follow from the size, so small things are cheap.
/// </summary>
public static partial class Shapes
{
    /// <summary>How far paint floats above what it is painted on.</summary>
    public const float Coat = 0.01f;

    public static Model Group(params IEnumerable<Model> models) => Model.Join(models);

    /// <summary>An empty child object: a place for code to find.</summary>
    public static Model Marker(string name) => Model.Empty.Named(name);

    public static Model Box(float width, float height, float depth, Color color) => Model.Of(
        new BoxSolid(new(width, height, depth)) { Bevel = BevelFor(MathF.Min(width, MathF.Min(height, depth))) }, color);

    public static Model Cylinder(float radius, float height, Color color) => Cone(radius, height, color, top: radius);

    /// <summary>A cone, or a frustum when it has a <paramref name="top"/> radius.</summary>
    public static Model Cone(float radius, float height, Color color, float top = 0f) =>
        Lathe(color, (0f, 0f), (radius, 0f), (top, height), (0f, height))
            .Bevel(top > 0f ? BevelFor(MathF.Min(MathF.Min(radius, top), height)) : 0f);

    /// <summary>A cylinder that lies along an axis: a drum, a wheel, a shaft.</summary>
    public static Model Rod(Vector3 axis, float radius, float length, Color color) =>
        Cylinder(radius, length, color).Centered().Facing(axis);

    public static Model Sphere(float radius, Color color) => Round(color, radius, 0f, -90f, 90f, RingsFor(radius));

    public static Model Dome(float radius, Color color) => Round(color, radius, 0f, 0f, 90f, RingsFor(radius) / 2);

    /// <summary>A ring that lies flat.</summary>
    public static Model Torus(float radius, float thickness, Color color) =>
        Round(color, thickness / 2f, radius, -180f, 180f, 6);

    /// <summary>Turns a profile of (radius, height) about Y. Give it from the bottom, up the outside.</summary>
    public static Model Lathe(Color color, params (float Radius, float Y)[] profile) =>
        Model.Of(new LatheSolid(new(profile)) { Sides = SidesFor(profile.Max(point => point.Radius)) }, color);

    /// <summary>A side view of (z, y) given a width along X.</summary>
    public static Model Profile(float width, Color color, params (float Z, float Y)[] outline) =>
        Group(Slab(width, color, [.. outline.Select(point => (point.Y, point.Z))])
            .At(y: -width / 2f).Turn(Axis.Z, 90f));

    /// <summary>A plan of (x, z) raised to a height.</summary>
    public static Model Slab(float height, Color color, params (float X, float Z)[] plan) =>
        Model.Of(new PrismSolid(new(plan), height), color);

    /// <summary>A ramp that is high at the back and comes down towards +Z.</summary>
    public static Model Wedge(float width, float height, float depth, Color color) =>
        Profile(width, color, (-depth / 2f, 0f), (depth / 2f, 0f), (-depth / 2f, height));

    /// <summary>A pitched roof whose ridge runs along X.</summary>
    public static Model Gable(float width, float height, float depth, Color color) =>
        Profile(width, color, (-depth / 2f, 0f), (depth / 2f, 0f), (0f, height));

    public static Model Pipe(float radius, Color color, params (float X, float Y, float Z)[] points) => Model.Of(
        new PipeSolid([.. points.Select(p => new Vector3(p.X, p.Y, p.Z))], radius) { Sides = SidesFor(radius) }, color);

    /// <summary>A flat outline of (x, z) that looks up.</summary>
    public static Model Polygon(Color color, params (float X, float Z)[] outline) => Slab(0f, color, outline);

    /// <summary>A painted rectangle just above the origin. <see cref="Model.Facing"/> puts it on a wall.</summary>
    public static Model Decal(float width, float depth, Color color) =>
        Polygon(color, (-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f)).Scale(width, 1f, depth).At(y: Coat);

    /// <summary>A painted circle just above the origin.</summary>
    public static Model Disc(float radius, Color color) => Lathe(color, (radius, Coat), (0f, Coat));

    /// <summary>A band along a path on the ground; flat unless it is given a height.</summary>
    public static Model Ribbon(Polyline path, float width, Color color, float height = 0f) =>
        Model.Of(new RibbonSolid(path, width, height), color);

    private static Model Round(Color color, float radius, float offset, float from, float to, int steps) =>
        Lathe(color, [.. Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(MathX.Lerp(from, to, (float)step / steps) * MathX.DegToRad))
            .Select(angle => (MathF.Max(0f, offset + radius * angle.Cos), radius * angle.Sin))]);

    private static float BevelFor(float thickness) => thickness < 0.3f ? 0f : MathF.Min(thickness * 0.12f, 0.1f);

    private static int RingsFor(float radius) => radius < 0.25f ? 4 : 6;

    private static int SidesFor(float radius) => radius switch
    {
        < 0.05f => 4,
        < 0.12f => 6,
        < 0.3f => 8,
        < 0.8f => 12,
        _ => 16,
    };
}
