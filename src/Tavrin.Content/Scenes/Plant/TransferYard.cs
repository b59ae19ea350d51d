namespace Tavrin.Content;

/// <summary>The transfer trucks' bays, and the one-way loop that joins them to the service road.</summary>
public static class TransferYard
{
    public const float NorthboundX = SitePlan.ServiceRoadX + Scenery.LaneWidth / 2f;
    public const float SouthboundX = SitePlan.ServiceRoadX - Scenery.LaneWidth / 2f;

    private const float Bend = 3.5f;

    /// <summary>Trucks pass the bays southwards along this x.</summary>
    private const float ApronX = 60f;

    private static readonly float FirstZ = SitePlan.TransferBays[^1].Y;
    private static readonly float LastZ = SitePlan.TransferBays[0].Y - Bend;

    /// <summary>The landfill's truck, then the incinerator's.</summary>
    public static IReadOnlyList<int> SpaceIds { get; } =
    [
        .. SitePlan.TransferBays.Select((_, number) => Factory.CalculateId(
            FactoryType.WasteRecycling, FactoryAreaType.Residue, FactoryFacilityType.TransferTruckSpace,
            (FactoryFacilityNumber)number)),
    ];

    public static void AddTo(PlantBuilder plant)
    {
        foreach ((int id, Vector2 at) in SpaceIds.Zip(SitePlan.TransferBays))
        {
            var space = plant.Facility<TransferTruckParkingSpace>(id, at, yaw: 0f, new(7f, 2f, 3.4f));
            Spline way = Road(plant, [at, new(ApronX, at.Y), new(ApronX, at.Y - Bend)]);
            space.garage = space.Object.Add(new Garage { spline = way });
        }
    }

    /// <summary>From the bays onto the northbound lane, and on round these corners.</summary>
    public static Spline WayOut(PlantBuilder plant, params Vector2[] corners) =>
        Road(plant, [new(ApronX, FirstZ), new(ApronX, LastZ - Bend), new(NorthboundX, LastZ - Bend), .. corners]);

    /// <summary>Round these corners, the last of them on the southbound lane, and on past the bays.</summary>
    public static Spline WayHome(PlantBuilder plant, params Vector2[] corners) => Road(
        plant, [.. corners, new(SouthboundX, SitePlan.LoadingApron.Max.Y), new(ApronX, FirstZ - 1f), new(ApronX, LastZ)]);

    private static Spline Road(PlantBuilder plant, Vector2[] corners) =>
        plant.Path(SplineCurve.Rounded(Bend, corners.Select(corner => Polyline.Lift(corner))));
}
