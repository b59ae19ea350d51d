/*
 * Builds the dozer for a tier from the ground up: running gear, chassis, then engine, cab and
 * exhaust on the deck, with the blade in front. Tiers below 3 run on crawlers and tier 3 on drums;
 * from tier 2 a ripper is added behind. The blade's swing and the beacon are both tied to the
 * dozer's move parameter.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Vehicles
{
    /// <summary>How far ahead of the dozer's middle its blade is.</summary>
    public const float BladeReach = 2.2f;

    /// <summary>A crawler under a canopy, then with a cab and a ripper, then a compactor on spiked drums.</summary>
    public static Model Dozer(Tier tier)
    {
        Color paint = tier.Pick(Palette.Safety.Lighter(0.15f), Palette.Safety, Palette.Plastic);
        // The chassis starts at 0.4 and is deck - 0.4 high, so its top is at deck, where the upper
        // group stands. For tier 3 that is 1.15 high, ending at 1.55.
        float deck = tier.Pick(1.15f, 1.25f, 1.55f);
        // Crawler is one side and is mirrored here, while SpikedDrums already holds both sides and
        // is only repeated front and back. The blade is lowered by 0.7 inside its group and the
        // group raised by 0.8, which puts the hinge at 0.8 and the blade's foot at 0.1.
        return Group(
            tier.Number < 3 ? Crawler(paint).At(x: 1f).Mirror() : SpikedDrums().At(y: 0.72f).Row(2, z: 2f),
            Box(1.5f, deck - 0.4f, 3.1f, paint.Darker(0.15f)).At(y: 0.4f),
            Group(
                Profile(1.3f, paint, (0f, 0f), (1.6f, 0f), (1.6f, 0.55f), (0f, 0.75f)).Bevel(0.1f),
                Vent(0.9f, 0.4f).Facing(Axis.Z).At(0f, 0.27f, 1.6f),
                Vent(0.9f, 0.32f).Facing(Axis.X).At(0.65f, 0.3f, 0.8f).Mirror(),
                Cylinder(0.09f, 1f, Palette.Charcoal).At(0.35f, 0.6f, 0.9f),
                Box(1.7f, 0.6f, 0.4f, paint).At(z: -1.5f),
                DozerCab(tier, paint).At(z: -0.65f)).At(y: deck),
            Group(Blade(tier, paint).At(y: -0.7f)).Swings(Axis.X, 1.6f, 0.7f, when: Game.Dozer.MoveParameter).At(y: 0.8f),
            tier.From(2, Group(
                Box(1.7f, 0.22f, 0.5f, Palette.Charcoal).At(0f, 0.85f, -1.85f),
                Profile(0.14f, Palette.Steel, (-2.2f, 1f), (-2.25f, 0.45f), (-1.95f, 0.2f), (-1.95f, 1f)).Row(3, x: 0.7f))));
    }

    /// <summary>
    /// The eight plates span about 2.6, just the flat top run of the belt. The wheels are wider
    /// than the belt, 0.62 against 0.55, so they show on both sides.
    /// </summary>
    private static Model Crawler(Color paint) => Group(
        Profile(0.55f, Palette.Rubber, (-1.25f, 0f), (1.25f, 0f), (1.65f, 0.3f), (1.65f, 0.65f), (1.3f, 0.92f),
            (-1.3f, 0.92f), (-1.65f, 0.65f), (-1.65f, 0.3f)),
        Box(0.6f, 0.06f, 0.14f, Palette.DarkSteel).At(y: 0.92f).Row(8, z: 0.35f),
        Cog(0.34f, 0.62f, Palette.LightSteel).Centered().Rolls().At(y: 0.46f).Row(2, z: 2.3f),
        Box(0.62f, 0.26f, 1.5f, paint).At(y: 0.33f));

    /// <summary>
    /// The toothed discs reach 0.14 beyond the drum and form its spikes. The axle must stay at the
    /// origin for Rolls to turn it in place, so the caller lifts the whole by the disc radius,
    /// 0.72.
    /// </summary>
    private static Model SpikedDrums() => Group(
        Rod(Axis.X, 0.58f, 0.7f, Palette.DarkSteel).At(x: 1.12f),
        Cog(0.72f, 0.14f, Palette.LightSteel, teeth: 9).Centered().At(x: 1.12f).Row(2, x: 0.4f),
        Rod(Axis.X, 0.26f, 0.78f, Palette.Safety).At(x: 1.12f)).Mirror().Rolls();

    /// <summary>
    /// Canopy posts and closed cab are both 1.4 high, so one roof fits either, and the beacon
    /// stands on it at 1.4 + 0.16.
    /// </summary>
    private static Model DozerCab(Tier tier, Color paint) => Group(
        tier.Number == 1
            ? Group(
                Box(0.1f, 1.4f, 0.1f, Palette.Charcoal).Row(2, x: 1.2f).Row(2, z: 1.15f),
                Box(0.7f, 0.3f, 0.6f, Palette.Red),
                Box(0.7f, 0.85f, 0.16f, Palette.Red).At(z: -0.35f))
            : Group(Box(1.45f, 1.4f, 1.35f, paint), Pane(1.05f, 0.8f).Facing(Axis.X).At(0.73f, 0.88f).Mirror(),
                Pane(1.15f, 0.6f).Facing(Axis.Z).At(0f, 1f, 0.68f).Mirror(Axis.Z)),
        Box(1.65f, 0.16f, 1.6f, tier.Pick(paint, Palette.White, Palette.White)).Bevel(0.06f).At(y: 1.4f),
        Beacon(Game.Dozer.MoveParameter).At(-0.45f, 1.56f, -0.4f));

    private static Model Blade(Tier tier, Color paint)
    {
        (float width, float height) = (tier.Pick(2.8f, 3.1f, 3.4f), tier.Pick(1f, 1.2f, 1.3f));
        // The arms run from z 1 to 2 and so enter the blade, whose back is at BladeReach - 0.3 =
        // 1.9. Tier 3 adds a rack whose nine posts span 3.2 of the 3.4 width.
        return Group(
            Box(0.16f, 0.2f, 1f, paint).At(0.5f, 0.5f, BladeReach - 0.7f).Mirror(),
            Group(
                Profile(width, Palette.Steel, (-0.3f, 0f), (0.3f, 0f), (0f, 0.3f), (-0.04f, height - 0.3f), (0.14f, height),
                    (-0.3f, height)),
                Box(0.1f, height, 0.65f, paint).At(x: width / 2f).Mirror(),
                Stripes(width, 0.4f).At(0f, height, -0.08f),
                tier.From(3, Box(0.08f, 0.5f, 0.08f, Palette.Charcoal).At(0f, height, -0.2f).Row(9, x: 0.4f),
                    Box(width, 0.08f, 0.1f, Palette.Charcoal).At(0f, height + 0.5f, -0.2f))).At(z: BladeReach));
    }
}
