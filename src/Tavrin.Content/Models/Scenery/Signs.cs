using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The company's name and colours, as they stand about the site. All are read from -Z.</summary>
public static class Signs
{
    private const float Stroke = 0.21f;
    private const float Relief = 0.07f;
    private const float Advance = 0.92f;

    /// <summary>The pieces of each letter of TAVRIN, as flat outlines one high and centred in X.</summary>
    private static readonly (float X, float Z)[][][] Letters =
    [
        [Bar(0f, 0f, 0f, 1f - Stroke), Across(-0.38f, 0.38f, 1f - Stroke)],
        [Bar(-0.33f, 0f, -0.02f, 1f), Bar(0.33f, 0f, 0.02f, 1f), Across(-0.22f, 0.22f, 0.2f)],
        [Bar(-0.02f, 0f, -0.33f, 1f), Bar(0.02f, 0f, 0.33f, 1f)],
        [
            Bar(-0.25f, 0f, -0.25f, 1f), Bar(0.28f, 0f, 0.02f, 0.45f),
            [
                (-0.2f, 1f), (0.18f, 1f), (0.36f, 0.85f), (0.36f, 0.55f), (0.18f, 0.4f), (-0.2f, 0.4f), (-0.2f, 0.59f),
                (0.1f, 0.59f), (0.15f, 0.64f), (0.15f, 0.76f), (0.1f, 0.81f), (-0.2f, 0.81f),
            ],
        ],
        [Bar(0f, 0f, 0f, 1f), Across(-0.26f, 0.26f, 0f), Across(-0.26f, 0.26f, 1f - Stroke)],
        [Bar(-0.27f, 0f, -0.27f, 1f), Bar(0.26f, 0f, -0.26f, 1f), Bar(0.27f, 0f, 0.27f, 1f)],
    ];

    /// <summary>The name in raised letters, with their backs at z = 0.</summary>
    public static Model Name(float height = 1f) => Group(Letters.Select((letter, i) =>
            Group(letter.Select(Raised)).At(x: (i - (Letters.Length - 1) / 2f) * Advance)))
        .Turn(Axis.X, -90f).Scale(height).Static();

    public static Model Monument() => Group(
        Box(14.6f, 0.45f, 1.7f, Palette.Kerb),
        Box(14f, 2.7f, 0.6f, Palette.Plant).Bevel(0.14f).At(0f, 0.4f, 0.3f),
        Name(1.85f).At(1.15f, 0.8f),
        Badge(1.05f).Facing(-Axis.Z).At(-5.45f, 1.75f)).Static();

    /// <summary>An arch over a road along Z, high enough for a truck.</summary>
    public static Model Gate(float width = 8f) => Group(
        GatePost(5f).Row(2, x: width),
        Box(width + 1.6f, 1.9f, 0.7f, Palette.Plant).Bevel(0.14f).At(y: 5f),
        Name(1.25f).At(0f, 5.3f, -0.35f)).Static();

    public static Model GatePost(float height = 2.2f) => Group(
        Box(0.9f, height, 0.9f, Palette.Cream),
        Box(1.1f, 0.7f, 1.1f, Palette.Plant),
        Box(1.1f, 0.25f, 1.1f, Palette.Plant).At(y: height - 0.1f)).Static();

    public static Model Flag(Color? color = null) => Group(
        Cone(0.3f, 0.25f, Palette.Plinth, top: 0.2f),
        Cylinder(0.06f, 6f, Palette.White),
        Ribbon(new((0f, 0f), (0.5f, -0.2f), (1f, -0.05f), (1.6f, -0.35f)), 0.04f, color ?? Palette.Plant, 1.1f).At(y: 4.8f))
        .Static();

    /// <summary>The emblem on a white round. <see cref="Model.Facing"/> puts it on a wall.</summary>
    public static Model Badge(float radius = 1f) =>
        Group(Disc(radius, Palette.White).Sides(20), Emblem(radius * 0.8f, Palette.Plant).At(y: Coat));

    // Dark sides keep the letters apart when they are seen from the side, as they always are.
    private static Model Raised((float X, float Z)[] outline) => Group(
        Slab(Relief, Palette.Plant.Darker(0.4f), outline),
        Polygon(Palette.White, outline).At(y: Relief + Coat));

    private static (float, float)[] Bar(float footX, float foot, float headX, float head) =>
    [
        (footX - Stroke / 2f, foot), (footX + Stroke / 2f, foot),
        (headX + Stroke / 2f, head), (headX - Stroke / 2f, head),
    ];

    private static (float, float)[] Across(float left, float right, float foot) =>
        [(left, foot), (right, foot), (right, foot + Stroke), (left, foot + Stroke)];
}
