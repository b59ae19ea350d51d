namespace Tavrin.Desktop;

/// <summary>The light that one camera's meshes are shaded by.</summary>
internal readonly record struct Lighting(Vector3 ToSun, Vector3 Sun, Vector3 Sky, Vector3 Ground, ShadowMap? Shadows)
{
    /// <summary>Shows every surface in its own colour.</summary>
    public static Lighting None => new(Vector3.UnitY, Vector3.Zero, Vector3.One, Vector3.One, null);

    public static Lighting Of(Sunlight light) =>
        new(-light.Transform.Forward, Rgb(light.Sun), Rgb(light.Sky), Rgb(light.Ground), null);

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
