using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// What the machines of the paper and plastic factories are put together from.
public static partial class Machines
{
    /// <summary>The top of a <see cref="Bench"/>, just clear of the mouths.</summary>
    private const float BenchTop = MouthHeight + 0.05f;

    private static readonly Color[] PlasticColors =
        [Palette.Red, Palette.Window, Palette.Safety, Palette.Green, Palette.White, Palette.Pink];

    /// <summary>A housing on a dark skirt, with a mouth at either end.</summary>
    private static Model Housing(Tier tier, float width, float height, float length) => Group(
        Box(width, height, length, tier.Body),
        Box(width + 0.1f, 0.4f, length + 0.1f, Palette.DarkSteel).Bevel(0f),
        Mouth(tier.Trim, MathF.Max(1.5f, length / 2f + 0.2f)).Ring(2));

    /// <summary>A housing with a steel top for the works to stand on.</summary>
    private static Model Bench(Tier tier, float width, float length) => Group(
        Housing(tier, width, MouthHeight - 0.05f, length),
        Box(width + 0.16f, 0.16f, length + 0.16f, Palette.DarkSteel).At(y: BenchTop - 0.16f));

    /// <summary>Puts something flat on the left wall of a housing of this width.</summary>
    private static Model OnFlank(this Model flat, float width, float y, float z = 0f) =>
        flat.Facing(-Axis.X).At(-width / 2f, y, z);

    /// <summary>The desk that a machine gets with its second tier, beside a housing of this width.</summary>
    private static Model FlankDesk(Tier tier, float width, float z) =>
        tier.From(2, ControlDesk(Palette.LightSteel).Turn(-90f).At(-width / 2f - 0.28f, 0f, z));

    /// <summary>A roller along X, with spokes painted on its ends to show that it turns.</summary>
    private static Model Roller(float radius, float width, Color color, Color ends) => Group(
        Rod(Axis.X, radius, width, color).Bevel(0f),
        Group(Disc(radius * 0.8f, ends).Sides(12), Decal(radius * 0.24f, radius * 1.5f, color).At(y: Coat).Ring(4))
            .Facing(Axis.X).At(x: width / 2f).Mirror());

    /// <summary>A thin band that runs through points of (z, y) in the order of z.</summary>
    private static Model Band(float width, Color color, params (float Z, float Y)[] course) =>
        Profile(width, color, [.. course, .. Enumerable.Reverse(course).Select(point => (point.Z, point.Y + 0.06f))]);

    private static Model Tank(float radius, float height, Color hoops) => Group(
        Lathe(Palette.White, (radius, 0f), (radius, height), (radius * 0.6f, height + radius * 0.5f),
            (0f, height + radius * 0.6f)),
        Lathe(hoops, (radius + Coat, 0f), (radius + Coat, 0.18f)).At(y: height * 0.3f).Repeat(2, y: height * 0.45f));

    private static Model Gauge(float radius) => Group(
        Disc(radius, Palette.Charcoal).Sides(10),
        Disc(radius * 0.8f, Palette.White).Sides(10).At(y: Coat),
        Polygon(Palette.Red, (-0.16f, 0.1f), (0.16f, 0.1f), (0f, -0.75f)).Scale(radius).Turn(-40f).At(y: 3f * Coat));

    /// <summary>One piece in each colour of plastic, in turn round the origin.</summary>
    private static Model Assorted(int count, Func<Color, Model> piece) => Group(Enumerable.Range(0, count)
        .Select(i => piece(PlasticColors[i % PlasticColors.Length]).Turn(360f * i / count)));

    private static Model Pellet(float radius, Color color) =>
        Lathe(color, (0f, -radius), (radius, -radius * 0.45f), (radius, radius * 0.45f), (0f, radius)).Sides(6);
}
