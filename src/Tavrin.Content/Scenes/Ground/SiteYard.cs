/*
 * Builds the yard where trucks drive in at one gate, pass the pits and leave by the other. Surface
 * lays the paving and tarmac, and Paint draws lines over the same route, so their points and bend
 * radii have to change together. The rest is gates, stored goods, lamps and a flower bed. Gates,
 * roads and pits come from the site plan, but most props stand at fixed coordinates.
 */
using static Tavrin.Content.Scenery;
using static Tavrin.Content.Shapes;
using static Tavrin.Content.SitePlan;

namespace Tavrin.Content;

/// <summary>The trash trucks' yard, from its gates to the pits.</summary>
internal static class SiteYard
{
    /// <summary>
    /// Public because the gate mouths on the town road narrow to this width.
    /// </summary>
    public const float RoadWidth = 5f;

    private const float Half = RoadWidth / 2f;

    public static IEnumerable<Model> Pieces() => [Surface(), Paint(), .. Gates(), .. Stores(), .. Greenery()];

    private static Model Surface()
    {
        // In at the entry gate, along the yard road and out at the exit gate. The bend radius of
        // 4.5 is the base for the radii in Paint.
        Polyline round = new Polyline(
            (YardEntryX, FrontZ), (YardEntryX, YardRoadZ), (YardExitX, YardRoadZ), (YardExitX, FrontZ)).Rounded(4.5f);
        // From the yard road to the front edge of the pits, 3.5 past the centres of the outer
        // ones. This relies on the first pit being the one farthest east and the last the one
        // farthest west.
        Rect tipping = Rect.FromMinMax(
            new(SitePlan.Pits[^1].X - 3.5f, YardRoadZ), SitePlan.Pits[0] + new Vector2(3.5f, -PitSize / 2f));
        // Takes its south edge from the last bay and its east edge from the first, so the order of
        // TruckBays matters here.
        Rect bays = Rect.FromMinMax(
            new(YardExitX, SitePlan.TruckBays[^1].Y - 2f), new(SitePlan.TruckBays[0].X + 3.5f, YardRoadZ));
        // Joins the yard to the hall. Its east edge at 5 is also where the footpath to the office
        // begins.
        Rect stockpile = Rect.FromMinMax(new(IntakeWing.X, Yard.Max.Y), new(5f, IntakeWing.Y));
        return Group(
            Yard.Paved(),
            stockpile.Paved(),
            Tarmac(round, RoadWidth),
            tipping.Tarred(),
            bays.Tarred(),
            Side(Yard.Min.X, stockpile.Min.X),
            Side(Yard.Max.X, stockpile.Max.X));

        static Model Side(float yardX, float stockpileX) =>
            Kerb(new((yardX, FrontZ), (yardX, Yard.Max.Y), (stockpileX, Yard.Max.Y), (stockpileX, IntakeWing.Y)));
    }

