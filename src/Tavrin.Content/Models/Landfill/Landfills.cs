/*
 * Registers the landfill's facilities and the dozer's templates with the catalog, and builds the
 * models for them. AddLandfill passes functions, and the tier that they are given picks sizes,
 * colours and extra parts. Lanes repeats Floor and Edging along Z, pit after pit; these parts take
 * a length, so that Sample can reuse them for a stretch of 6. Here a pit runs along X, while a
 * heap runs along Z, which is why Sample turns its mounds.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>The landfill's facilities: the lined pits, the office and the dozer's stand.</summary>
public static class Landfills
{
    public const float PitWidth = 4.2f;

    private const float Length = SitePlan.LandfillPitLength;
    private const float Spacing = SitePlan.LandfillPitSpacing;
    private const int Count = SitePlan.LandfillPits;
    /// <summary>
    /// Half the depth of all pits together. The outermost edgings lie at plus and minus this, and
    /// the net, floodlights and flare are placed from it.
    /// </summary>
    private const float Back = Count * Spacing / 2f;

    public static void AddLandfill(this ResourceCatalog catalog)
    {
        catalog.AddFacility(LandfillHelp.LaneId, Lanes, Stakes, pictured: Sample);
        catalog.AddFacility(LandfillYard.OfficeId, _ => Office(), () => Scenery.Paving(6f, 3.2f).At(y: 0.06f));
        // The stand holds no dozer; it comes in only through the last two functions, which head it
        // opposite ways along X, the axis that it drives on.
        catalog.AddFacility(
            LandfillYard.DozerId,
            DozerStand,
            () => Scenery.TrafficCone().Scale(1.2f).Row(3, z: 1.1f),
            shown: tier => Vehicles.Dozer(tier).Turn(90f),
            pictured: tier => Vehicles.Dozer(tier).Turn(-90f));
        // The loop variable is new in each round, so each function keeps its own tier, and tier 1
        // is found under "Vehicles/Dozer/1".
        foreach (Tier tier in Tier.All)
            catalog.AddTemplate($"Vehicles/Dozer/{tier.Number}", () => DozerTemplate.Build(tier));
    }

    /// <summary>Boards and a litter net at first, then concrete and floodlights, then wells that draw off the gas.</summary>
    public static Model Lanes(Tier tier) => Group(
        Floor(tier, Length).Row(Count, z: Spacing),
        Edging(tier, Length).Row(Count + 1, z: Spacing),
        Net(tier, Length).At(z: Back + 0.35f),
        tier.From(2, Floodlight().Bevel(0f).Turn(-135f).At(Length / 2f + 0.6f, 0f, Back).Mirror()),
        tier.From(
            3,
            GasMain(Length).Sides(5).Bevel(0f).Row(Count - 1, z: Spacing),
            Flare().At(Length / 2f + 0.7f, 0f, -Back))).Static();

    /// <summary>
    /// Uses the same rows as the edgings in Lanes, so a post marks either end of each edging to
    /// come.
    /// </summary>
    public static Model Stakes() =>
        Box(0.15f, 0.8f, 0.15f, Palette.Timber).Row(2, x: Length).Row(Count + 1, z: Spacing).Static();

    /// <summary>A site cabin with a gauge board, a water butt and a wind sock.</summary>
    public static Model Office() => Group(
        Box(6.4f, 0.16f, 3.6f, Palette.Plinth),
        Group(
            Box(4.2f, 2.2f, 2.5f, Palette.Cream),
            Box(4.26f, 0.4f, 2.56f, Palette.Plant).Bevel(0f),
            Gable(4.7f, 0.8f, 3.1f, Palette.Brick).At(y: 2.2f),
            Pane(1.1f, 0.85f).Facing(-Axis.Z).At(0.55f, 1.35f, -1.25f).Row(2, x: 1.35f),
            Decal(0.8f, 1.7f, Palette.Plant.Darker(0.25f)).Facing(-Axis.Z).At(-1.3f, 0.9f, -1.29f),
            Signs.Badge(0.6f).Facing(-Axis.X).At(-2.1f, 1.3f),
            Cylinder(0.14f, 0.9f, Palette.Steel).At(1.3f, 2.4f, 0.5f)).At(-0.7f, 0.16f, 0.3f),
        Scenery.Barrel(Palette.Blue).At(2f, 0.16f, -0.9f),
        Cylinder(0.06f, 3.8f, Palette.LightSteel).At(2.6f, 0f, 1f),
        Group(
            Cone(0.26f, 0.6f, Palette.Red, top: 0.19f),
            Cone(0.19f, 0.6f, Palette.White, top: 0.1f).OnTop()).Turn(Axis.Z, -100f)
            .Swings(Axis.X, 14f, 3f).At(2.6f, 3.6f, 1f))
        .Static();

    /// <summary>The dozer drives through it along X. What serves it stands at +Z.</summary>
    public static Model DozerStand(Tier tier) => Group(
        Group(
            Decal(6.4f, 3.8f, tier.Pick(Palette.Plinth, Palette.Concrete, Palette.Plant.Lighter(0.4f))),
            Stripes(6.4f, 0.25f).At(y: Coat).Row(2, z: 3.55f)).At(y: 0.06f).Shadowless(),
        Group(
            tier.Number == 1
                ? Scenery.Barrel(Palette.Red).AtEach((0f, 0f), (0.8f, 0.1f))
                : Group(
                    Box(0.2f, 0.4f, 0.9f, Palette.DarkSteel).Row(2, x: 1.2f),
                    Rod(Axis.X, 0.5f, 2f, tier.Pick(Palette.Red, Palette.Red, Palette.White)).At(y: 0.8f),
                    Cylinder(0.16f, 0.16f, Palette.Charcoal).At(y: 1.26f)),
            tier.From(3, Scenery.Lamp().Scale(0.8f).Turn(180f).At(x: -1.8f))).At(-1.4f, 0f, 2.6f)).Static();

    /// <summary>A short stretch of one pit, for pictures.</summary>
    private static Model Sample(Tier tier) => Group(
        Floor(tier, 6f),
        Edging(tier, 6f).Row(2, z: Spacing),
        Net(tier, 6f).At(z: Spacing / 2f + 0.35f),
        Heaps.Mound().Turn(90f).Row(3, x: 1.5f),
        tier.From(2, Floodlight().Scale(0.7f).Turn(-135f).At(3.3f, 0f, Spacing / 2f)),
        tier.From(3, GasMain(6f).At(z: -Spacing / 2f)));

    private static Model Floor(Tier tier, float length)
    {
        Color earth = tier.Pick(Palette.Soil.Darker(0.12f), Palette.Soil.Darker(0.22f), Palette.Soil.Darker(0.22f));
        // Three flat layers, each a Coat above the last, since surfaces at one height would
        // flicker. The lining is 4.3 wide and the earth 3.5, which leaves a rim of 0.4 on both
        // sides. The track marks come two per unit of length: 12 for a length of 6, spanning 5.5,
        // so they end inside the floor.
        return Group(
            Decal(length, PitWidth + 0.1f, tier.Pick(earth.Darker(0.12f), Palette.Charcoal, Palette.Charcoal)),
            Decal(length, PitWidth - 0.7f, earth).At(y: Coat),
            Decal(0.2f, 0.55f, earth.Darker(0.14f)).Row(2, z: 2f).Row((int)(length * 2f), x: 0.5f).At(y: 2f * Coat))
            .At(y: 0.05f).Shadowless();
    }

    /// <summary>
    /// In tier 1 the posts stand 2 apart, with one more post than gaps: a length of 6 gets 4, the
    /// outer two right at the ends. From tier 2 on, the end blocks reach 0.05 past the kerb.
    /// </summary>
    private static Model Edging(Tier tier, float length) => tier.Number == 1
        ? Group(
            Box(length, 0.38f, 0.2f, Palette.Timber),
            Box(0.24f, 0.55f, 0.32f, Palette.Bark).Row((int)(length / 2f) + 1, x: 2f))
        : Group(
            Box(length, 0.42f, 0.5f, tier.Pick(Palette.Plinth, Palette.Plinth, Palette.Kerb)),
            Box(0.6f, 0.5f, 0.56f, Palette.Safety).Row(2, x: length - 0.5f));

    /// <summary>
    /// The posts' spacing is stretched so that the outer ones meet the ends: 6 gives two gaps of 3,
    /// and 7 gives two of 3.5. The length must be at least 3, or there are no gaps to divide by.
    /// </summary>
    private static Model Net(Tier tier, float length)
    {
        float height = tier.Pick(1.8f, 2.4f, 2.8f);
        // The mesh ends 0.1 below the post tops, and the rail at 0.12 below them covers its upper
        // edge at any height.
        return Group(
            Cylinder(0.08f, height, tier.Pick(Palette.Bark, Palette.Steel, Palette.White)).Sides(6).Bevel(0f)
                .Row((int)(length / 3f) + 1, x: length / (int)(length / 3f)),
            Box(length, height - 0.3f, 0.03f, Palette.Plant).Glass(0.4f).At(y: 0.2f),
            Box(length, 0.07f, 0.07f, Palette.Plant).At(y: height - 0.12f));
    }

    /// <summary>
    /// The head is tilted before it is raised, so it leans about its own foot and stays on the
    /// mast. The lamps are deeper than the casing, 0.3 against 0.25, so they show through its face.
    /// </summary>
    private static Model Floodlight() => Group(
        Cylinder(0.11f, 4.8f, Palette.Steel).Sides(6),
        Group(
            Box(1.5f, 0.6f, 0.25f, Palette.Charcoal),
            Box(0.55f, 0.42f, 0.3f, Palette.Lamp).Glows().At(y: 0.09f).Row(2, x: 0.7f))
            .Turn(Axis.X, 20f).At(y: 4.7f));

    /// <summary>
    /// One main with its wells, which Lanes lays between neighbouring pits, hence one fewer than
    /// the pits. A length of 6 gives a pipe of 4.6 and two wells 3.4 apart.
    /// </summary>
    private static Model GasMain(float length) => Group(
        Rod(Axis.X, 0.09f, length - 1.4f, Palette.Safety).At(y: 0.52f),
        Group(Cylinder(0.13f, 1f, Palette.Safety).Sides(6), Cylinder(0.22f, 0.1f, Palette.Red).Sides(8).Bevel(0f).OnTop())
            .Row((int)(length / 4f) + 1, x: 3.4f));

    /// <summary>
    /// The stack is 0.9 + 2.4 + 0.35 = 3.65 high, and the flame is rooted at 3.6, just inside the
    /// cup. It is placed by number, so it must be moved by hand if a part below changes height.
    /// </summary>
    private static Model Flare() => Group(
        Cylinder(0.45f, 0.9f, Palette.White),
        Cylinder(0.15f, 2.4f, Palette.LightSteel).OnTop(),
        Cone(0.18f, 0.35f, Palette.Charcoal, top: 0.3f).OnTop(),
        Lathe(Palette.Amber, (0.1f, 0f), (0.27f, 0.3f), (0f, 0.95f)).Glows().Pulses(0.3f, 0.5f).At(y: 3.6f));
}
