/*
 * Builds the sorter and the packer for cloth, as works on the shared cabinets from SorterCabinet
 * and PackerCabinet. Both methods describe their moving parts first and then place them, with
 * heights counted from the roof. Folded piles and shirts take their colours from ClothColors.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Machines
{
    /// <summary>
    /// Folded indexes this without wrapping, so a pile can have at most five layers; the hooks wrap
    /// round, and the sixth one in tier 3 repeats the first colour.
    /// </summary>
    private static readonly Color[] ClothColors =
        [Palette.Pink, Palette.Safety, Palette.Paper, Palette.Red, Palette.White];

    /// <summary>A merry-go-round of hooks lifts shirts off the belt.</summary>
    public static Model ClothSorter(Tier tier)
    {
        int count = tier.Pick(4, 5, 6);
        // A shirt's hem hangs 0.2 + 0.85 = 1.05 below this. In tier 1 that is 0.55 above the roof,
        // which clears the bowl's rim at 0.35.
        float height = tier.Pick(1.6f, 1.9f, 2.1f);
        // The arms share the circle evenly: with 5 hooks, number 2 stands at 360 * 2 / 5 = 144
        // degrees.
        IEnumerable<Model> hooks = Enumerable.Range(0, count).Select(i => Group(
                Pipe(0.045f, Palette.LightSteel, (0f, 0.1f, 0f), (0f, 0f, 1.15f), (0f, -0.25f, 1.15f)),
                Shirt(ClothColors[i % ClothColors.Length]).At(0f, -0.2f, 1.15f))
            .Turn(360f * i / count));
        return SorterCabinet(
            tier,
            Lathe(tier.Metal, (0.8f, 0f), (0.95f, 0.35f), (0.8f, 0.35f)).Sides(12),
            Disc(0.82f, Palette.Hole).Sides(12).At(y: 0.2f),
            Cone(0.24f, height, tier.Trim, top: 0.14f),
            Group(Group(hooks), Cone(tier.Pick(0.35f, 0.6f, 0.9f), 0.45f, tier.Body).Sides(8).Faceted().At(y: 0.08f))
                .Spins(Axis.Y, 3.5f, Working).At(y: height),
            tier.From(2, Folded(3).At(-0.95f, 0f, -1f)),
            tier.From(3, Sphere(0.2f, Palette.Safety).At(y: height + 0.6f), Folded(4).At(0.95f, 0f, -1f)));
    }

    /// <summary>An outsize sewing machine stitches the bundles shut.</summary>
    public static Model ClothPacker(Tier tier)
    {
        Model spool = Group(
            Cylinder(0.24f, 0.5f, Palette.Pink),
            Cylinder(0.32f, 0.07f, Palette.Timber).Sides(6).Repeat(2, y: 0.5f)).Spins(Axis.Y, 1f, Working);
        Model wheel = Group(
            Torus(0.5f, 0.16f, tier.Metal).Facing(Axis.X),
            Box(0.08f, 0.5f, 0.12f, Palette.Charcoal).Ring(3, Axis.X));
        // The needle's foot drops from 0.75 to 0.45, and the two folded layers reach 0.16 + 0.3 =
        // 0.46, so it just enters the cloth. The pile is scaled only in width and depth to keep
        // that height.
        Model stitcher = Group(
            Box(1.3f, 0.16f, 2.4f, Palette.Charcoal),
            Profile(0.7f, Palette.Cream, (-1.05f, 0.15f), (-0.35f, 0.15f), (-0.4f, 1.05f), (-0.2f, 1.25f), (0.45f, 1.25f),
                (0.45f, 1f), (1f, 1f), (1f, 1.8f), (-0.8f, 1.8f), (-1.05f, 1.5f)).Bevel(0.08f),
            Box(0.74f, 0.14f, 1.7f, tier.Body).At(0f, 1.45f, 0.05f),
            Folded(2).Scale(1.7f, 1f, 1.7f).At(0f, 0.16f, 0.55f),
            Box(0.09f, 1.3f, 0.09f, Palette.LightSteel).Slides(-Axis.Y, 0.3f, 0.35f, Working).At(0f, 0.75f, 0.72f),
            wheel.Spins(Axis.X, 0.8f, Working).At(0.48f, 1.1f, -0.7f),
            spool.At(0f, 1.8f, -0.45f),
            tier.From(3, spool.Recolor(Palette.Pink, Palette.Paper).At(0f, 1.8f, 0.22f)));
        return PackerCabinet(
            tier,
            stitcher.Scale(tier.Pick(0.9f, 1f, 1.08f)),
            tier.From(2, Rod(Axis.Z, 0.24f, 1.4f, Palette.Paper).At(0.98f, 0.24f, 0.4f)),
            tier.From(3, Rod(Axis.Z, 0.24f, 1.8f, Palette.Pink).At(-0.98f, 0.24f)));
    }

    /// <summary>Hangs from the origin, across X.</summary>
    private static Model Shirt(Color color) => Profile(
        0.09f, color, (-0.28f, -0.85f), (0.28f, -0.85f), (0.28f, -0.35f), (0.42f, -0.44f), (0.55f, -0.2f), (0.25f, 0f),
        (0f, -0.1f), (-0.25f, 0f), (-0.55f, -0.2f), (-0.42f, -0.44f), (-0.28f, -0.35f)).Turn(90f);

    /// <summary>
    /// Each layer is as thick as the step between layers, 0.15, so the pile has no gaps, and a
    /// further 14 degrees of turn keeps the layers apart to the eye.
    /// </summary>
    private static Model Folded(int layers) => Group(Enumerable.Range(0, layers)
        .Select(i => Box(0.55f, 0.15f, 0.5f, ClothColors[i]).Turn(14f * i).At(y: 0.15f * i)));
}