    private static Model Paint()
    {
        // 2.5 - 0.3 = 2.2 from the centre line, so the paint keeps 0.3 inside the tarmac.
        const float Edge = Half - 0.3f;
        // Parallel to the road round the bend: the inner line has a radius of 4.5 - 2.2 = 2.3, the
        // outer ones 4.5 + 2.2 = 6.7.
        Polyline inner = new Polyline(
            (YardEntryX - Edge, FrontZ), (YardEntryX - Edge, YardRoadZ - Edge), (YardExitX + 4.5f, YardRoadZ - Edge))
            .Rounded(2.3f);
        Polyline outer = new Polyline(
            (YardEntryX + Edge, FrontZ), (YardEntryX + Edge, YardRoadZ + Edge), (3.5f, YardRoadZ + Edge)).Rounded(6.7f);
        // The last point only gives the corner a second leg to be rounded against; it is dropped
        // again below.
        Polyline exit = new Polyline(
            (YardExitX - Edge, FrontZ), (YardExitX - Edge, YardRoadZ + Edge), (0f, YardRoadZ + Edge)).Rounded(6.7f);

        // The line stops with the bend, where the way to the pits opens.
        exit = new(Enumerable.Range(0, exit.Count - 1).Select(i => exit[i]));
        // Made round the centre of a pit, with the trucks coming from negative Z, and then copied
        // to each pit. The chevrons point at the pit.
        Model tippingLane = Group(
            Decal(0.14f, 6.6f, Palette.Safety).Row(2, x: 4f).At(z: -7.8f),
            Stripes(PitSize, 0.7f).At(z: -PitSize / 2f - 0.9f),
            Polygon(Palette.White, (-0.9f, 0f), (0f, 0.6f), (0.9f, 0f), (0.9f, 0.35f), (0f, 0.95f), (-0.9f, 0.35f))
                .At(z: -10.4f).Repeat(3, z: 1.1f));
        // The emblem's group is lowered by one coat and the emblem raised by one within it, so the
        // disc lies under the level of the lines and the emblem on it.
        return Group(
            Marking(
                Ribbon(inner, 0.14f, Palette.White),
                Ribbon(outer, 0.14f, Palette.White),
                Ribbon(exit, 0.14f, Palette.White),
                Group(SitePlan.Pits.Select(pit => tippingLane.At(Polyline.Lift(pit)))),
                Group(Disc(4.6f, Palette.Plant.Lighter(0.3f)).Sides(28), Emblem(3.4f, Palette.White).At(y: Coat))
                    .At(1f, -Coat, -26.5f)),
            Arrow().Scale(1.3f).AtEach((YardEntryX, -31f), (YardEntryX, -22f)),
            Arrow().Scale(1.3f).Turn(-90f).AtEach((1f, YardRoadZ), (-10.5f, YardRoadZ)),
            Arrow().Scale(1.3f).Turn(180f).AtEach((YardExitX, -21f), (YardExitX, -31f)),
            Drain().AtEach((-7f, -21f), (9f, -31f)));
    }

    private static IEnumerable<Model> Gates() =>
    [
        Signs.Gate(RoadWidth + 3f).At(YardEntryX, 0f, FrontZ),
        Signs.GatePost(2.2f).Row(2, x: RoadWidth + 3f).At(YardExitX, 0f, FrontZ),
    ];

    private static IEnumerable<Model> Stores() =>
    [
        Group(
            Container(Palette.Paper).At(16.6f, 0f, -31.5f),
            Container(Palette.Red).At(13.8f, 0f, -31f),
            Skip().At(16.8f, 0f, -24.5f),
            Skip(Palette.Plant).At(14f, 0f, -24.2f),
            GarbageBag().AtEach((12.2f, -25.8f), (11.7f, -25.2f)),
            Group(Pallet(), Crate().OnTop()).AtEach((11f, -32.8f), (10.9f, -34.3f)),
            Barrel().AtEach((16.9f, -20.6f), (16.2f, -21f)),
            Barrel(Palette.Red).At(17f, 0f, -21.4f)),
        Group(
            SortedBins().At(-5.5f, 0f, -18f),
            TrafficCone().AtEach((5f, -17.4f), (6.2f, -17.6f), (4.2f, -10.6f)),
            Tyres().AtEach((-8.2f, -33.6f), (-7f, -34.2f)),
            Lamp().Turn(180f).AtEach((-19f, -9.8f), (19f, -9.8f)),
            Lamp().Turn(-90f).At(YardEntryX + Half + 0.7f, 0f, -25f),
            Lamp().Turn(90f).At(YardExitX - Half - 0.7f, 0f, -25f)),
    ];

    private static IEnumerable<Model> Greenery()
    {
        // The four bushes and three flower patches share a spacing of 3.6 and a centre, so each
        // patch falls midway between two bushes.
        Rect bed = Rect.FromMinMax(new(-5f, FrontZ + 0.5f), new(9f, FrontZ + 2.7f));
        yield return Group(
            bed.Planted(),
            Group(Bush().Row(4, x: 3.6f), Flowers(Palette.Pink).Row(3, x: 3.6f)).On(bed));
    }
}
