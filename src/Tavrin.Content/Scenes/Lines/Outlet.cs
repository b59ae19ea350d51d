using MachineType = Tavrin.Game.ConveyorMachine.ConveyorMachineType;

namespace Tavrin.Content;

/// <summary>A belt that leaves a machine, while it is being laid: first its course, then what it feeds.</summary>
public sealed class Outlet
{
    private readonly List<Vector3> corners;
    private bool hasCourse;
    private MachineCell? fed;
    private Outlet? joined;

    internal Outlet(LinePlan line, Vector2 machine, Vector2 heading)
    {
        Line = line;
        Vector2 start = machine + heading * MachineCell.Mouth;
        corners = [Lift(start), Lift(start + heading * MachineCell.BeltLength)];
    }

    public IReadOnlyList<Vector3> Corners => corners;

    public MachineCell? Next => fed ?? joined?.Next;

    /// <summary>The turntable at which it runs onto another belt. From there on that belt is the one to be seen.</summary>
    public Vector3? Merge { get; private set; }

    internal LinePlan Line { get; }

    private Vector2 End => new(corners[^1].X, corners[^1].Z);

    private Vector2 Heading => Vector2.Normalize(End - new Vector2(corners[^2].X, corners[^2].Z));

    /// <summary>Runs on to a corner, which a bridge has <paramref name="raised"/> above the other belts.</summary>
    public Outlet To(float x, float z, float raised = 0f)
    {
        if (!hasCourse)
            corners.RemoveAt(1);

        hasCourse = true;
        corners.Add(Lift(new(x, z), raised));
        return this;
    }

    /// <summary>Feeds a machine that passes everything on.</summary>
    public MachineCell Feeds(FactoryFacilityType kind, int number = 0) => Place(MachineType.A2B, kind, number);

    /// <summary>Feeds a machine with a second belt for what it picks out.</summary>
    public MachineCell FeedsSorter(FactoryFacilityType kind, int number = 0, float leadIn = MachineCell.BeltLength) =>
        Place(MachineType.A2BC, kind, number, leadIn);

    /// <summary>Feeds a machine that ends the line in a stack.</summary>
    public MachineCell FeedsLast(FactoryFacilityType kind, int number = 0) => Place(MachineType.A2G, kind, number);

    /// <summary>Runs to a point of another belt, and from there straight to that belt's end.</summary>
    public void Joins(Outlet other, float x, float z)
    {
        Merge = To(x, z).corners[^1];
        corners.Add(other.corners[^1]);
        joined = other;
    }

    internal static Vector3 Lift(Vector2 point, float raised = 0f) => Polyline.Lift(point, SitePlan.BeltHeight + raised);

    private MachineCell Place(MachineType type, FactoryFacilityType kind, int number, float leadIn = MachineCell.BeltLength) =>
        fed = Line.Add(type, kind, number, End + Heading * (leadIn + MachineCell.Mouth), Heading, [End]);
}
