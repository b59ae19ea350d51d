/*
 * Builds the models of the factories' feeds, half-made goods and products out of simple shapes.
 * The feeds are bales in other colours, and the loose goods share Tub; Bale, Block and the size
 * constants come from the other part of the class. Each public method takes no arguments and
 * returns a model standing on y = 0, which GoodsTemplates relies on when it centres the model.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// What the paper and plastic factories make, from feed to product.
public static partial class Goods
{
    public static Model PaperFeed() => Bale(Palette.Cream, Palette.Paper, Palette.Cardboard, Palette.White, Palette.Window);

    public static Model PlasticFeed() => Bale(Palette.Plastic, Palette.Blue, Palette.White, Palette.Safety, Palette.Red);

    public static Model Pulp() => Tub(Palette.Paper, Palette.Cream);

    /// <summary>
    /// Four sheets turn by -4 and 4 degrees in alternation, so that the pile looks loose. Each step
    /// groups the pile so far with one more sheet, and the whole is then lifted by the 0.1 of the
    /// pallet.
    /// </summary>
    public static Model PaperWeb() => Group(
        Block(0.84f, 0.1f, Size, Palette.Timber),
        Enumerable.Range(0, 4).Aggregate(Model.Empty, (pile, i) => Group(
            pile,
            Block(0.76f, 0.1f, 0.82f, i % 2 == 0 ? Palette.Cream : Palette.White).Turn(i % 2 * 8f - 4f).OnTop()))
            .At(y: 0.1f));

    /// <summary>
    /// Each triangle is tipped and moved out before it is turned by 72 degrees times its index,
    /// which spreads the five round the heap.
    /// </summary>
    public static Model Flakes() => Group(
        Tub(Palette.Steel, Palette.Water),
        Group(new[] { Palette.Red, Palette.White, Palette.Safety, Palette.Plastic, Palette.Green }
            .Select((color, i) => Polygon(color, (-0.12f, -0.1f), (0.12f, -0.1f), (0f, 0.14f)).Turn(Axis.X, 30f)
                .At(0f, 0.66f, 0.22f).Turn(72f * i))));

    public static Model Pellets() => Group(
        Tub(Palette.White, Palette.Plastic),
        Decal(0.08f, 0.08f, Palette.Safety).Turn(Axis.X, 30f).At(0f, 0.66f, 0.2f).Ring(7));

    /// <summary>
    /// The tape starts at 0.57 and is 0.3 high, so it ends at 0.87, just above the carton's 0.86.
    /// </summary>
    public static Model Carton() => Group(
        Box(BaleSize, BaleSize, BaleSize, Palette.Cardboard).Bevel(0.04f),
        Block(0.18f, 0.3f, BaleSize + 2f * Coat, Palette.Cream).At(y: BaleSize - 0.29f),
        Emblem(0.24f, Palette.Plant).Facing(-Axis.X).At(-BaleSize / 2f, 0.42f).Mirror());

    /// <summary>
    /// The band's radius is 0.01 more than the roll's, and the hole lies a coat above the core, so
    /// no two faces coincide.
    /// </summary>
    public static Model PaperRoll() => Group(
        Lathe(Palette.White, (0.44f, 0f), (0.44f, BaleSize), (0f, BaleSize)).Sides(12),
        Lathe(Palette.Paper, (0.45f, 0.28f), (0.45f, 0.58f)).Sides(12),
        Disc(0.16f, Palette.Cardboard).Sides(8).At(y: BaleSize),
        Disc(0.1f, Palette.Hole).Sides(6).At(y: BaleSize + Coat));

    /// <summary>
    /// It is shaped with its beak towards positive z, and the last turn points it the other way.
    /// </summary>
    public static Model ToyDuck() => Group(
        Lathe(Palette.Safety, (0.28f, 0f), (0.4f, 0.2f), (0.3f, 0.42f), (0f, 0.5f)).Sides(7).At(z: -0.02f),
        Lathe(Palette.Safety, (0.14f, 0.4f), (0.25f, 0.6f), (0.18f, 0.82f), (0f, 0.88f)).Sides(6).At(z: 0.1f),
        Block(0.24f, 0.08f, 0.16f, Palette.Plastic).At(0f, 0.56f, 0.37f),
        Lathe(Palette.Safety, (0.18f, 0f), (0f, 0.36f)).Sides(4).Turn(Axis.X, -35f).At(0f, 0.3f, -0.24f),
        Decal(0.07f, 0.08f, Palette.Hole).Facing(new(1f, 0.3f, 1f)).At(0.16f, 0.7f, 0.26f).Mirror()).Turn(180f);

    /// <summary>
    /// The second profile runs from the rim down to the middle at 0.2, which makes the bucket look
    /// hollow. The handle ends near 0.89, within Size.
    /// </summary>
    public static Model Bucket() => Group(
        Lathe(Palette.Red, (0.3f, 0f), (0.43f, 0.62f), (0.36f, 0.62f)).Sides(8),
        Lathe(Palette.Red.Darker(0.35f), (0.36f, 0.62f), (0f, 0.2f)).Sides(8),
        Pipe(0.03f, Palette.White, (-0.4f, 0.58f, 0f), (-0.22f, 0.86f, 0f), (0.22f, 0.86f, 0f), (0.4f, 0.58f, 0f)));

    /// <summary>A tub with something loose heaped in it.</summary>
    private static Model Tub(Color color, Color heap) => Group(
        Lathe(color, (0.34f, 0f), (0.45f, 0.52f), (0.39f, 0.52f)).Sides(8),
        Lathe(heap, (0.39f, 0.52f), (0.22f, 0.65f), (0f, 0.72f)).Sides(8).Faceted());
}
