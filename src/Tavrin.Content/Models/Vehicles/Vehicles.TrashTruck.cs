/*
 * Builds the open-topped rubbish truck, whose walls grow with the tier. Rim, posts, emblem,
 * garbage and the pouring edge are all placed from the one wall height.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Vehicles
{
    public static Model TrashTruck(Tier tier)
    {
        const float Length = 3.25f;
        float height = tier.Pick(0.85f, 1.25f, 1.65f);
        // Tier 1 has four posts a side, 1 apart; later tiers keep only the outer two at 1.5 either
        // way, which leaves the flank free for the emblem. Tailboard sits at wall height because
        // the rear is closed and the load has to pour over it.
        Model bed = Group(
            Tray(TruckWidth - 0.1f, height, Length, tier.Body),
            Tray(TruckWidth + 0.06f, 0.14f, Length + 0.1f, tier.Trim, wall: 0.2f, floor: false).At(y: height - 0.05f),
            Box(0.08f, height, 0.16f, tier.Trim).At(x: TruckWidth / 2f - 0.03f)
                .Row(tier.Pick(4, 2, 2), z: tier.Pick(1f, 3f, 3f)).Mirror(),
            Stripes(1.9f, 0.3f, Palette.White, Palette.Red).Facing(-Axis.Z).At(0f, 0.25f, -Length / 2f),
            tier.From(2, Emblem(height * 0.36f, Palette.White).Facing(Axis.X)
                .At(TruckWidth / 2f - 0.05f, height * 0.45f).Mirror()),

            // A tray has no underside, and this one shows when it tips.
            Decal(TruckWidth - 0.1f, Length, tier.Body.Darker(0.2f)).Turn(Axis.Z, 180f),
            Box(0.18f, Length, 0.14f, Palette.Steel).Turn(Axis.X, 90f).At(0.5f, -0.07f, -Length / 2f).Mirror(),
            Marker(Tailboard).At(0f, height, -Length / 2f),
            Scenery.Garbage(1.88f, Length - 0.4f, tier.Number).At(y: height - 0.15f).Named(Load));
        return Group(TruckChassis(tier), Group(bed.At(z: Length / 2f)).Named(Bed).At(0f, 1.08f, -2.7f));
    }
}
