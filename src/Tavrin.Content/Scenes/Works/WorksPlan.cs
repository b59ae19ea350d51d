using static Tavrin.Game.FactoryAreaType;
using static Tavrin.Game.FactoryFacilityType;

namespace Tavrin.Content;

/// <summary>
/// The layout that the paper and plastic factories share. Its figures are the site's x, and metres north of the plot's
/// south edge. The line snakes from the gate in the west to the product warehouse, whose racks hide nothing at the back.
/// </summary>
public sealed class WorksPlan
{
    private const float SouthRun = 6f;
    private const float MiddleRun = 15f;
    private const float NorthRun = 33f;

    private readonly float south;

    private WorksPlan(FactoryType type, FactoryAreaType[] stages, FactoryFacilityType[] machines)
    {
        (Type, south) = (type, SitePlan.FactoryPlot(type).Y);
        Areas = [InputWarehouse, .. stages, ProductWarehouse];
        Line = Lay(machines);
    }

    public static WorksPlan Paper { get; } = new(
        FactoryType.Paper, [Pulping, Pressing, Finishing],
        [Pulper, PulpScreen, Former, Press, Dryer, Cutter, BoxFolder, Winder]);

    public static WorksPlan Plastic { get; } = new(
        FactoryType.Plastic, [Washing, Extrusion, Moulding],
        [Shredder, Washer, Extruder, Cooler, Pelletiser, Splitter, BlowMoulder, InjectionMoulder]);

    public static IReadOnlyList<WorksPlan> Both { get; } = [Paper, Plastic];

    public FactoryType Type { get; }

    /// <summary>In the order in which material passes through them.</summary>
    public FactoryAreaType[] Areas { get; }

    public LinePlan Line { get; }

    public Rect Hall => Plot(81f, 1f, 123f, 39f);

    /// <summary>The opening in the west wall.</summary>
    public Rect Gate => Plot(80.5f, 9f, 81.5f, 17f);

    /// <summary>Where a goods truck stands to unload.</summary>
    public Vector2 Unloading => At(78f, 13f);

    public Vector2 TransitStack => At(84.5f, 12.3f);

    /// <summary>Between the product warehouse's two stacks.</summary>
    public Vector2 ProductStacks => At(118.5f, 30f);

    public Rect TankFarm => Plot(83.5f, 21.5f, 89.5f, 33f);

    /// <summary>What stands on the floor besides machines and belts: tanks, stores along the walls, and stacks.</summary>
    public Rect[] Obstacles =>
    [
        TankFarm, Plot(121.5f, 1f, 123f, 18f), Plot(81f, 36f, 123f, 39f),
        Plot(81f, 1f, 83f, 4.6f), Plot(91f, 1f, 95f, 2.4f),
        Plot(82.2f, 10f, 86.8f, 14.6f), Plot(116f, 19.5f, 123f, 36f),
    ];

    public static WorksPlan Of(FactoryType type) => Both.Single(plan => plan.Type == type);

    public Vector2 At(float x, float north) => new(x, south + north);

    public Rect Plot(float west, float from, float east, float to) => Rect.FromMinMax(At(west, from), At(east, to));

    public int Id(FactoryAreaType area, FactoryFacilityType kind, int number = 0) =>
        Factory.CalculateId(Type, area, kind, (FactoryFacilityNumber)number);

    public Rect Ground(FactoryAreaType area) => Of(area).Ground;

    /// <summary>Where people can stroll in an area, clear of machines and forklifts.</summary>
    public Rect[] Walks(FactoryAreaType area) => [Of(area).Walk];

    private (Rect Ground, Rect Walk) Of(FactoryAreaType area) => Array.IndexOf(Areas, area) switch
    {
        0 => (Plot(81f, 1f, 99.5f, 18f), Plot(83.6f, 2.5f, 87f, 8f)),
        1 => (Plot(99.5f, 1f, 123f, 10f), Plot(101f, 2f, 119f, 3.2f)),
        2 => (Plot(99.5f, 10f, 123f, 18f), Plot(101f, 10.6f, 117f, 12f)),
        3 => (Plot(81f, 18f, 109f, 39f), Plot(97f, 19f, 107f, 23f)),
        4 => (Plot(109f, 18f, 123f, 39f), Plot(110f, 18.2f, 120f, 19f)),
        _ => throw new ArgumentOutOfRangeException(nameof(area)),
    };

    private LinePlan Lay(FactoryFacilityType[] machines)
    {
        var line = new LinePlan(Type) { Area = InputWarehouse };
        Outlet belt = line.Start(Feeder, 0, At(96.5f, SouthRun), LinePlan.East, leadIn: 2f).Waste;

        line.Area = Areas[1];
        belt = To(belt, 102f, SouthRun).Feeds(machines[0]).Waste;
        belt = To(belt, 110.5f, SouthRun).Feeds(machines[1]).Waste;

        line.Area = Areas[2];
        belt = To(To(To(belt, 120f, SouthRun), 120f, MiddleRun), 118f, MiddleRun).Feeds(machines[2]).Waste;
        belt = belt.Feeds(machines[3]).Waste.Feeds(machines[4]).Waste;

        line.Area = Areas[3];
        MachineCell fork = To(To(belt, 94.5f, MiddleRun), 94.5f, 24f).FeedsSorter(machines[5]);
        fork.Goods.FeedsLast(machines[6]);
        To(To(fork.Waste, fork.At.X, NorthRun), fork.At.X + 3f, NorthRun).FeedsLast(machines[7]);
        return line;

        Outlet To(Outlet outlet, float x, float north) => outlet.To(x, south + north);
    }
}
