using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Scenery
{
    private const float WallThickness = 0.3f;
    private const float WallBay = 4f;
    private const float WallFoot = 0.7f;

    public static Model Fence(Polyline path, Color? color = null) => Group(
        Box(0.16f, 1.45f, 0.16f, color ?? Palette.Plant).Along(path, 2.4f),
        Ribbon(path, 0.07f, color ?? Palette.Plant, 0.09f).At(y: 0.3f).Repeat(2, y: 0.9f),
        Lathe(Palette.White, (0.045f, 0.2f), (0.045f, 1.35f)).Sides(3).Along(path, 0.4f, between: true)).Static();

    /// <summary>A hall's wall along X at its full height, for the sides away from the camera.</summary>
    public static Model HallWall(float length = 8f, float height = 4.2f, Color? accent = null)
    {
        int bays = Math.Max(1, (int)MathF.Round(length / WallBay));
        float bay = length / bays;
        Model window = Pane(bay * 0.3f, height * 0.3f, Palette.White).Row(2, x: bay * 0.3f + 0.16f)
            .Facing(Axis.Z).At(0f, height * 0.62f, WallThickness / 2f);
        return Group(
            Box(length, height, WallThickness, Palette.Cream).Bevel(0f),
            Box(length, WallFoot, WallThickness + 0.08f, accent ?? Palette.Plant).Bevel(0f),
            Box(length, 0.2f, WallThickness + 0.16f, accent ?? Palette.Plant).At(y: height),
            Box(0.5f, height + 0.35f, 0.6f, Palette.White).Row(bays + 1, x: bay),
            window.Mirror(Axis.Z).Row(bays, x: bay)).Static();
    }

    /// <summary>The same wall cut down to its foot, for the sides that would hide the machines.</summary>
    public static Model CutWall(float length = 8f, Color? accent = null)
    {
        int bays = Math.Max(1, (int)MathF.Round(length / WallBay));
        return Group(
            Box(length, WallFoot, WallThickness + 0.08f, accent ?? Palette.Plant).Bevel(0f),
            Decal(length, WallThickness - 0.06f, Palette.Cream).OnTop(),
            Box(0.46f, WallFoot + 0.25f, 0.46f, Palette.White).Row(bays + 1, x: length / bays)).Static();
    }

    /// <summary>A roofless hall: a floor, tall walls at +X and +Z, and cut ones with a gate in each near side.</summary>
    public static Model Hall(float width = 16f, float depth = 12f, Color? accent = null, float gate = 5f)
    {
        return Group(
            Paving(width, depth, Color.Lerp(Palette.LightSteel, Palette.White, 0.35f), tile: 2f).At(y: 1.5f * Coat),
            HallWall(width, accent: accent).At(z: depth / 2f),
            HallWall(depth, accent: accent).Turn(90f).At(x: width / 2f),
            Gated(width).At(z: -depth / 2f),
            Gated(depth).Turn(90f).At(x: -width / 2f)).Static();

        Model Gated(float length) => Group(
            CutWall((length - gate) / 2f, accent).At(x: (length + gate) / 4f).Mirror(),
            Marking(Stripes(gate - 0.5f, 0.45f)));
    }
}
