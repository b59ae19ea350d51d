/*
 * Builds the bale feeder's body from a gantry, a blade and a rake, set over a tray on a solid
 * base. Heights are measured from Deck and from the gantry's top, which rises with the tier, and
 * Machine joins the parts. Without a bale of its own, the feeder shows one of paper.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Machines
{
    /// <summary>The head of a goods factory's line: a guillotine that cuts a bale's wires, and a rake that opens it.</summary>
    public static Model BaleFeeder(Tier tier, Model? bale = null)
    {
        const float Deck = 1.9f;
        float top = tier.Pick(3.7f, 3.9f, 4.1f);
        Model gantry = Group(
            Box(0.3f, top, 0.4f, tier.Trim).At(x: 1.2f).Mirror(),
            Box(2.9f, 0.4f, 0.55f, tier.Body).At(y: top - 0.1f),
            Stripes(2.5f, 0.22f).Facing(-Axis.Z).At(0f, top + 0.1f, -0.28f));
        // The blade hangs at top - 0.8 and drops by top - Deck - 1, so in each tier it stops 0.2
        // above Deck. In tier 1 that is from 2.9 down to 2.1. A change to one of the two terms
        // needs the same change in the other.
        Model blade = Group(
            Profile(0.1f, Palette.White, (-1f, 0f), (1f, 0.3f), (1f, 0.55f), (-1f, 0.55f)).Turn(90f),
            Box(2.1f, 0.2f, 0.24f, Palette.Red).At(y: 0.5f));
        Model rake = Group(
            Rod(Axis.X, 0.16f, 2.2f, Palette.Charcoal),
            Cog(0.5f, 0.14f, tier.Pick(Palette.LightSteel, Palette.White, Palette.Safety), 5).Row(4, x: 0.46f));
        return Machine(
            Box(2.1f, Deck, 2.4f, tier.Body),
            Mouths(tier.Trim),
            Tray(2.2f, 0.25f, 2.5f, tier.Metal, wall: 0.14f).At(y: Deck),
            (bale ?? Goods.PaperFeed()).At(0f, Deck + 0.1f, -0.6f).Slides(Axis.Z, 0.2f, when: Working),
            gantry.At(z: 0.05f),
            blade.At(0f, top - 0.8f, 0.05f).Slides(-Axis.Y, top - Deck - 1f, when: Working),
            rake.At(0f, Deck + 0.45f, 0.75f).Spins(Axis.X, 1f, Working),
            Flywheel(0.5f, Palette.Safety).At(x: 1.15f).Mirror().Spins(Axis.X, 1f, Working).At(0f, 1.1f, 0.75f),
            tier.From(2, Motor(Palette.Steel).At(0f, top + 0.3f, 0.05f), Beacon().At(-1.2f, top + 0.3f, 0.05f)),
            tier.From(
                3,
                ControlDesk(tier.Body).Turn(-90f).At(-1.5f, 0f, -0.75f),
                Beacon().At(1.2f, top + 0.3f, 0.05f)));
    }
}
