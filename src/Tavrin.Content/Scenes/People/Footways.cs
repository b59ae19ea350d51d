/*
 * Builds the navigation surface that people walk on out of flat rectangles on the site plan. AddTo
 * is the way in: it lays the fixed Floors and the areas' worker boxes, then takes out the fixed
 * Obstacles and the footprints of the machines on Lines. A footprint is a square body, its belts
 * and sometimes a stack; Stretches cuts the belts into pieces so that the gaps at BeltCrossing
 * stay walkable. BeltCrossing in turn reads Lines, Clearance and BeltHalfWidth from here, so a
 * change to them also moves the crossings or the leaps.
 */
using static Tavrin.Content.SitePlan;

namespace Tavrin.Content;

/// <summary>The ground that people walk on, in all three factories.</summary>
public static class Footways
{
    /// <summary>People keep off the forklifts' surfaces, which cover some of the same ground.</summary>
    public const int AreaMask = 1 << NavArea;

    /// <summary>
    /// Handed to the surface, and also part of a leap's reach: 0.6 + 0.3 - 0.02 puts its start 0.88
    /// from the belt's middle.
    /// </summary>
    internal const float Clearance = 0.3f;
    internal const float BeltHalfWidth = 0.6f;

    private const int NavArea = 0;
    private const float WallMargin = 0.6f;
    private const float BodyHalfSize = 1.6f;

    internal static IEnumerable<LinePlan> Lines => [WasteLine.Plan, .. WorksPlan.Both.Select(works => works.Line)];

    /// <summary>
    /// The wings are drawn in by WallMargin, so the plot that joins them reaches 1 into either one;
    /// with a reach under 0.6 it would no longer touch their floors.
    /// </summary>
    private static IEnumerable<Rect> Floors =>
    [
        IntakeWing.Grown(-WallMargin),
        SortingWing.Grown(-WallMargin),
        Plot(SortingWing.X + WallMargin, IntakeWing.Max.Y - 1f, IntakeWing.Max.X - WallMargin, SortingWing.Y + 1f),

        // The gangway between the pits and their machines.
        Plot(IntakeWing.X + WallMargin, PitSize / 2f + Clearance, 4.4f, IntakeWing.Y + 1f),
        ThroughGates(SiteGrounds.StaffPaths[0], LinePlan.North),
        ThroughGates(SiteGrounds.StaffPaths[1], LinePlan.East),
        Area(FactoryAreaType.StaffHouse),
        .. WorksPlan.Both.Select(works => works.Hall.Grown(-WallMargin)),
    ];

    private static IEnumerable<Rect> Obstacles =>
    [
        .. PreSortStations.Select(station => new Rect(station.X - 1.7f, station.Y - 2.9f, 3.4f, 5.4f)),
        .. StaffHouse.Obstacles,
        .. WorksPlan.Both.SelectMany(works => works.Obstacles),

        // The stores along the west wall, the warehouse's stacks, and the transfer trucks' bays.
        Plot(SortingWing.X, 14.6f, 19.8f, 19.2f),
        Plot(SortingWing.X, 36f, 19.6f, SortingWing.Max.Y),
        Plot(46f, 14.6f, 52f, 60f),
        Plot(46f, 63f, SortingWing.Max.X, SortingWing.Max.Y),
    ];

    /// <summary>Comes after the areas, whose walks it takes in.</summary>
    public static void AddTo(PlantBuilder plant)
    {
        NavSurface surface = plant.Node(nameof(Footways)).Add(new NavSurface { Area = NavArea, Clearance = Clearance });
        // Areas that are still inactive count too. A box gives only its centre and size on the
        // ground, so its rotation is ignored.
        IEnumerable<Rect> walks = plant.Root.GetAllInChildren<FactoryArea>(includeInactive: true)
            .SelectMany(area => area.workerRange)
            .Select(box => Around(box.Transform.Position.XZ(), box.Size.XZ() / 2f));
        foreach (Rect floor in Floors.Concat(walks))
            surface.AddFloor(floor);
        foreach (Rect obstacle in Obstacles.Concat(Lines.SelectMany(line => line.Cells).SelectMany(Footprint)))
            surface.AddObstacle(obstacle);
    }

