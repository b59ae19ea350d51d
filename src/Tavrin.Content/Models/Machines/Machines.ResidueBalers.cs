/*
 * Builds the two machines that pack residue, one as a wrapped bale and one as pressed fuel. Each
 * method picks its measures by tier, shapes the parts that repeat, and passes everything to
 * PackerCabinet. Moving parts take Working as their condition, and the higher tiers add more of
 * them or extra fittings.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Machines
{
    /// <summary>An arm circles a round bale and wraps it for burial.</summary>
    public static Model LandfillBaler(Tier tier)
    {
        float height = tier.Pick(1.65f, 1.85f, 2.05f);
        // The roller's outer side sweeps a circle of 1 + 0.17 = 1.17, between the bale at 0.68 and
        // the post, whose near face is at 1.45 - 0.17 = 1.28. A longer arm or a thicker roller
        // would soon strike the post.
        Model arm = Group(
            Box(1.1f, 0.14f, 0.18f, Palette.Safety).At(x: 0.5f),
            Cylinder(0.17f, 1f, Palette.White).At(1f, -1f));
        return PackerCabinet(
            tier,
            Cylinder(0.9f, 0.18f, Palette.Charcoal),
            Cylinder(0.66f, 1.05f, Palette.DarkSteel).At(y: 0.18f),
            Lathe(Palette.White, (0.68f, 0.3f), (0.68f, 0.58f)).Repeat(2, y: 0.45f),
            Scenery.GarbageBag(Palette.Stone).Scale(1.2f, 0.6f, 1.2f).At(y: 1.1f),
            Group(
                Box(0.34f, height + 0.2f, 0.34f, tier.Trim).At(z: 1.45f),
                Box(0.38f, 0.3f, 1.9f, tier.Body).At(0f, height + 0.15f, 0.72f)).Turn(45f),
            arm.Ring(tier.Pick(1, 2, 3)).Spins(Axis.Y, 1.5f, Working).At(y: height),
            tier.From(2, Motor(Palette.Steel).Turn(-45f).At(y: height + 0.42f)),
            tier.From(3, Cylinder(0.17f, 0.8f, Palette.White).AtEach((-1.1f, 1.1f), (1.1f, -1.1f))));
    }

    /// <summary>Stamps beat the residue into fuel, and a flue lets off the steam.</summary>
    public static Model FuelBaler(Tier tier)
    {
        int stamps = tier.Pick(2, 2, 3);
        float flue = tier.Pick(1.9f, 2.4f, 2.8f);
        // A stamp starts at 1.3 and drops 0.5 to meet the hearth's top at 0.8. Its rod then still
        // ends at 2.0, just above the beam's top at 1.96. Two stamps stand at -0.5 and 0.5, three
        // at -0.67, 0 and 0.67; their times of 0.7, 0.85 and 1 second keep them out of step.
        Model stamp = Group(Cylinder(0.3f, 0.35f, Palette.Safety).Bevel(0f), Cylinder(0.1f, 1.2f, Palette.White));
        Model flame = Polygon(
            Palette.Amber, (-0.15f, 0.3f), (0.15f, 0.3f), (0.27f, 0.05f), (0.05f, -0.36f), (-0.08f, -0.05f),
            (-0.18f, -0.16f), (-0.27f, 0.08f));
        return PackerCabinet(
            tier,
            Group(
                Box(1f, 0.8f, 2.3f, Palette.Brick),
                Decal(0.7f, 2f, Palette.Amber).Glows().At(y: 0.8f),
                flame.Glows().Facing(Axis.X).At(0.52f, 0.4f).Row(3, z: 0.7f),
                Box(0.3f, 1.7f, 0.18f, tier.Trim).At(z: 1.15f).Mirror(Axis.Z),
                Box(0.44f, 0.26f, 2.5f, tier.Body).At(y: 1.7f),
                Group(Enumerable.Range(0, stamps).Select(i => stamp.Slides(-Axis.Y, 0.5f, 0.7f + 0.15f * i, Working)
                    .At(0f, 1.3f, (i - (stamps - 1) / 2f) * 2f / stamps)))).At(x: 0.45f),
            Group(
                Cone(0.42f, flue, tier.Metal, top: 0.28f).Bevel(0f),
                Disc(0.22f, Palette.Hole).OnTop(),
                tier.From(2, Lathe(Palette.Red, (0.33f, flue - 0.55f), (0.31f, flue - 0.25f)).Sides(12)))
                .At(-0.7f, 0f, 0.6f),
            tier.From(2, Motor(Palette.Steel).At(-0.6f, 0f, -0.7f)));
    }
}
