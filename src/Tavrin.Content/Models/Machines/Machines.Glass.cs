/*
 * Builds the two glass machines from one bottle shape and one list of colours. The sorter sets
 * bottles round a spinning carousel inside SorterCabinet, and the packer lowers a row of them over
 * a crate inside PackerCabinet. In both, a height picked by the tier carries the upper parts along
 * with it.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Machines
{
    /// <summary>
    /// The order matters: the sorter deals the colours out by index, and the packer takes entry 1
    /// for the bottles already in its crate.
    /// </summary>
    private static readonly Color[] BottleColors = [Palette.Green, Palette.Amber.Darker(0.2f), Palette.Screen];

    /// <summary>A carousel carries bottles round a lamp that tells their colours apart.</summary>
    public static Model GlassSorter(Tier tier)
    {
        // Each count is a multiple of the three colours, so the ring closes without two equal
        // neighbours: 6 gives two rounds, 9 gives three.
        int count = tier.Pick(6, 6, 9);
        float height = tier.Pick(1.3f, 1.7f, 2f);
        // Each bottle is moved out to 0.85 first and turned afterwards, which carries it round the
        // centre, in steps of 60 degrees for six. Turned first, they would all end up on one spot.
        IEnumerable<Model> bottles = Enumerable.Range(0, count).Select(i =>
            Bottle(BottleColors[i % BottleColors.Length]).Scale(1.1f).At(0f, 0.14f, 0.85f).Turn(360f * i / count));
        return SorterCabinet(
            tier,
            Lathe(tier.Metal, (1.25f, 0f), (1.25f, 0.22f), (0f, 0.22f)),
            Group(Cylinder(1.12f, 0.14f, Palette.Charcoal), Group(bottles)).Spins(Axis.Y, 3.5f, Working).At(y: 0.2f),
            Lathe(Palette.White, (0.3f, 0.3f), (0.18f, height)),
            Sphere(0.3f, Palette.Lamp).Sides(8).Glows().Pulses(0.25f, 0.6f, Working).At(y: height + 0.15f),
            tier.From(2, Pipe(0.1f, tier.Trim, (1.1f, 0f, 1.1f), (1.1f, height + 0.8f, 1.1f), (0f, height + 0.8f, 0f)),
                Cone(0.6f, 0.5f, tier.Body, top: 0.14f).Bevel(0f).At(y: height + 0.4f)),
            tier.From(3, Lathe(Palette.Screen, (1.2f, 0.22f), (1.2f, 1.3f), (0.6f, height + 0.4f)).Glass(0.25f)));
    }

    /// <summary>A gripper under a portal lowers a row of bottles into a crate.</summary>
    public static Model GlassPacker(Tier tier)
    {
        // The gripper starts at height - 1 and travels height - 1.15, so it comes down to 0.15 on
        // every tier; at height 2 that is 1 minus 0.85.
        float height = tier.Pick(2f, 2.2f, 2.4f);
        Model row = Bottle(Palette.Green).Scale(0.8f).Row(3, x: 0.42f);
        return PackerCabinet(
            tier,
            Tray(1.6f, 0.5f, 1.3f, Palette.Timber).At(z: 0.05f),
            row.Paint(BottleColors[1]).At(0f, 0.1f, -0.25f),
            Box(0.26f, height, 0.5f, tier.Body).At(1.05f, 0f, 0.3f).Mirror(),
            Box(2.5f, 0.4f, 0.6f, tier.Trim).At(0f, height, 0.3f),
            Group(
                    row,
                    Box(1.4f, 0.24f, 0.44f, Palette.Safety).At(y: 0.65f),
                    Cylinder(0.1f, 1.3f, Palette.White).At(y: 0.85f))
                .Slides(-Axis.Y, height - 1.15f, when: Working).At(0f, height - 1f, 0.3f),
            tier.From(2, Motor(Palette.Steel).At(0.7f, height + 0.4f, 0.3f)),
            tier.From(3, Bottle(Palette.Green).Scale(1.3f).At(-0.8f, height + 0.4f, 0.3f)));
    }

    private static Model Bottle(Color color) =>
        Lathe(color, (0.2f, 0f), (0.2f, 0.5f), (0.08f, 0.68f), (0.08f, 0.92f), (0f, 0.92f)).Sides(6);
}
