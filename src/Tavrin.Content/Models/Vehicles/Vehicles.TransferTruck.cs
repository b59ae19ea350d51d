/*
 * Builds the tipper that carries bales, on the shared chassis. The bed is modelled around the
 * middle of its floor, then moved so that the part named Bed turns on its rear edge.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Vehicles
{
    /// <summary>A tipper with low sides and no tailboard. Its bales are the parts of its load.</summary>
    public static Model TransferTruck(Tier tier)
    {
        const float Length = 3.25f;
        // Must come before the bed and the chassis are built, since both take their colours from
        // this tier.
        tier = tier.In(Palette.Brick);
        float side = tier.Pick(0.4f, 0.55f, 0.7f);
        (float X, float Y, float Z)[] bales =
            [(-1, 0, 1), (1, 0, 1), (-1, 0, 0), (1, 0, 0), (-1, 0, -1), (1, 0, -1), (0, 1, 1), (0, 1, 0)];
        // Bales are named by their place in the array, so reordering it renames them. Entry 6, (0,
        // 1, 1), becomes Bale6 at x 0, one Goods.Size above the 0.14 floor, at z 1.
        Model bed = Group(
            Box(TruckWidth - 0.1f, 0.14f, Length, Palette.DarkSteel),
            Box(0.1f, side, Length, tier.Pick(Palette.Timber, tier.Body, tier.Body)).At(x: TruckWidth / 2f - 0.05f).Mirror(),
            Box(0.1f, side + 0.06f, 0.16f, tier.Trim).At(x: TruckWidth / 2f).Row(4, z: 1.02f).Mirror(),
            Box(TruckWidth, 1.5f, 0.12f, tier.Body).At(z: Length / 2f),
            Stripes(TruckWidth, 0.26f).Facing(-Axis.Z).At(0f, 1.33f, Length / 2f - 0.06f),
            Marker(Tailboard).At(0f, 0.3f, -Length / 2f),
            Group(bales.Select((at, i) =>
                Goods.Residue().Named($"Bale{i}").At(at.X * 0.49f, 0.14f + at.Y * Goods.Size, at.Z))).Named(Load));
        return Group(TruckChassis(tier), Group(bed.At(z: Length / 2f)).Named(Bed).At(0f, 1.08f, -2.7f));
    }
}
