/*
 * Builds the roads from the centre lines in the site plan, with junctions, kerbs, lamps, the
 * tunnel and the bridge. Road pieces stop JunctionReach short of a junction's centre, where the
 * junction piece takes over. Where gates or driveways cut the kerb, the road is laid without kerbs
 * and Stretches yields the lengths between the openings. The yard's own road width sets how far
 * the gate mouths narrow.
 */
using static Tavrin.Content.Scenery;
using static Tavrin.Content.Shapes;
using static Tavrin.Content.SitePlan;

namespace Tavrin.Content;

/// <summary>The highway, the town road with its tunnel and bridge, and the service road.</summary>
internal static class SiteRoads
{
    private const float LampSpacing = 22f;
    /// <summary>
    /// Both the gap in the kerb and the wide end of a mouth, so the two always meet.
    /// </summary>
    private const float GateWidth = 9f;

    public static IEnumerable<Model> Pieces() => [.. Highway(), .. TownRoad(), .. ServiceRoad(), Tunnel(), Bridge()];

    private static IEnumerable<Model> Highway() =>
    [
        Road(new((Land.Min.X, HighwayZ), (ServiceRoadX - JunctionReach(), HighwayZ))),
        Junction(tee: true).At(ServiceRoadX, 0f, HighwayZ),
        Road(new((ServiceRoadX + JunctionReach(), HighwayZ), (Land.Max.X, HighwayZ))),
        Group(Hedge(7f), Bush(Palette.LightLeaf).At(x: 5.5f)).At(-28f, 0f, (HighwayZ + TownRoadZ) / 2f).Repeat(8, x: 11f),
    ];

    private static IEnumerable<Model> TownRoad()
    {
        (float west, float east) = (TunnelX - 1f, ServiceRoadX - JunctionReach());
        (float, float)[] gates = [.. new[] { YardExitX, YardEntryX }.Select(x => (x - GateWidth / 2f, x + GateWidth / 2f))];
        // Laid without kerbs, because only one side is whole: the side towards the yard is broken
        // at both gates.
        yield return Road(new((west, TownRoadZ), (east, TownRoadZ)), kerbs: false);
        yield return Kerb(new((west, TownRoadZ - LaneWidth), (east, TownRoadZ - LaneWidth)));
        foreach ((float from, float to) in Stretches(west, east, gates))
            yield return Kerb(new((from, TownRoadZ + LaneWidth), (to, TownRoadZ + LaneWidth)));

        yield return Junction(tee: true).Turn(-90f).At(ServiceRoadX, 0f, TownRoadZ);
        yield return Group(
            Mouth().At(YardExitX, 0f, TownRoadZ + LaneWidth),
            Mouth().At(YardEntryX, 0f, TownRoadZ + LaneWidth),
            Arrow().Turn(90f).AtEach((-8f, TownRoadZ - LaneWidth / 2f), (12f, TownRoadZ - LaneWidth / 2f)),
            Arrow().Turn(-90f).AtEach((-30f, TownRoadZ + LaneWidth / 2f), (2f, TownRoadZ + LaneWidth / 2f)),
            Lamp().Turn(180f).At(z: TownRoadZ + LaneWidth + 0.8f)
                .AtEach((-32f, 0f), (-11f, 0f), (11f, 0f), (33f, 0f), (55f, 0f)));

        static Model Mouth()
        {
            (float wide, float narrow) = (GateWidth / 2f, SiteYard.RoadWidth / 2f);
            // From the road's edge to the yard's front. FrontZ must lie beyond that edge, or the
            // mouth folds back over the road.
            float depth = FrontZ - TownRoadZ - LaneWidth;
            // Tapers from 9 wide at the road to the yard road's 5. One kerb is made for the
            // slanted side and mirrored for the other.
            return Group(
                Polygon(Palette.Asphalt, (-wide, 0f), (wide, 0f), (narrow, depth), (-narrow, depth)).Shadowless(),
                Kerb(new((wide, 0f), (narrow, depth))).Mirror());
        }
    }

    private static IEnumerable<Model> ServiceRoad()
    {
        // The radius of the turning circle. Its centre lies 6 past the road's end, so the disc
        // covers the last 2 of the road and leaves no gap.
        const float Turning = 8f;
        float south = TownRoadZ + JunctionReach();
        yield return Road(new((ServiceRoadX, south), (ServiceRoadX, ServiceRoadEndZ)), kerbs: false);
        yield return Group(
            Marking(Disc(Turning, Palette.Asphalt).Sides(24)),
            Cylinder(1.8f, 0.15f, Palette.Kerb),
            Disc(1.5f, Palette.Grass).Sides(16).At(y: 0.15f),
            Cherry()).At(ServiceRoadX, 0f, ServiceRoadEndZ + Turning - 2f);
        yield return Group(Driveways.Select(way => way.Paved()));
        yield return Crossing().At(ServiceRoadX, 0f, south + 3f);

        // Once for the west side and once for the east. The sign picks the edge and the driveways,
        // and flips the lamps' offset and turn, so that the two sides mirror each other.
        foreach (float side in new[] { -1f, 1f })
        {
            float x = ServiceRoadX + side * LaneWidth;
            IEnumerable<(float, float)> gaps =
                Driveways.Where(way => (way.X - ServiceRoadX) * side > 0f).Select(way => (way.Min.Y, way.Max.Y));
            // The kerbs end 1 before the road does, where the turning circle has already begun.
            foreach ((float from, float to) in Stretches(south, ServiceRoadEndZ - 1f, gaps))
            {
                var kerb = new Polyline((x, from), (x, to));
                yield return Group(
                    Kerb(kerb), Lamp().Turn(-90f * side).Along(kerb.Offset(side), LampSpacing, between: true));
            }
        }
    }

    private static Model Tunnel()
    {
        // Both galleries have their east mouth at TunnelX. With an across of 24, the highway's is
        // 24 long and centred 12 to the west; the town road's is 12 long and centred 6 to the
        // west. The town road starts 1 inside its gallery, so its end is hidden.
        float across = TunnelHill.Width + 4f;
        return Group(
            Gallery(across / 2f).At(TunnelX - across / 4f, 0f, TownRoadZ),
            Gallery(across).At(TunnelX - across / 2f, 0f, HighwayZ));
    }

    private static Model Bridge() => Group(
        Parapet(RiverWidth + 7f).AtEach((0f, TownRoadZ + LaneWidth), (0f, TownRoadZ - LaneWidth)),
        Parapet(RiverWidth + 7f).AtEach((0f, HighwayZ + LaneWidth), (0f, HighwayZ - LaneWidth))).At(x: RiverX);

    /// <summary>What is left of a length between its gaps.</summary>
    private static IEnumerable<(float From, float To)> Stretches(float from, float to, IEnumerable<(float, float)> gaps)
    {
        // Sorted by where they open, since callers pass them in any order. From 0 to 100 with gaps
        // (60, 70) and (20, 30) this gives 0 to 20, 30 to 60 and 70 to 100. Gaps must lie within
        // the length and not overlap, or a stretch runs backwards; with no gaps the whole length
        // comes back.
        foreach ((float opens, float closes) in gaps.Order())
        {
            yield return (from, opens);
            from = closes;
        }

        yield return (from, to);
    }
}
