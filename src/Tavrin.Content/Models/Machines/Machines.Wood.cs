/*
 * Builds the two wood machines, a saw and a strapping machine, from solids sized by tier. The saw
 * goes into SorterCabinet and the strapper into PackerCabinet. In both, the wood slides along Z
 * while another part spins, and the third tier reuses the blade or the hoop for a second one.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Machines
{
    /// <summary>A log runs against a circular saw, and a cyclone draws off the dust.</summary>
    public static Model WoodSorter(Tier tier)
    {
        float radius = tier.Pick(0.8f, 0.92f, 1.05f);
        // The teeth start 0.08 inside the disc, which hides their square feet, and reach 0.08
        // beyond the radius. The smaller second blade joins this one in a group, so both spin on
        // one axle.
        Model blade = Group(
            Rod(Axis.X, radius - 0.16f, 0.08f, Palette.LightSteel.Lighter(0.3f)).Sides(12),
            Profile(0.06f, Palette.LightSteel, (-0.24f, radius - 0.24f), (0.24f, radius - 0.24f), (0.2f, radius + 0.08f))
                .Ring(10, Axis.X),
            Rod(Axis.X, 0.24f, 0.2f, Palette.Red));
        // The timber core is 0.03 longer than the bark, so it shows at both ends as a pale face.
        Model log = Group(
            Rod(Axis.Z, 0.34f, 1.2f, Palette.Bark).Bevel(0f).Sides(8),
            Rod(Axis.Z, 0.26f, 1.23f, Palette.Timber));
        Model cyclone = Lathe(tier.Metal, (0.14f, 0f), (0.14f, 0.5f), (0.42f, 1.3f), (0.42f, 1.9f), (0f, 2.1f));
        return SorterCabinet(
            tier,
            Box(1.2f, 0.3f, 2.5f, Palette.DarkSteel),
            Box(0.1f, 0.5f, 2.5f, Palette.Safety).At(x: 0.6f).Mirror(),
            Group(blade, tier.From(3, blade.Scale(0.7f).At(x: -0.32f)))
                .Spins(-Axis.X, 0.7f, Working).At(0f, radius * 0.8f, 0.3f),
            log.Slides(Axis.Z, 0.55f, 2.4f, Working).At(0f, 0.62f, -0.85f),
            Cone(0.32f, 0.3f, Palette.Sand).Sides(7).At(-0.98f, 0f, 0.2f),
            tier.From(2, cyclone.At(1f, 0f, 0.9f),
                Pipe(0.11f, tier.Trim, (1f, 1.7f, 0.9f), (1f, 1.7f, -0.2f), (0.9f, 0f, -0.2f))));
    }

    /// <summary>A reel circles a stack of planks and straps it.</summary>
    public static Model WoodPacker(Tier tier)
    {
        float radius = tier.Pick(0.9f, 1f, 1.05f);
        // Layers are 0.21 apart and 0.18 thick, which leaves a thin gap; the middle one is darker.
        // The straps are 3 × 0.21 = 0.63 high and so just cover the stack.
        Model planks = Group(Enumerable.Range(0, 3).Select(layer =>
            Box(0.28f, 0.18f, 2f, Palette.Timber.Darker(0.12f * (layer % 2))).Row(3, x: 0.31f).At(y: 0.21f * layer)));
        // The outline ends on its first point, which closes the ring on its inner side. Raised by
        // its own radius, the hoop stands on the ground. The strapped stack must pass through: at
        // the first tier its furthest corner is 0.62 from the centre, against an inner radius of
        // 0.7.
        Model hoop = Group(
            Lathe(tier.Trim, (radius - 0.2f, 0f), (radius, 0f), (radius, 0.28f), (radius - 0.2f, 0.28f),
                    (radius - 0.2f, 0f))
                .Sides(12).Faceted().Facing(Axis.Z),
            Rod(Axis.Z, 0.22f, 0.5f, Palette.Red).At(0f, radius - 0.1f, 0.14f).Ring(2, Axis.Z)
                .Spins(Axis.Z, 1.4f, Working)).At(y: radius);
        return PackerCabinet(
            tier,
            Box(1f, 0.5f, 0.4f, Palette.DarkSteel).Row(2, z: 1.7f),
            Group(planks, Box(0.94f, 0.63f, 0.1f, Palette.Charcoal).Row(2, z: 1.3f))
                .Slides(Axis.Z, 0.4f, 2.8f, Working).At(0f, 0.5f, -0.2f),
            Box(0.4f, radius * 0.8f, 0.9f, tier.Metal).At(x: radius).Mirror(),
            hoop.At(z: tier.Pick(-0.14f, -0.14f, -0.55f)),
            tier.From(2, Motor(Palette.Steel).Turn(90f).At(0.95f, 0f, -0.9f)),
            tier.From(3, hoop.At(z: 0.3f)));
    }
}
