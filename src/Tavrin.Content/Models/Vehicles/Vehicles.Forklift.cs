/*
 * Builds the forklift in three tiers from simple solids, with its driver moulded in. Forklift puts
 * body, mast, forks and pallet into one group and calls ForkliftDriver for the seated figure and,
 * from tier 2 on, ForkliftRoof for the cover. The roof's posts, the tier 3 glass and the beacon
 * are placed by plain numbers that must agree between the two methods. ForkliftLoad ties the
 * pallet to whatever is set down on it.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Vehicles
{
    /// <summary>Where on a forklift's pallet the middle of its load stands.</summary>
    public static readonly Vector3 ForkliftLoad = new(0f, 0.34f, 1.38f);

    /// <summary>An open one with a gas bottle at first, then one with a roof, then a glazed one. It pivots near its mast.</summary>
    public static Model Forklift(Tier tier)
    {
        Color paint = tier.Hue;
        Color hub = tier.Pick(Palette.LightSteel, Palette.White, paint);
        // Rails start at 0.15 and are this tall, and the upper crossbar is set from it: at tier 1
        // it sits at 0.5 + 1.9 - 0.42 = 1.98, level with the rail tops at about 2.05.
        float mast = tier.Pick(1.9f, 2.3f, 2.6f);
        // Profile points are (z, height) pairs. The forks lie from 0.2 to 0.28, and the pallet
        // boards, 0.06 thick, are hung 0.06 below ForkliftLoad, so they rest on the forks and end
        // at its height of 0.34.
        return Group(
            Profile(1.1f, paint, (-1.3f, 0.25f), (0.4f, 0.25f), (0.4f, 0.95f), (0.15f, 0.95f), (0f, 0.55f), (-0.4f, 0.55f),
                (-0.45f, 0.9f), (-1.3f, 0.9f)).Bevel(0.05f),
            Box(1.24f, tier.Pick(0.65f, 0.8f, 0.9f), 0.5f, tier.Pick(Palette.DarkSteel, Palette.Charcoal, Palette.White))
                .Bevel(0.12f).At(0f, 0.3f, -1.3f),
            Stripes(0.9f, 0.22f).Facing(-Axis.Z).At(0f, 0.6f, -1.55f),
            Axle(0.36f, 1.45f, hub).At(z: 0.05f),
            Axle(0.28f, 1.35f, hub).At(z: -0.95f),
            Box(0.6f, 0.55f, 0.14f, Palette.Charcoal).At(0f, 0.9f, -0.82f),
            ForkliftDriver().At(0f, 0.9f, -0.55f),
            Cylinder(0.17f, 0.05f, Palette.Rubber).Turn(Axis.X, -35f).At(0f, 1.15f, 0.02f),
            Box(0.13f, mast, 0.14f, Palette.Charcoal).At(0.4f, 0.15f, 0.48f).Mirror(),
            Box(0.9f, 0.1f, 0.12f, Palette.Charcoal).At(0f, 0.5f, 0.48f).Repeat(2, y: mast - 0.42f),
            Box(0.09f, mast * 0.7f, 0.09f, Palette.LightSteel).At(0f, 0.2f, 0.48f),
            Box(0.14f, 0.8f, 0.06f, Palette.LightSteel).At(0.3f, 0.2f, 0.59f).Mirror(),
            Box(0.16f, 0.08f, 1.55f, Palette.LightSteel).At(0.3f, 0.2f, 1.35f).Mirror(),
            Box(1.3f, 0.06f, 0.26f, Palette.Timber).At(ForkliftLoad - Axis.Y * 0.06f).Row(3, z: 0.5f),
            tier.Number == 1 ? Rod(Axis.X, 0.17f, 0.8f, Palette.White).At(0f, 1.12f, -1.25f) : ForkliftRoof(tier),
            tier.From(3, Box(1f, 1f, 1.1f, Palette.Window).Bevel(0f).Glass(0.3f).At(0f, 1f, -0.38f)),
            Beacon(ForkliftBase.MovingBool).Scale(0.8f).At(0.35f, tier.Pick(0.9f, 2.15f, 2.15f), tier.Pick(-0.95f, -0.8f, -0.8f)));
    }

    /// <summary>
    /// Called for tiers 2 and 3 only. The posts reach from 0.9 to 2.05, where slats or a slab close
    /// the top at 2.15, the height at which Forklift stands its beacon.
    /// </summary>
    private static Model ForkliftRoof(Tier tier) => Group(
        Box(0.07f, 1.15f, 0.07f, Palette.Charcoal).At(0.5f, 0.9f, -0.38f).Row(2, z: 1.1f).Mirror(),
        tier.Number == 2
            ? Group(
                Box(0.1f, 0.1f, 1.25f, tier.Hue).At(0.5f, 2.05f, -0.38f).Mirror(),
                Box(0.95f, 0.08f, 0.12f, tier.Hue).At(0f, 2.06f, -0.38f).Row(4, z: 0.36f))
            : Box(1.16f, 0.12f, 1.3f, tier.Hue).Bevel(0.05f).At(0f, 2.03f, -0.38f),
        Box(0.16f, 0.12f, 0.1f, Palette.Lamp).At(0.5f, 1.85f, 0.25f).Mirror());

    /// <summary>Seated, and one mesh with the body.</summary>
    private static Model ForkliftDriver() => Group(
        Box(0.5f, 0.48f, 0.32f, Palette.Plastic).Bevel(0.06f),
        Box(0.38f, 0.36f, 0.36f, Palette.Skin).Bevel(0.07f).OnTop(),
        Dome(0.27f, Palette.White).Sides(8).At(y: 0.76f),
        Box(0.13f, 0.13f, 0.55f, Palette.Blue).At(0.26f, 0.26f, 0.25f).Mirror(),
        Box(0.42f, 0.18f, 0.4f, Palette.DarkSteel).At(0f, -0.1f, 0.3f));
}
