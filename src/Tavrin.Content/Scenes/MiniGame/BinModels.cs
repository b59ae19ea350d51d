using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The looks of the sorting game's board: a wide recycling bin on a tiled floor, and the tray's slots.</summary>
public static class BinModels
{
    /// <summary>What the board's camera shows beyond the floor.</summary>
    public static readonly Color Backdrop = Color.Hex(0x6FC3C9);

    private const float Rim = 0.22f;
    private const float LipHeight = 0.55f;
    private static readonly Color Body = Palette.Plant;
    private static readonly Color Lip = Palette.Plant.Lighter(0.35f);
    private static readonly Color Inside = Palette.Plant.Darker(0.35f);

    /// <summary>Floor tiles, and the joints between them.</summary>
    private static readonly Color Tile = Palette.Concrete.Lighter(0.2f);

    private static readonly Color Joint = Palette.Concrete.Darker(0.08f);

    public static Model Bin()
    {
        const float W = PreviewScene.HalfWidth, D = PreviewScene.HalfDepth;
        return Group(
            Floor(),
            Box(2f * W + 2.4f, 0.1f, 2f * D + 2.4f, Palette.Stone).Bevel(0.05f).At(y: -0.45f),
            Box(2f * W + 2f * Rim, 0.35f, 2f * D + 2f * Rim, Body).At(y: -0.35f),
            Decal(2f * W, 2f * D, Inside).At(y: 0f),
            Side(2f * W + 2f * Rim, 1.9f).At(z: D + Rim / 2f),
            Side(2f * W + 2f * Rim, LipHeight).At(z: -D - Rim / 2f),
            Side(2f * D, 1.4f).Turn(90f).At(x: W + Rim / 2f),
            Side(2f * D, 1.4f).Turn(90f).At(x: -W - Rim / 2f),
            Emblem(0.55f, Palette.White).Facing(-Axis.Z).At(0f, 1.05f, D - 0.005f),
            Decal(1.2f, 0.22f, Palette.Safety).Facing(-Axis.Z).At(-2.6f, 0.2f, -D - Rim - 0.005f).Mirror()).Static();
    }

    /// <summary>
    /// The tiled floor of the sorting shed, wide enough to fill the view of a wide window, with a painted bay and
    /// hazard stripes round the bin. One static mesh.
    /// </summary>
    public static Model Floor()
    {
        const float Across = 80f, Deep = 60f, Step = 2.5f, Top = -0.45f;
        const float BayW = PreviewScene.HalfWidth + 1.9f, BayD = PreviewScene.HalfDepth + 1.9f;
        int columns = (int)(Across / Step), rows = (int)(Deep / Step);
        return Group(
            Box(Across, 0.2f, Deep, Tile).At(y: Top - 0.2f),
            Decal(0.08f, Deep, Joint).Row(columns, x: Step).At(y: Top),
            Decal(Across, 0.08f, Joint).Row(rows, z: Step).At(y: Top),
            Decal(2f * BayW + 0.5f, 2f * BayD + 0.5f, Palette.Concrete.Darker(0.04f)).At(y: Top + 0.005f),
            Stripes(2f * BayW, 0.5f).At(0f, Top + 0.01f, -BayD),
            Stripes(2f * BayW, 0.5f).At(0f, Top + 0.01f, BayD),
            Stripes(2f * BayD - 0.5f, 0.5f).Turn(90f).At(-BayW, Top + 0.01f, 0f),
            Stripes(2f * BayD - 0.5f, 0.5f).Turn(90f).At(BayW, Top + 0.01f, 0f)).Shadowless().Static();
    }

    /// <summary>The middle and size of the bin's low front wall.</summary>
    public static (Vector3 Center, Vector3 Size) FrontLip => (
        new Vector3(0f, (LipHeight + 0.12f) / 2f, -PreviewScene.HalfDepth - Rim / 2f),
        new Vector3(2f * PreviewScene.HalfWidth + 2f * Rim, LipHeight + 0.12f, Rim + 0.12f));

    /// <summary>A slot of the tray, facing the view, in the tray's units (those of the panels).</summary>
    public static Model Slot(float side) => Group(
        Box(side, side, 24f, UiPalette.Cream.Darker(0.05f)).Bevel(10f).At(y: -side / 2f),
        Box(side - 22f, side - 22f, 6f, UiPalette.Tan).Bevel(6f).At(0f, -side / 2f + 11f, -15f)).Shadowless();

    /// <summary>The board that the slots sit in.</summary>
    public static Model Tray(float width, float height) =>
        Box(width, height, 30f, Palette.Timber).Bevel(12f).At(y: -height / 2f).Shadowless();

    private static Model Side(float length, float height) => Group(
        Box(length, height, Rim, Body),
        Box(length + 0.06f, 0.12f, Rim + 0.12f, Lip).At(y: height));
}
