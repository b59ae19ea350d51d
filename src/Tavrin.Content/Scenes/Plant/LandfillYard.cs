/*
 * Lays out the landfill's traffic and fills in the configuration's LandfillHelp. AddTo places the
 * lane, the office and the dozer's bay, then the pits, then the long routes. Trucks go north along
 * the entry lane, cross a pit and leave northwards by the exit lane; the dozer comes in on a lane
 * of its own and leaves southwards. Pit lays the short legs that branch off those lanes, from the
 * same SitePlan coordinates, so routes and legs must change together.
 */
using static Tavrin.Content.SitePlan;

namespace Tavrin.Content;

/// <summary>The landfill's pits, office and dozer, and the ways of the trucks and the dozer through them.</summary>
public static class LandfillYard
{
    public static readonly int OfficeId = InLandfill(FactoryFacilityType.LandfillPool);
    public static readonly int DozerId = InLandfill(FactoryFacilityType.DozerSpace);

    /// <summary>Small enough to turn back between two pits.</summary>
    private const float Bend = 2.3f;

    /// <summary>A truck with some load left goes back along this x, off the service road.</summary>
    private const float ReturnX = 70.9f;

    /// <summary>A parking space stands its vehicle facing its own right, which this turns to the west.</summary>
    private const float BayYaw = 180f;

    public static void AddTo(PlantBuilder plant)
    {
        FactoryFacility lane = plant.Facility<FactoryFacility>(
            LandfillHelp.LaneId, LandfillMiddle, 0f, new(LandfillPitLength, 0.6f, LandfillPits * LandfillPitSpacing));
        // Two fifths of the way from the pits' middle to the office, so the view leans towards the
        // office.
        lane.lookAtTransform = plant.Node("LookAt", Vector2.Lerp(LandfillMiddle, LandfillOffice, 0.4f)).Transform;
        plant.Facility<LandfillPool>(OfficeId, LandfillOffice, 0f, new(6f, 2.8f, 3.2f));
        plant.Facility<DozerParkingSpace>(DozerId, DozerBay, BayYaw, new(6f, 2f, 3.6f));

        LandfillHelp bank = plant.Configuration.LandfillHelp;
        // A pit's place in this array is also the index that sets its position, its node's name
        // and its heaps.
        bank.landfills = [.. Enumerable.Range(0, LandfillPits).Select(index => Pit(plant, index))];
        bank.hudPoint = plant.Node("HudPoint").Transform;
        bank.hudPoint.Position = Polyline.Lift(LandfillOffice, 4f);

        (float first, float last) = (LandfillPit(0).Y, LandfillPit(LandfillPits - 1).Y);
        Vector2 gate = new(LandfillEntryX, LandfillEntryZ);
        // Shared by both ways out, and begun at the first pit's row so that a truck from any later
        // row joins it further along.
        Vector2[] wayOut = [new(LandfillExitX, first), new(LandfillExitX, LandfillExitZ)];

        // One spline, so that a truck that comes round again can join it at the gate.
        plant.Route(NavgationType.TransferToLandfill, TransferYard.WayOut(
            plant, gate with { X = TransferYard.NorthboundX }, gate, gate with { Y = last }));
        // Goes round by ReturnX to the gate and ends 3.5 beyond it, on the line of the entry lane.
        // That is more than the bend of 2.3, so the truck has straightened out before it joins the
        // route above.
        plant.Route(NavgationType.TransferLandfillToStart, Road(
            plant, [.. wayOut, new(ReturnX, LandfillExitZ), gate with { X = ReturnX }, gate, gate + Vector2.UnitY * 3.5f]));
        // Two splines that meet where the exit row crosses the entry lane's x: the first is
        // rounded with this yard's small bend, the second is laid by TransferYard.
        plant.Route(
            NavgationType.TransferLandfillToGarage,
            Road(plant, [.. wayOut, new(LandfillEntryX, LandfillExitZ)]),
            TransferYard.WayHome(plant, new(LandfillEntryX, LandfillExitZ), new(TransferYard.SouthboundX, LandfillExitZ)));

        // Reaches up to the last row, and so passes the start of the last pit's dozerIn, 2.3 short
        // of that row.
        plant.Route(NavgationType.DozerToLandfill, Road(
            plant, DozerBay, DozerBay with { X = DozerEntryX }, new(DozerEntryX, last)));
        // Starts at the last row and runs back to the bay's own row, so that a dozer from a nearer
        // pit joins it partway.
        plant.Route(NavgationType.DozerLeaveLandfill, Road(
            plant, new(LandfillExitX, last), DozerBay with { X = LandfillExitX }, DozerBay));
    }

    private static Landfill Pit(PlantBuilder plant, int index)
    {
        // A pit is worked from its west end to its east end; start and end lie half a pit's length
        // from its middle.
        Vector2 half = Vector2.UnitX * LandfillPitLength / 2f;
        (Vector2 start, Vector2 end) = (LandfillPit(index) - half, LandfillPit(index) + half);
        // As long as a bend, not one unit: a leg starts or ends this far from the pit's row, which
        // leaves room to round the corner on the lane.
        Vector2 north = Vector2.UnitY * Bend;
        (Vector2 truckTurn, Vector2 dozerTurn) = (start with { X = LandfillEntryX }, start with { X = DozerEntryX });
        Vector2 exit = end with { X = LandfillExitX };

        SceneObject node = plant.Node($"{nameof(Landfill)}{index}", start, yaw: 90f);
        Landfill pit = node.Add(new Landfill
        {
            truckIn = Leg(truckTurn - north, truckTurn, start),
            dozerIn = Leg(dozerTurn - north, dozerTurn, start),
            dustHeapLine = Leg(start, end),
            truckOut = Leg(end, exit, exit + north),
            dozerOut = Leg(end, exit, exit - north),
        });
        Heaps.Dress(pit, index);
        return pit;

        // A leg is a path of its own and is driven forwards, so its corners must be given in the
        // order of travel.
        Vehicle.NavDestination Leg(params Vector2[] corners) => new(Road(plant, corners), isReversing: false);
    }

    private static Spline Road(PlantBuilder plant, params Vector2[] corners) =>
        plant.Path(SplineCurve.Rounded(Bend, corners.Select(corner => Polyline.Lift(corner))));

    /// <summary>
    /// The id carries no facility number, so a kind can stand here only once.
    /// </summary>
    private static int InLandfill(FactoryFacilityType kind) =>
        Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.LandfillSite, kind);
}
