/*
 * Builds the cabinet that sorters and packers share, and sets a machine's works on its roof.
 * SorterCabinet and PackerCabinet choose the sides, and Cabinet adds the shell. Works are
 * described with their foot at height 0, and Cabinet lifts them to CabinetRoof.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

// A cabinet for the belts to run into, shared by the machines whose works stand on its roof.
public static partial class Machines
{
    private const float CabinetSide = 2.45f;
    /// <summary>
    /// The roof slab is 0.2 thick and ends at this height, so it sinks 0.12 into the box below and
    /// leaves no seam.
    /// </summary>
    private const float CabinetRoof = MouthHeight + 0.08f;

    /// <summary>With a third mouth, on the right, for what is sorted out.</summary>
    private static Model SorterCabinet(Tier tier, params IEnumerable<Model> works) =>
        Cabinet(tier, Group(Mouths(tier.Trim, goods: true), CabinetFlank(tier)), works);

    /// <summary>
    /// With no third mouth on the right, the flank is mirrored to fill both sides.
    /// </summary>
    private static Model PackerCabinet(Tier tier, params IEnumerable<Model> works) =>
        Cabinet(tier, Group(Mouths(tier.Trim), CabinetFlank(tier).Mirror()), works);

    private static Model Cabinet(Tier tier, Model sides, IEnumerable<Model> works) => Machine(
        Box(CabinetSide, MouthHeight, CabinetSide, tier.Body),
        Box(CabinetSide + 0.2f, 0.2f, CabinetSide + 0.2f, tier.Body.Lighter(0.3f)).Bevel(0.05f).At(y: CabinetRoof - 0.2f),
        sides,
        Beacon().At(-1.15f, CabinetRoof, -1.15f),
        Group(works).At(y: CabinetRoof));

    /// <summary>
    /// Described round x = 0 and moved to the left side as a whole at the end, so offsets here
    /// count from the cabinet's wall.
    /// </summary>
    private static Model CabinetFlank(Tier tier) => Group(
            Pane(1.3f, 0.5f, Palette.White).Facing(-Axis.X).At(0f, 1.35f, 0.35f),
            tier.Pick(
                Vent(1.3f, 0.45f).Facing(-Axis.X).At(0f, 0.6f, 0.35f),
                Motor(Palette.Steel).Turn(90f).At(-0.25f, 0.1f, 0.4f),
                Group(Rod(Axis.Z, 0.29f, 1.5f, Palette.White), Rod(Axis.Z, 0.31f, 0.14f, Palette.Safety).Row(2, z: 0.9f))
                    .At(-0.25f, 0.42f, 0.4f)),
            Box(0.2f, tier.Pick(0.6f, 1.1f, 1.1f), 0.55f, Palette.LightSteel).At(-0.05f, 0.6f, -0.75f),
            Disc(0.09f, Palette.Red).Facing(-Axis.X).At(-0.15f, 0.9f, -0.75f),
            tier.From(2, Decal(0.4f, 0.36f, Palette.Screen).Facing(-Axis.X).At(-0.15f, 1.4f, -0.75f)))
        .At(x: -CabinetSide / 2f);
}
