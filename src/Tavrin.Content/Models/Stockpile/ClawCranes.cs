/*
 * Models the overhead crane in nested parts. Runway is the fixed track, sized from the pits of
 * SitePlan; Bridge spans its two rails and carries the Hoist, from which Cables and Grab hang.
 * Nodes named Trolley, Cable, Claw, Grabbed and Tine are the handles by which the animation and
 * the template find their parts, so names and nesting are a contract with that code. Heights build
 * on RunwayHeight and BridgeTop, which do not vary with the tier, so a single set of motions fits
 * all tiers.
 */
using static Tavrin.Content.Shapes;

namespace Tavrin.Content;

/// <summary>
/// The overhead crane of the pits, in the site's own directions: a runway along X, a bridge that travels on it, and a
/// trolley that takes the claw from a pit, at the origin, north to the pit's machine.
/// </summary>
public static partial class ClawCranes
{
    public const float RunwayHeight = 6.3f;
    public const float SouthRail = -3.5f;
    public const float NorthRail = 8.5f;

    private const float BeamDepth = 0.36f;
    private const float BridgeTop = RunwayHeight + 0.75f;
    private const float CableLength = 1.1f;

    /// <summary>South of the pit's middle, where a column and the near rail would hide the claw from the camera.</summary>
    private const float GrabZ = -1f;

    /// <summary>
    /// These names are looked up as node paths when the crane is animated, so a part renamed or
    /// nested elsewhere would no longer be found.
    /// </summary>
    private const string Trolley = "Trolley";
    internal const string Cable = "Cable";
    internal const string Claw = "Claw";
    internal const string Grabbed = "Grabbed";

    /// <summary>The middle of the runway, from the first pit.</summary>
    public static float RunwayMiddle => (SitePlan.Pits[^1].X - SitePlan.Pits[0].X) / 2f;

    /// <summary>
    /// The outer columns stand half a spacing beyond the end pits, which makes one spacing per pit.
    /// The extra 0.6 covers the 0.56 width of their feet.
    /// </summary>
    public static float RunwayLength => SitePlan.Pits.Length * PitSpacing + 0.6f;

    /// <summary>
    /// Needs at least two pits, evenly spaced and listed from east to west; in the opposite order
    /// the result would be negative.
    /// </summary>
    private static float PitSpacing => SitePlan.Pits[0].X - SitePlan.Pits[1].X;

    /// <summary>It stands on columns between the pits, since trucks back in under it. Its origin is the first pit.</summary>
    public static Model Runway(Tier tier)
    {
        Color paint = tier.Pick(Palette.Steel, tier.Body, Palette.White);
        const float Underside = RunwayHeight - BeamDepth;
        Model column = Group(
            Box(0.56f, 0.9f, 0.56f, Palette.Safety).Bevel(0f),
            Box(0.58f, 0.18f, 0.58f, Palette.Charcoal).At(y: 0.2f).Repeat(2, y: 0.36f),
            Box(0.32f, Underside, 0.32f, paint).Bevel(0f));
        // Leans from the column towards the middle of the bay. At 45 degrees the 1.5 length rises
        // 1.06, from 4.89 to 5.95, and so meets the beam's underside at 5.94.
        Model brace = Box(0.14f, 1.5f, 0.14f, paint.Darker(0.12f)).Turn(Axis.Z, 45f)
            .At(PitSpacing / 2f, Underside - 1.05f).Mirror();
        // One more column than pits, centred on the runway, puts the columns between the pits.
        // With three pits they stand at -1.5, -0.5, 0.5 and 1.5 spacings, and the pits at -1, 0
        // and 1.
        Model side = Group(
            column.Row(SitePlan.Pits.Length + 1, x: PitSpacing),
            brace.Row(SitePlan.Pits.Length, x: PitSpacing),
            Box(RunwayLength, BeamDepth, 0.36f, tier.Pick(paint, paint, tier.Body)).Bevel(0f).At(y: Underside),
            Box(RunwayLength, 0.06f, 0.12f, Palette.Charcoal).At(y: RunwayHeight),
            Box(0.2f, 0.4f, 0.4f, Palette.Red).At(RunwayLength / 2f - 0.1f, RunwayHeight).Mirror());
        return Group(side.At(RunwayMiddle, 0f, SouthRail), side.At(RunwayMiddle, 0f, NorthRail)).Static();
    }

