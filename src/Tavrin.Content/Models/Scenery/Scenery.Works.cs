using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Scenery
{
    /// <summary>A bin in each material's colour, in a row along X.</summary>
    public static Model SortedBins() => Group(
        new[] { Palette.Paper, Palette.Plastic, Palette.Metals, Palette.Glass }
            .Select((color, i) => Bin(color).At(x: i - 1.5f))).Static();

    /// <summary>Four lockers with doors on both sides, in a row along X.</summary>
    public static Model Lockers() => Group(
        Box(2.5f, 1.7f, 0.55f, Palette.Steel),
        Group(Decal(0.5f, 1.4f, Palette.Paper.Lighter(0.25f)), Decal(0.3f, 0.08f, Palette.Charcoal).At(0f, Coat, -0.45f))
            .Row(4, x: 0.58f).Facing(Axis.Z).At(0f, 0.88f, 0.275f).Mirror(Axis.Z)).Static();

    public static Model Tyres() =>
        Torus(0.38f, 0.3f, Palette.Rubber).Sides(8).At(y: 0.15f).Repeat(3, 0.04f, 0.27f).Static();

    /// <summary>It leans towards -Z, where the sun is.</summary>
    public static Model SolarPanel() => Group(
        Box(0.14f, 1f, 0.14f, Palette.Steel).Row(2, x: 2.6f),
        Group(
                Box(3.9f, 0.08f, 2.5f, Palette.LightSteel),
                Decal(0.86f, 1.1f, Palette.Blue.Darker(0.2f)).At(y: 0.08f).Row(4, x: 0.94f).Row(2, z: 1.18f))
            .Turn(Axis.X, -25f).At(y: 1f)).Static();
}