    /// <summary>A path made long enough to meet the floors at its ends.</summary>
    private static Rect ThroughGates(Rect path, Vector2 heading) =>
        Around(path.Center, path.Size / 2f + heading * 2f * WallMargin - new Vector2(Clearance));

    private static IEnumerable<Rect> Footprint(MachineCell cell)
    {
        Rect body = Around(cell.At, new(BodyHalfSize));
        // The type decides what leaves the machine: goods and a stack for A2G, waste and goods for
        // A2BC, waste alone for the rest.
        return cell.Type switch
        {
            ConveyorMachine.ConveyorMachineType.A2G =>
            [
                body, .. Belt(cell.Input), .. Belt(cell.Goods.Corners),
                Around(cell.At + cell.Heading * MachineCell.StackDistance, new(MachineProps.StackSide / 2f + 0.1f)),
            ],
            ConveyorMachine.ConveyorMachineType.A2BC =>
                [body, .. Belt(cell.Input), .. Belt(cell.Waste.Corners), .. Belt(cell.Goods.Corners)],
            _ => [body, .. Belt(cell.Input), .. Belt(cell.Waste.Corners)],
        };
    }

    /// <summary>
    /// Pairs neighbouring corners, so three corners give two runs, and fewer than two give no
    /// obstacle.
    /// </summary>
    private static IEnumerable<Rect> Belt(IReadOnlyList<Vector3> corners) =>
        corners.Zip(corners.Skip(1), (from, to) => Stretches(from.XZ(), to.XZ())).SelectMany(stretches => stretches);

    /// <summary>A straight run along one of the site's axes, less its crossings.</summary>
    private static IEnumerable<Rect> Stretches(Vector2 from, Vector2 to)
    {
        float length = Vector2.Distance(from, to);
        // A repeated corner makes a run without length, which has no direction and would divide by
        // zero below.
        if (length < MathX.Epsilon)
            yield break;

        Vector2 flow = (to - from) / length;
        Vector2 side = Polyline.RightOf(flow);
        // A crossing belongs to this run if its middle lies on the run's line and between its
        // ends, give or take 0.01. One at a corner shared by two runs matches both, and either run
        // gives up its own side of the gap.
        IEnumerable<float> gaps = BeltCrossing.All
            .Where(crossing => MathF.Abs(Vector2.Dot(crossing.At - from, side)) < 0.01f)
            .Select(crossing => Vector2.Dot(crossing.At - from, flow))
            .Where(along => along > -0.01f && along < length + 0.01f);
        float start = 0f;
        // The gaps must be in order, since one pass cuts the run from its start. The appended one
        // makes the last piece end at length: with length 5 and a crossing at 2, the pieces are 0
        // to 1.3 and 2.7 to 5.
        foreach (float gap in gaps.Order().Append(length + BeltCrossing.HalfGap))
        {
            float end = gap - BeltCrossing.HalfGap;
            // A crossing at the very start, or two less than 1.4 apart, leaves nothing between,
            // and must not give a rectangle of negative size.
            if (end > start)
            {
                // Absolute values keep the half sizes positive whichever way the belt flows. A
                // slanting run would block its whole bounding box.
                yield return Around(
                    from + flow * (start + end) / 2f,
                    Vector2.Abs(flow) * (end - start) / 2f + Vector2.Abs(side) * BeltHalfWidth);
            }

            start = gap + BeltCrossing.HalfGap;
        }
    }

    private static Rect Around(Vector2 centre, Vector2 half) => Rect.FromMinMax(centre - half, centre + half);

    private static Rect Plot(float west, float south, float east, float north) =>
        Rect.FromMinMax(new(west, south), new(east, north));
}
