/*
 * Builds the goods truck as a shared chassis plus a bed that can tip. One flank is made at the
 * middle and mirrored, then the bed is assembled around its own centre and shifted so that its
 * rear edge becomes the hinge.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Vehicles
{
    /// <summary>A flatbed with stakes, then drop sides, then a cage. Its <see cref="Load"/> is only a marker.</summary>
    /// <param name="tier">Its look.</param>
    /// <param name="cargo">Stands on the bed, for a picture.</param>
    public static Model GoodsTruck(Tier tier, Model? cargo = null)
    {
        const float Length = 3.25f;
        const float Side = TruckWidth / 2f - 0.04f;
        const float Deck = 0.16f;
        float height = tier.Pick(0.75f, 0.9f, 1.5f);
        // Measured from the deck upwards. The emblem is centred 0.32 up, which only the taller
        // boards of tiers 2 and 3 reach; tier 1 has a board of 0.22.
        Model flank = Group(
            Box(0.1f, height, 0.12f, tier.Pick(Palette.Bark, tier.Trim, Palette.White)).Row(4, z: 1.03f),
            Box(0.07f, 0.14f, Length, tier.Pick(Palette.Timber, Palette.White, Palette.White)).At(y: height - 0.16f),
            Box(0.06f, tier.Pick(0.22f, 0.55f, 0.7f), Length, tier.Body),
            tier.From(2, Emblem(0.2f, Palette.White).Facing(Axis.X).At(0.03f, 0.32f)));
        Model bed = Group(
            Box(TruckWidth, Deck, Length, tier.Trim),
            Decal(0.36f, Length - 0.1f, Palette.Timber).Row(5, x: 0.4f).At(y: Deck),
            flank.At(Side, Deck).Mirror(),
            Box(TruckWidth, tier.Pick(1.2f, 1.55f, 1.9f), 0.1f, tier.Body).At(0f, Deck, Length / 2f - 0.05f),
            Stripes(2f, Deck, Palette.White, Palette.Red).Facing(-Axis.Z).At(0f, Deck / 2f, -Length / 2f),
            Group(Marker(Load), cargo ?? Model.Empty).At(0f, Deck, -0.05f));
        // The inner shift puts the bed's rear end at the origin of the part named Bed, so turning
        // that part tips it about the rear edge and not its middle.
        return Group(TruckChassis(tier), Group(bed.At(z: Length / 2f)).Named(Bed).At(0f, 1.08f, -2.7f));
    }
}
