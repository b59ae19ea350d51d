using static Tavrin.Content.ServiceRoad;

namespace Tavrin.Content;

/// <summary>The goods trucks' bays at the warehouse, and their rounds to the gates of their factories.</summary>
public static class GoodsRoad
{
    /// <summary>The middles of the bays, which open east.</summary>
    public static readonly Vector2 PaperBay = new(59f, 30f);
    public static readonly Vector2 PlasticBay = new(59f, 38f);

    /// <summary>A truck passes its factory's gate southwards along this x, and then backs up to it.</summary>
    private const float ForecourtX = 72.2f;
    private const float UnloadingX = 78f;

    /// <summary>How far north of the gate it leaves the service road, and how far south it comes back.</summary>
    private const float TurnIn = 11f;
    private const float TurnOut = 7f;

    public static int SpaceId(FactoryType factory) => Factory.CalculateId(
        factory, FactoryAreaType.InputWarehouse, FactoryFacilityType.GoodsTruckSpace, FactoryFacilityNumber.No0);

    internal static void AddTo(PlantBuilder plant)
    {
        Vector2 north = AddBay(plant, FactoryType.Paper, PaperBay, Northbound(PaperBay.Y), Vector2.UnitY);
        AddRound(
            plant, WorksPlan.Paper.Unloading.Y, north, NavgationType.GoodsTruckToPaperFactory,
            NavgationType.GoodsTruckPaperToWasteFactory, [north]);

        Vector2 south = AddBay(plant, FactoryType.Plastic, PlasticBay, Southbound(PlasticBay.Y), -Vector2.UnitY);
        AddRound(
            plant, WorksPlan.Plastic.Unloading.Y, south, NavgationType.GoodsTruckToPlasticFactory,
            NavgationType.GoodsTruckPlasticToWasteFactory, [.. TurnSouth(PlasticBay.Y + 1f), south]);
    }

    /// <summary>Answers the bay's mouth, which lies on a lane just past the corner.</summary>
    private static Vector2 AddBay(PlantBuilder plant, FactoryType factory, Vector2 at, Vector2 corner, Vector2 heading)
    {
        var space = plant.Facility<GoodsTruckParkingSpace>(SpaceId(factory), at, yaw: 0f, new(7f, 0.3f, 3.4f));
        Vector2 mouth = corner + heading * Bend;
        space.garage = space.Object.Add(new Garage { spline = Lay(plant, at, corner, mouth) });
        return mouth;
    }

    private static void AddRound(
        PlantBuilder plant, float gateZ, Vector2 mouth, NavgationType there, NavgationType back, Vector2[] lastCorners)
    {
        Vector2 passed = new(ForecourtX, gateZ - Bend);
        Spline dock = Lay(plant, new(UnloadingX, gateZ), new(ForecourtX, gateZ), passed);
        Spline approach = Lay(plant, mouth, mouth with { Y = gateZ + TurnIn }, new(ForecourtX, gateZ + TurnIn), passed);
        plant.Route(there, [new(approach, isReversing: false), new Vehicle.NavDestination(dock, isReversing: true)]);
        plant.Route(
            back, dock, Lay(plant, [passed, passed with { Y = gateZ - TurnOut }, Northbound(gateZ - TurnOut), .. lastCorners]));
    }
}
