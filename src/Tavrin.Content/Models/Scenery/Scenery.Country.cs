using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Scenery
{
    /// <summary>A river between sandy banks. It lies under the roads' level, so a road bridges it by crossing it.</summary>
    public static Model Stream(Polyline path, float width) => Ground(
        GrassLevel + Coat,
        Ribbon(path, width + 3f, Palette.Sand),
        Ribbon(path, width, Palette.Water.Lighter(0.4f)).At(y: 0.5f * Coat),
        Ribbon(path, width - 1.2f, Palette.Water).At(y: Coat),
        Decal(0.16f, 1.8f, Palette.Water.Lighter(0.45f)).AtEach((-width / 5f, 0f), (width / 6f, 4f)).Along(path, 11f)
            .At(y: 0.5f * Coat));

    /// <summary>An oval hill with a few pines on its flat top and its shoulder.</summary>
    public static Model WoodedHill(float width = 24f, float depth = 20f, float height = 6f) => Group(
        Lathe(
                Color.Lerp(Palette.Grass, Palette.Leaf, 0.25f),
                (1f, 0f), (0.86f, 0.36f), (0.62f, 0.74f), (0.34f, 0.96f), (0f, 1f))
            .Sides(11).Faceted().Scale(width / 2f, height, depth / 2f).At(y: GrassLevel),
        Pine().Scale(1.3f).At(y: height * 0.92f)
            .AtEach((0.1f * width, 0.05f * depth), (-0.08f * width, 0.1f * depth), (0f, -0.11f * depth)),
        Oak().Scale(1.2f).At(y: height * 0.7f).AtEach((-0.26f * width, 0.12f * depth), (0.12f * width, -0.26f * depth)),
        Rock().Scale(2f).At(-0.2f * width, height * 0.68f, -0.24f * depth)).Static();

    /// <summary>The concrete vault over a two-lane road along X, dark at both ends, to be half buried in a hill.</summary>
    public static Model Gallery(float length = 12f)
    {
        return Group(
            Vault(length, 1f, Palette.Plinth),
            Vault(0.5f, 1.05f, Palette.Concrete).Row((int)(length / 2.5f), x: 2.5f),
            Vault(1f, 1.14f, Palette.Kerb).Row(2, x: length - 1f),
            Vault(0.4f, 1.15f, Palette.Plant).Row(2, x: length - 1f),
            Vault(length + 0.1f, 0.88f, Palette.Hole)).Static();

        static Model Vault(float width, float size, Color color) => Profile(
            width, color, (-4.8f, 0f), (4.8f, 0f), (4.8f, 3f), (3.8f, 4.6f), (1.6f, 5.4f), (-1.6f, 5.4f), (-3.8f, 4.6f),
            (-4.8f, 3f)).Scale(1f, size, size);
    }

    /// <summary>The side of a bridge, along X.</summary>
    public static Model Parapet(float length = 12f) => Group(
        Box(length, 0.7f, 0.45f, Palette.Brick).Bevel(0f),
        Box(length, 0.14f, 0.6f, Palette.Kerb).OnTop(),
        Box(0.8f, 1.15f, 0.8f, Palette.Kerb).Row(4, x: length / 3f)).Static();

    public static Model Sheep() => Group(
        Blob(0.55f, Palette.White, 5).Scale(1f, 0.9f, 1.4f).At(y: 0.7f),
        Box(0.3f, 0.34f, 0.42f, Palette.Charcoal).Bevel(0f).At(0f, 0.65f, 0.8f),
        Box(0.45f, 0.4f, 0.12f, Palette.Charcoal).Row(2, z: 0.7f)).Static();
}
