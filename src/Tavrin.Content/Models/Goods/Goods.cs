/*
 * Builds the models of the raw materials and holds the helpers that the factory goods use too.
 * Pressed materials differ only in the five colours that they give to Bale; the others stack
 * blocks, bottles or sacks. GoodsTemplates makes a template of each public model, and the pit and
 * the big claw reuse Residue, so a change to that one shows there as well.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>
/// What rides the belts and fills the stacks. Each stands in a cube of <see cref="Size"/> and is seen by the hundred,
/// so it has fewer than a hundred triangles.
/// </summary>
public static partial class Goods
{
    /// <summary>
    /// Also the edge of the collider, and twice the distance by which GoodsTemplates lowers a model
    /// to centre it.
    /// </summary>
    public const float Size = 0.9f;

    /// <summary>
    /// Smaller than Size, so that a bale's straps, which are Size deep, stand out by 0.02 at the
    /// front and back.
    /// </summary>
    private const float BaleSize = 0.86f;

    public static Model Paper() => Bale(Palette.White, Palette.Paper, Palette.Cardboard, Palette.Cream, Palette.Window);

    public static Model Plastic() => Bale(Palette.Plastic, Palette.White, Palette.Red, Palette.Safety, Palette.Water);

    /// <summary>
    /// Bottle starts its profile at 0.45, the height of this crate, so the hidden part is never
    /// built. Change both heights together.
    /// </summary>
    public static Model Glass() => Group(
        Block(BaleSize, 0.45f, BaleSize, Palette.Glass),
        Decal(0.5f, 0.14f, Palette.White).Facing(-Axis.Z).At(0f, 0.26f, -BaleSize / 2f).Ring(4),
        Bottle(Palette.Green).At(-0.2f, 0f, 0.18f),
        Bottle(Palette.Screen).At(0.22f, 0f, 0.15f),
        Bottle(Palette.Amber.Darker(0.25f)).At(z: -0.22f));

    public static Model Iron() => Bale(Palette.DarkSteel, Palette.Metals, Palette.Brick, Palette.Steel, Palette.Bark);

    public static Model Aluminium() =>
        Bale(Palette.LightSteel, Palette.DarkSteel, Palette.Red, Palette.White, Palette.Blue);

    /// <summary>
    /// Four layers of 0.22 reach 0.88, turned by -6 and 6 degrees in alternation. One strap is a
    /// coat lower than the other, since their tops would otherwise share a plane where they cross.
    /// </summary>
    public static Model Cloth() => Group(
        new[] { Palette.Blue, Palette.Safety, Palette.Metals, Palette.Pink }
            .Select((color, i) => Block(0.8f, 0.22f, 0.8f, color).Turn(i % 2 * 12f - 6f).At(y: i * 0.22f))
            .Append(Block(0.1f, Size, Size, Palette.Cream))
            .Append(Block(Size, Size - Coat, 0.1f, Palette.Cream)));

    /// <summary>
    /// Layers alternate between long in x and long in z, and the odd ones are darker. Their top at
    /// 0.88 is where the bark strips lie.
    /// </summary>
    public static Model Wood() => Group(
        Enumerable.Range(0, 4)
            .Select(i => Block(i % 2 == 0 ? Size : 0.8f, 0.22f, i % 2 == 0 ? 0.8f : Size,
                    Palette.Timber.Darker(i % 2 * 0.2f))
                .At(y: i * 0.22f))
            .Append(Decal(0.03f, Size, Palette.Bark).At(y: 0.88f).Row(3, x: 0.2f))
            .Append(Block(Size, Size, 0.07f, Palette.Charcoal).Row(2, z: 0.48f)));

    public static Model MixedWaste() => Group(
        Sack(0.34f, 0.72f, Palette.DarkLeaf).At(0.12f, 0f, 0.12f),
        Sack(0.26f, 0.52f, Palette.White).At(-0.2f, 0f, -0.18f),
        Block(0.3f, 0.3f, 0.3f, Palette.Cardboard).Turn(25f).At(0.24f, 0f, -0.24f),
        Block(0.16f, 0.46f, 0.16f, Palette.Red).Turn(Axis.Z, 14f).At(-0.26f, 0.02f, 0.24f));

    public static Model Residue() =>
        Bale(Palette.Bark.Darker(0.25f), Palette.Safety, Palette.Charcoal, Palette.Stone, Palette.Soil);

    /// <summary>A pressed cube: scraps of three colours on each face, and two straps.</summary>
    private static Model Bale(Color bulk, Color strap, Color first, Color second, Color third)
    {
        const float Half = BaleSize / 2f;
        // Laid flat round the origin, so that the same three scraps can be lifted on to the top
        // and also stood up against the four sides. The underside gets none.
        Model scraps = Group(
            Decal(0.44f, 0.17f, first).Turn(10f).At(-0.17f, 0f, 0.27f),
            Decal(0.4f, 0.19f, second).Turn(-14f).At(0.19f, 0f, 0.02f),
            Decal(0.5f, 0.14f, third).Turn(6f).At(-0.1f, 0f, -0.27f));
        return Group(
            Block(BaleSize, BaleSize, BaleSize, bulk),
            scraps.At(y: BaleSize),
            scraps.Facing(-Axis.Z).At(0f, Half, -Half).Ring(4),
            Block(0.07f, BaleSize + 2f * Coat, Size, strap).Row(2, x: 0.44f));
    }

    /// <summary>
    /// Without a bevel a box costs the fewest triangles, which matters for the limit above.
    /// </summary>
    private static Model Block(float width, float height, float depth, Color color) =>
        Box(width, height, depth, color).Bevel(0f);

    private static Model Bottle(Color color) =>
        Lathe(color, (0.19f, 0.45f), (0.19f, 0.62f), (0.07f, 0.72f), (0.07f, Size)).Sides(4);

    /// <summary>
    /// The profile is drawn for a radius and height of 1 and then stretched. A sack of 0.34 by 0.72
    /// is widest at 0.35 * 0.72, about 0.25, and is tied at about 0.63.
    /// </summary>
    private static Model Sack(float radius, float height, Color color) => Group(
        Lathe(color, (0.75f, 0f), (1f, 0.35f), (0.7f, 0.7f), (0f, 0.88f)).Sides(6),
        Polygon(color.Lighter(0.25f), (0f, 0f), (0.45f, 0.25f), (0.45f, -0.25f)).Turn(Axis.Z, 15f).Mirror().At(y: 0.88f))
        .Scale(radius, height, radius);
}
