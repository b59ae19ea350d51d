/*
 * Builds trees, shrubs, rocks and ground plants as low-sided groups of coloured shapes. Trunk and
 * Blob are the pieces the trees share, and Blob also gives the bushes and rocks their rounded
 * lumps. Birch and Cherry are Oak recoloured or rescaled, so a change to Oak shows in them too.
 * Tree chooses among the finished trees by number.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Scenery
{
    /// <summary>
    /// The two small crowns take a lighter and a darker shade of the same leaves, so they stand out
    /// from the big one. The big crown's underside is at 2.5 - 0.85 * 1.35 = 1.35, which hides the
    /// trunk's top at 1.5.
    /// </summary>
    public static Model Oak(Color? leaves = null) => Group(
        Trunk(1.5f),
        Blob(1.35f, leaves ?? Palette.Leaf).At(y: 2.5f),
        Blob(0.85f, (leaves ?? Palette.Leaf).Lighter(0.1f), 5).At(-0.85f, 1.95f, 0.35f),
        Blob(0.8f, (leaves ?? Palette.Leaf).Darker(0.05f), 5).At(0.7f, 2f, -0.65f)).Static();

    public static Model Birch() => Oak(Palette.LightLeaf).Recolor(Palette.Bark, Palette.Cream).Scale(0.8f, 1f, 0.8f);

    public static Model Cherry() => Oak(Palette.Pink).Scale(0.85f);

    /// <summary>
    /// The tiers overlap: the first cone runs from 0.8 to 2.6 and the second starts at 1.75. The
    /// growing turn keeps their seven edges out of line.
    /// </summary>
    public static Model Pine() => Group(
        Trunk(1f),
        Group(Enumerable.Range(0, 3)
            .Select(i => Cone(1.35f - 0.32f * i, 1.8f - 0.15f * i, Palette.DarkLeaf.Lighter(0.06f * i))
            .Sides(7).Faceted().Turn(25f * i).At(y: 0.8f + 0.95f * i)))).Static();

    /// <summary>
    /// The stretch comes before the lift; the other way round it would raise the crown's centre
    /// from 2.7 to 6.21.
    /// </summary>
    public static Model Poplar() =>
        Group(Trunk(1.4f), Blob(0.85f, Palette.Leaf.Darker(0.06f)).Scale(1f, 2.3f, 1f).At(y: 2.7f)).Static();

    public static Model Bush(Color? leaves = null) => Group(
        Blob(0.6f, leaves ?? Palette.Leaf, 6).At(y: 0.35f),
        Blob(0.42f, (leaves ?? Palette.Leaf).Lighter(0.12f), 5).At(0.55f, 0.22f, -0.25f)).Static();

    public static Model Hedge(float length = 4f) =>
        Box(length, 0.9f, 0.8f, Palette.DarkLeaf.Lighter(0.1f)).Bevel(0.22f).Static();

    public static Model Rock() => Group(
        Blob(0.6f, Palette.Stone, 5).Scale(1.2f, 0.75f, 0.9f).Turn(Axis.Z, 12f).At(y: 0.15f),
        Blob(0.3f, Palette.Stone.Lighter(0.15f), 5).At(0.6f, 0.08f, -0.45f)).Static();

    public static Model Flowers(Color? petals = null) => Group(
            Disc(0.15f, petals ?? Palette.White).Sides(5).At(y: 0.16f),
            Disc(0.055f, Palette.Safety).At(y: 0.18f))
        .AtEach((0f, 0f), (0.45f, 0.2f), (-0.3f, 0.45f), (0.15f, -0.5f), (-0.55f, -0.2f)).Shadowless().Static();

    public static Model Tuft() => Lathe(Palette.Grass.Lighter(0.12f), (0.1f, 0f), (0f, 0.42f)).Sides(3)
        .Turn(Axis.X, 22f).At(z: 0.07f).Ring(3).Shadowless().Static();

    /// <summary>One of the trees, in the mix that makes a wood.</summary>
    public static Model Tree(int pick) => (pick % 8) switch
    {
        0 or 3 or 5 => Oak(),
        1 or 6 => Pine(),
        2 or 7 => Birch(),
        _ => Poplar(),
    };

    private static Model Trunk(float height) =>
        Lathe(Palette.Bark, (0.26f, GrassLevel), (0.15f, height)).Sides(5).Faceted();

    /// <summary>
    /// The outline is drawn for a radius of one and then scaled. Its origin is near the middle, not
    /// at the foot, so callers have to lift it.
    /// </summary>
    private static Model Blob(float radius, Color color, int sides = 7) =>
        Lathe(color, (0f, -0.85f), (0.75f, -0.62f), (1f, 0.05f), (0.68f, 0.7f), (0f, 0.95f))
            .Sides(sides).Faceted().Scale(radius);
}
