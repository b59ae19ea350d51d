using static Tavrin.Content.StoreModels;

namespace Tavrin.Content;

/// <summary>
/// Places the warehouses with their stacks, forklift spaces and lanes. At yaw 0 a warehouse opens to the west, on an
/// aisle that runs north; the machines whose crates it takes stand beyond that aisle.
/// </summary>
public static partial class Warehouses
{
    /// <summary>The navigation area of the forklifts' lanes.</summary>
    public const int NavArea = 1;

    /// <summary>The paint before a warehouse, a child of its facility.</summary>
    public const string AisleNode = "Aisle";

    private const float AisleX = -6.4f;
    private const float AisleWidth = 1.8f;
    private const float LaneWidth = 1.4f;
    private const float SpaceX = -2.3f;

    /// <summary>The largest storage stack is this many boxes wide and deep.</summary>
    private const float StackSide = 4f;

    /// <summary>From the face of a stack to where a forklift must head for its forks to end at that face.</summary>
    private const float Standoff = ForkliftTemplates.Reach - ForkliftTemplates.StoppingDistance;

    private const float StopX = -StackSide / 2f - Standoff;

    public static IEnumerable<int> SpaceIds(FactoryType factory) =>
        Enumerable.Range(0, factory == FactoryType.WasteRecycling ? 3 : 2).Select(number => Factory.CalculateId(
            factory, Factory.Split(ForkliftDispatchCenter.WarehouseId(factory)).Area, FactoryFacilityType.ForkliftSpace,
            (FactoryFacilityNumber)number));

    /// <summary>The waste plant's.</summary>
    public static void AddTo(PlantBuilder plant) =>
        Add(plant, FactoryType.WasteRecycling, plant.Configuration.ForkliftDispatchCenter, SitePlan.Warehouse, yaw: 0f);

    /// <summary>A goods factory's, centred between its two stacks.</summary>
    public static void AddProducts(PlantBuilder plant, GoodsFactory factory, Vector2 at, float yaw) =>
        Add(plant, factory.FactoryType, factory.ForkliftDispatchCenter, at, yaw);

    private static void Add(PlantBuilder plant, FactoryType factory, ForkliftDispatchCenter dispatch, Vector2 at, float yaw)
    {
        StoredGoods[] goods = StoredGoods.Of(factory);
        float length = goods.Length * Pitch;
        var store = plant.Facility<FactoryFacility>(
            ForkliftDispatchCenter.WarehouseId(factory), at, yaw, new(PadSide, 1.5f, length));
        store.workerPos = store.Object.AddPoint("Worker", new(1.7f, 0f, -length / 2f - 4.5f));
        store.workerPos.LocalRotation = Rotations.Yaw(-135f);
        store.lookAtTransform = store.Object.AddPoint("LookAt", new(0f, 0f, Pitch - length / 2f));

        // The ends of the lanes off the aisle. Each leads straight up to its stop, so a forklift arrives facing it.
        List<Vector2> stops = [];
        foreach ((int index, StoredGoods kind) in goods.Index())
        {
            var machine = plant.Get<ConveyorMachinePlaceholder>(kind.Machine);
            float z = BayZ(index, goods.Length);
            dispatch.distributionConfigurations =
                [.. dispatch.distributionConfigurations, new(machine, Stack(store, kind, z))];

            Vector2 crates = store.Transform.InverseTransformPoint(machine.BoxStacker!.Transform.Position).XZ();
            stops.Add(crates + Vector2.UnitX * (MachineProps.StackSide / 2f + Standoff));
            stops.Add(new(StopX, z));
        }

        foreach ((int index, int id) in SpaceIds(factory).Index())
        {
            stops.Add(new(SpaceX, -length / 2f - (index + 0.5f) * SpaceWidth));
            Space<ForkliftParkingSpace>(plant, id, store, stops[^1]);
        }

        (float first, float last) = (stops.Min(stop => stop.Y) - LaneWidth / 2f, stops.Max(stop => stop.Y) + LaneWidth / 2f);
        NavSurface floor = Floor(store).AddLane(new(AisleX, first), new(AisleX, last), AisleWidth);
        foreach (Vector2 stop in stops)
            floor.AddLane(stop with { X = AisleX }, stop, LaneWidth);

        store.Object.With(AislePaint(last - first).At(AisleX, 0f, (first + last) / 2f).Static().Build(AisleNode));
    }

    private static StorageStacker Stack(FactoryFacility store, StoredGoods kind, float z)
    {
        SceneObject floor = store.Object.AddPoint("Stack", new(0f, PadHeight, z)).Object;

        // It grows as a wall from the back, so that a small stock already shows from afar.
        return floor.Add(new StorageStacker
        {
            configMaterialId = kind.Material,
            forkliftOffset = store.Transform.TransformDirection(new(StopX, -PadHeight, 0f)),
            hudPoint = floor.AddPoint("Hud", new(-StackSide / 2f, 1.2f, 0f)),
            startPointOption = BoxStacker.StartPoint.TopRight,
            primaryAxis = BoxStacker.AxisPriority.Z,
            secondaryAxis = BoxStacker.AxisPriority.Y,
            tertiaryAxis = BoxStacker.AxisPriority.X,
        });
    }

    /// <summary>Turned so that its forklift faces the way that the store opens.</summary>
    private static T Space<T>(PlantBuilder plant, int id, FactoryFacility store, Vector2 at)
        where T : FactoryFacility, new() => plant.Facility<T>(
            id, store.Transform.TransformPoint(Polyline.Lift(at)).XZ(), store.Transform.Forward.Yaw() + 180f,
            new(4f, 1.5f, SpaceWidth));

    private static NavSurface Floor(FactoryFacility store) => store.Object.Add(new NavSurface { Area = NavArea });

    private static NavSurface AddLane(this NavSurface floor, Vector2 from, Vector2 to, float width)
    {
        Vector2 side = Polyline.RightOf(Vector2.Normalize(to - from)) * width / 2f;
        return floor.AddFloor(from - side, from + side, to + side, to - side);
    }

    private static Model AislePaint(float length) => Scenery.Marking(
        Shapes.Decal(3.4f, length, Palette.Steel.Lighter(0.25f)).At(y: Shapes.Coat),
        Shapes.Decal(0.14f, length, Palette.Safety).At(1.7f, 2f * Shapes.Coat).Mirror(),
        Shapes.Decal(0.12f, 0.9f, Palette.White).At(y: 2f * Shapes.Coat).Row((int)(length / 2f), z: 2f));
}
