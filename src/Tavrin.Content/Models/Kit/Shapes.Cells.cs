namespace Tavrin.Content;

// What the bodies of a line's machines share where they meet their belts.
public static partial class Shapes
{
    /// <summary>How high a <see cref="Mouth"/> is: it clears the tallest thing on a belt.</summary>
    public const float MouthHeight = 2f;

    /// <summary>A curtained hood over the belt that leaves along +Z. Turn it by 180 for the way in, 90 for goods.</summary>
    public static Model Mouth(Color color, float reach = 1.5f) => Group(
            Box(1.5f, MouthHeight, 0.6f, color).At(z: -0.3f),
            Group(
                    Decal(1.14f, 0.98f, Palette.Hole),
                    Decal(0.18f, 0.7f, Palette.DarkSteel).At(0f, Coat, -0.14f).Row(5, x: 0.225f),
                    Stripes(1.3f, 0.16f).At(z: -0.58f))
                .Facing(Axis.Z).At(y: 1.26f))
        .At(z: reach);

    /// <summary>A <see cref="Mouth"/> for the way in and the way out, and one to the right for a sorter's goods.</summary>
    public static Model Mouths(Color color, bool goods = false) =>
        Group(Mouth(color).Ring(2), goods ? Mouth(color).Turn(90f) : Model.Empty);

    /// <summary>A spoked wheel that stands across X.</summary>
    public static Model Flywheel(float radius, Color color) => Group(
        Rod(Axis.X, radius, 0.16f, color),
        Rod(Axis.X, radius * 0.24f, 0.28f, Palette.DarkSteel),
        Group(Disc(radius * 0.2f, Palette.Charcoal).Sides(6).At(z: radius * 0.6f).Ring(4))
            .Facing(Axis.X).At(x: 0.08f).Mirror());

    /// <summary>A toothed wheel that stands across X: a saw, a cutter, a gear.</summary>
    public static Model Cog(float radius, float width, Color color, int teeth = 8) => Profile(
        width,
        color,
        [.. Enumerable.Range(0, 2 * teeth)
            .Select(i => (Angle: MathF.Tau * (i / 2 + i % 2 * 0.3f) / teeth, Reach: radius * (1f - i % 2 * 0.3f)))
            .Select(point => (point.Reach * MathF.Cos(point.Angle), point.Reach * MathF.Sin(point.Angle)))]);
}