    public static Model Bridge(Tier tier)
    {
        const float Span = NorthRail - SouthRail;
        Color paint = tier.Pick(Palette.Safety.Lighter(0.15f), Palette.Amber, Palette.Red);
        float depth = tier.Pick(0.36f, 0.5f, 0.6f);
        Model endTruck = Group(
            Box(2.2f, 0.45f, 0.55f, paint.Darker(0.15f)).At(y: 0.16f),
            Rod(Axis.Z, 0.22f, 0.62f, Palette.Charcoal).At(0.75f, 0.26f).Mirror(),
            Stripes(1f, 0.25f).Facing(-Axis.Z).At(0f, 0.4f, -0.275f));
        Model cabin = Group(
            Box(1.1f, 1.3f, 1.3f, Palette.White).Bevel(0.1f),
            Pane(0.95f, 0.6f).Facing(-Axis.X).At(-0.55f, 0.8f),
            Pane(0.8f, 0.6f).Facing(-Axis.Z).At(0f, 0.8f, -0.65f).Mirror(Axis.Z),
            Box(1.2f, 0.12f, 1.4f, tier.Body).At(y: 1.3f));
        // The girders hang down from BridgeTop, so a deeper girder at a higher tier leaves the
        // trolley at the same height. The railing starts 2 north of the south rail, clear of the
        // cabin, whose roof ends at 1.6.
        return Group(
            endTruck.At(y: RunwayHeight).AtEach((0f, SouthRail), (0f, NorthRail)),
            Group(
                    Box(0.26f, depth, Span, paint),
                    tier.From(2, Decal(0.5f, depth * 0.6f, Palette.White).Facing(-Axis.X).At(-0.13f, depth / 2f)
                        .Row(5, z: 2.2f)))
                .At(-0.6f, BridgeTop - depth, SouthRail + Span / 2f).Mirror(),
            Beacon(Zhuazhuaji.MovingBool).At(0f, RunwayHeight + 0.6f, SouthRail),
            tier.From(2, cabin.At(1.3f, BridgeTop - 0.9f, SouthRail + 0.9f)),
            tier.From(3, Railing(new((0.8f, SouthRail + 2f), (0.8f, NorthRail)), 0.6f, Palette.White)
                .At(y: BridgeTop - 0.1f)),
            Hoist(tier).Named(Trolley).At(0f, BridgeTop, GrabZ));
    }

    /// <summary>The trolley and what hangs from it.</summary>
    private static Model Hoist(Tier tier) => Group(
        Box(1.6f, 0.24f, 1.5f, Palette.DarkSteel),
        Rod(Axis.X, 0.32f, 0.9f, Palette.LightSteel).At(0f, 0.5f, -0.3f),
        Rod(Axis.X, 0.42f, 0.1f, tier.Body).At(0.5f, 0.5f, -0.3f).Mirror(),
        tier.Number == 1
            ? Motor(tier.Body).At(0f, 0.24f, 0.45f)
            : Box(1.3f, tier.Pick(0f, 0.7f, 0.9f), 0.6f, tier.Body).At(0f, 0.24f, 0.42f),
        Cables(CableLength),
        Grab(tier).Named(Claw).At(y: -CableLength));

    /// <summary>
    /// The boxes run from -length up to 0, which leaves the node's origin at the top. Scaling its Y
    /// therefore pays the cable out downwards while the upper end stays at the trolley.
    /// </summary>
    internal static Model Cables(float length) =>
        Group(Box(0.07f, length, 0.07f, Palette.Charcoal).At(0.14f, -length).Mirror()).Named(Cable);

    /// <summary>
    /// Grab and the animation both take their count from here, so the clip has a track for each
    /// modelled tine.
    /// </summary>
    private static int Tines(Tier tier) => tier.Pick(4, 5, 6);

    internal static string Tine(int index) => $"Tine{index}";

    internal static Model Grab(Tier tier)
    {
        // The outline is given as distance outwards and height. Its lowest point, -1.55, ends 2.05
        // below the claw's origin once the tine is hung at -0.5.
        Model tine = Profile(
            tier.Pick(0.24f, 0.3f, 0.34f), tier.Pick(Palette.Plastic, Palette.Red, Palette.Safety),
            (-0.1f, 0.08f), (0.5f, -0.05f), (0.82f, -0.6f), (0.62f, -1.2f), (0.02f, -1.55f), (0.44f, -1.1f), (0.58f, -0.62f),
            (0.36f, -0.26f), (-0.1f, -0.16f));
        // The tine is moved outwards first and turned afterwards, so the turn carries it around
        // the claw's axis. The division is in floats: five tines stand 72 degrees apart.
        return Group(
            Cone(0.42f, 0.42f, Palette.DarkSteel, top: 0.24f).At(y: -0.4f),
            Cylinder(0.5f, 0.24f, tier.Body).At(y: -0.62f),
            Group(Enumerable.Range(0, Tines(tier))
                .Select(i => tine.Named(Tine(i)).At(0f, -0.5f, 0.36f).Turn(360f * i / Tines(tier)))),
            Marker(Grabbed).Scale(1.7f).At(y: -1.3f));
    }
}
