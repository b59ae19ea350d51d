/*
 * Places the pits and parking bays of the trash trucks and lays the roads between them. AddTo
 * fills the plant's configuration with the dispatch centre, the pits and both groups of garages,
 * then registers the routes. Each pit or bay gets a garage whose spline leads from the parked
 * truck out to the road. PitKinds, Fills and SitePlan.Pits are matched by index, so they must keep
 * the same order. The machines that the pits feed must be placed before AddTo runs, because Pit
 * looks them up.
 */
namespace Tavrin.Content;

/// <summary>The pits, the trash trucks' bays, and the one-way road that joins them to the town.</summary>
public static class TruckYard
{
    /// <summary>The radius of every bend, into bays too.</summary>
    private const float Bend = 4f;

    /// <summary>From a pit's edge to the middle of the truck that tips into it.</summary>
    private const float TippingDistance = 2.9f;

    /// <summary>Trucks vanish and appear well inside the hill.</summary>
    private const float TownEndX = SitePlan.TunnelX - 8f;

    /// <summary>
    /// Each lane's middle is half a lane off the road's, so the two directions run one full lane
    /// width apart.
    /// </summary>
    private const float InboundZ = SitePlan.TownRoadZ - Scenery.LaneWidth / 2f;
    private const float OutboundZ = SitePlan.TownRoadZ + Scenery.LaneWidth / 2f;

    /// <summary>A parking space stands its truck facing its own right, which this turns to the west.</summary>
    private const float BayYaw = 180f;

    private static readonly Vector3 PitTapBox = new(SitePlan.PitSize, 1.4f, SitePlan.PitSize);
    private static readonly Vector3 BayTapBox = new(7f, 0.3f, 3.4f);

    private static readonly (FactoryFacilityType Kind, int Machine)[] PitKinds =
    [
        (FactoryFacilityType.HouseholdWastePit, InStockpile(FactoryFacilityType.Feeder)),
        (FactoryFacilityType.CommercialWastePit, InStockpile(FactoryFacilityType.Feeder, FactoryFacilityNumber.No1)),
        (FactoryFacilityType.BulkyWastePit, InStockpile(FactoryFacilityType.Crusher)),
    ];

    /// <summary>
    /// Has to stay below PitKinds: static initialisers run in textual order, and PitKinds would
    /// still be null if this came first.
    /// </summary>
    private static readonly Model[] Fills = [.. PitKinds.Select(pit => Pits.Fill(seed: (int)pit.Kind))];

    /// <summary>The trucks' ids.</summary>
    public static IReadOnlyList<int> SpaceIds { get; } =
    [
        .. SitePlan.TruckBays.Select((_, number) => Factory.CalculateId(
            FactoryType.WasteRecycling, FactoryAreaType.Parking, FactoryFacilityType.TrashTruckSpace,
            (FactoryFacilityNumber)number)),
    ];

    public static void AddTo(PlantBuilder plant)
    {
        FactoryConfiguration configuration = plant.Configuration;
        configuration.trashTruckDispatchCenter =
            plant.Node(nameof(TrashTruckDispatchCenter)).Add<TrashTruckDispatchCenter>();
        // Comes before the garage configs below, which read the garage that Pit gives each pool.
        configuration.trashPools = [.. PitKinds.Select((_, index) => Pit(plant, index))];
        // Collected into a list at once because Space places a facility as it runs; enumerating
        // the query a second time would add the same ids again, and the plant's dictionary throws
        // on a duplicate.
        List<Garage> bays = [.. SpaceIds.Zip(SitePlan.TruckBays, (id, at) => Space(plant, id, at).Garage)];
        configuration.garageConfigs =
        [
            new(GarageType.UnloadAreaGarage, [.. configuration.trashPools.Select(pit => pit.Garage)]),
            new(GarageType.TruckParkingGarage, bays),
        ];

        Vector2 pastThePits = new(SitePlan.YardExitX, SitePlan.YardRoadZ);
        Vector2 gate = new(SitePlan.YardExitX, OutboundZ);
        // Ends at the weighbridge, the very point where the way out begins, so the two roads join
        // there.
        plant.Route(NavgationType.ToFactory, Road(
            plant, new(TownEndX, InboundZ), new(SitePlan.YardEntryX, InboundZ),
            new(SitePlan.YardEntryX, SitePlan.YardRoadZ), SitePlan.Weighbridge));

        // A truck joins a road where it passes nearest, so one spline serves the way to a pit, home and out.
        Spline wayOut = Road(plant, SitePlan.Weighbridge, pastThePits, gate, new(TownEndX, OutboundZ));
        plant.Route(NavgationType.TrashTruckInnerRoad, wayOut);
        plant.Route(NavgationType.ToCommunity, wayOut);
    }

    private static TrashPool Pit(PlantBuilder plant, int index)
    {
        Vector2 at = SitePlan.Pits[index];
        TrashPool pit = plant.Facility<TrashPool>(InStockpile(PitKinds[index].Kind), at, yaw: 0f, PitTapBox);
        // Throws if no facility with this id has been placed yet.
        pit.nextMachine = plant.Get<ConveyorMachinePlaceholder>(PitKinds[index].Machine);

        // A plan's Y is the world's z. The truck's middle stands half a pit plus 2.9 from the
        // pit's centre, on the lower z side; for a pit 6 wide that would be 5.9.
        Vector2 parked = at with { Y = at.Y - SitePlan.PitSize / 2f - TippingDistance };
        Vector2 corner = at with { Y = SitePlan.YardRoadZ };
        // Runs from the parked truck straight to the yard road and then 4 west along it. That last
        // leg is as long as the bend's radius, just what a right-angled turn takes up.
        pit.garage = pit.Object.Add(new Garage { spline = Road(plant, parked, corner, corner - Vector2.UnitX * Bend) });

        SceneObject fill = Fills[index].Build("Fill");
        // With returns the pit's object, so the slider sits on the pit and not on the fill. The
        // marks are children of the pit too, so they keep their heights when the fill moves.
        pit.slider = pit.Object.With(fill).Add(new Slider3D
        {
            model = fill.Transform,
            pitBottom = Mark("Empty", Pits.EmptyLevel),
            pitTop = Mark("Full", Pits.FullLevel),
        });
        return pit;

        Transform Mark(string name, float height)
        {
            var mark = new SceneObject(name);
            mark.Transform.LocalPosition = Axis.Y * height;
            pit.Object.With(mark);
            return mark.Transform;
        }
    }

    private static TrashTruckParkingSpace Space(PlantBuilder plant, int id, Vector2 at)
    {
        var space = plant.Facility<TrashTruckParkingSpace>(id, at, BayYaw, BayTapBox);
        // The bay's way out keeps its z until it meets the exit road, then turns towards lower z
        // for one bend's length.
        Vector2 corner = at with { X = SitePlan.YardExitX };
        space.garage = space.Object.Add(new Garage { spline = Road(plant, at, corner, corner - Vector2.UnitY * Bend) });
        return space;
    }

    private static Spline Road(PlantBuilder plant, params Vector2[] corners) =>
        plant.Path(SplineCurve.Rounded(Bend, corners.Select(corner => Polyline.Lift(corner))));

    /// <summary>
    /// The number tells apart machines of one kind: the household pit uses feeder No0 and the
    /// commercial pit feeder No1.
    /// </summary>
    private static int InStockpile(FactoryFacilityType kind, FactoryFacilityNumber number = FactoryFacilityNumber.No0) =>
        Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Stockpile, kind, number);
}
