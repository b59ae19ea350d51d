/*
 * Builds the magnet and eddy-current sorters, both set in a SorterCabinet. Each derives the height
 * of its beam or axle from a size picked by the tier, so the moving part keeps its clearance as it
 * grows. Both use Coil, the glowing column at the end, as an extra for higher tiers.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

public static partial class Machines
{
    private static readonly Color Copper = Color.Hex(0xE08A4C);

    /// <summary>A horseshoe magnet, bristling with scrap, swings from a gantry over an open shaft.</summary>
    public static Model MagnetSorter(Tier tier)
    {
        float size = tier.Pick(0.8f, 0.95f, 1.1f);
        // The magnet hangs from the beam and its lowest scrap is centred 1.75 below the pivot
        // before scaling, so 1.75 * size cancels out and that scrap rests at 0.75 on every tier.
        // At size 0.8 the beam is at 2.15.
        float beam = 0.75f + 1.75f * size;
        // The origin is the hanging point, and the whole magnet lies below it, so it swings like a
        // pendulum. The scrap is part of the group and goes with it.
        Model horseshoe = Group(
            Profile(0.5f, Palette.Red, (-0.8f, -1.2f), (-0.36f, -1.2f), (-0.36f, -0.75f), (-0.16f, -0.52f),
                (0.16f, -0.52f), (0.36f, -0.75f), (0.36f, -1.2f), (0.8f, -1.2f), (0.8f, -0.58f), (0.62f, -0.26f),
                (0.3f, -0.08f), (-0.3f, -0.08f), (-0.62f, -0.26f), (-0.8f, -0.58f)).Bevel(0.04f).Turn(90f),
            Box(0.46f, 0.36f, 0.52f, Palette.White).At(0.58f, -1.55f).Mirror(),
            Rod(Axis.Z, 0.14f, 0.7f, Palette.DarkSteel).Turn(25f).At(-0.58f, -1.68f),
            Box(0.5f, 0.2f, 0.3f, Palette.Steel).Turn(-30f).At(0.58f, -1.75f),
            Box(0.16f, 0.3f, 0.16f, Palette.Charcoal).At(y: -0.15f));
        return SorterCabinet(
            tier,
            Tray(2f, 0.25f, 1.5f, tier.Metal, wall: 0.14f, floor: false),
            Decal(1.9f, 1.4f, Palette.Hole),
            Box(0.24f, beam, 0.3f, tier.Trim).At(1.2f, 0f, 0.5f).Mirror(),
            Box(2.7f, 0.26f, 0.36f, tier.Body).At(0f, beam, 0.5f),
            Box(0.3f, 0.22f, 0.9f, Palette.Safety).At(0f, beam + 0.06f, 0.15f),
            horseshoe.Scale(size).Swings(Axis.Z, 16f, 1.8f, Working).At(0f, beam, -0.1f),
            tier.From(2, Motor(Palette.Steel).At(0.75f, beam + 0.26f, 0.5f)),
            tier.From(3, Coil(0.9f).At(-0.85f, beam + 0.26f, 0.5f)));
    }

    /// <summary>A rotor of red and blue poles between copper windings makes the cans jump.</summary>
    public static Model EddySorter(Tier tier)
    {
        float radius = tier.Pick(0.55f, 0.68f, 0.8f);
        float axle = radius + 0.15f;
        // Four red poles stand 90 degrees apart, and a blue copy turned by 45 fills the gaps,
        // giving eight in alternating colours. Their tops reach radius + 0.02, just inside the
        // windings at radius + 0.06.
        Model pole = Box(1.3f, 0.22f, radius * 0.6f, Palette.Red).At(y: radius - 0.2f).Ring(4, Axis.X);
        Model can = Group(
            Rod(Axis.Y, 0.15f, 0.42f, Palette.LightSteel),
            Lathe(Palette.Red, (0.16f, -0.1f), (0.16f, 0.1f)));
        // The three cans lean -35, 0 and 35 degrees and take 0.6, 0.77 and 0.94 seconds, so they
        // don't jump in unison. The 0 in the second tier's coil height is a filler: the coil only
        // shows from tier 2, as 1.6 and then 2.2.
        return SorterCabinet(
            tier,
            Group(
                    Rod(Axis.X, radius - 0.12f, 1.5f, Palette.LightSteel).Bevel(0f),
                    pole,
                    pole.Paint(Palette.Blue).Turn(Axis.X, 45f))
                .Spins(Axis.X, 0.9f, Working).At(0f, axle, 0.35f),
            Group(
                Rod(Axis.X, radius + 0.06f, 0.13f, Copper).Bevel(0f).Sides(12).At(0.85f, axle).Repeat(2, x: 0.18f),
                Profile(0.18f, tier.Trim, (-0.7f, 0f), (0.7f, 0f), (0.2f, axle + 0.2f), (-0.2f, axle + 0.2f))
                    .At(x: 1.2f)).At(z: 0.35f).Mirror(),
            Tray(1.5f, 0.25f, 0.7f, tier.Metal).At(z: -0.85f),
            Group(Enumerable.Range(0, 3).Select(i => can.Turn(Axis.Z, 35f * (i - 1))
                .Slides(new(0f, 1f, 0.2f), 1.1f, 0.6f + 0.17f * i, Working).At(0.42f * (i - 1), 0.35f, -0.85f))),
            tier.From(2, Coil(tier.Pick(0f, 1.6f, 2.2f)).At(1f, 0f, 1.1f)),
            tier.From(3, Coil(2.2f).At(-1f, 0f, 1.1f)));
    }

    /// <summary>A wound column under a ball that throbs with charge.</summary>
    private static Model Coil(float height) => Group(
        Lathe(Palette.White, (0.1f, 0f), (0.1f, height)),
        Cone(0.24f, 0.16f, Copper).At(y: height * 0.4f).Repeat(3, y: height * 0.15f),
        Sphere(0.22f, Palette.Screen).Glows().Pulses(0.35f, 0.5f, Working).At(y: height));
}
