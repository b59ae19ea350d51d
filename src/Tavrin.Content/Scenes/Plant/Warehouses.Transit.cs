/*
 * Sets up the store from which a goods factory's machine is fed: its stack, its delivery truck,
 * the forklift's space and the lanes between them. AddTransit places the store first, since the
 * rest is its child or is measured in its space, and then works out from the feeder's input belt
 * where the forklift must stop. The feeder has to be placed beforehand, as it is looked up by id.
 */
namespace Tavrin.Content;

public static partial class Warehouses
{
    /// <summary>How far before a stop the lane begins that lines a forklift up with it.</summary>
    private const float RunUp = 2.3f;

    /// <summary>
    /// In the store's own space, as x and z.
    /// </summary>
    private static readonly Vector2 TransitSpace = new(-1.5f, -4.2f);

    /// <summary>Backs up to the far side of the stack, stands while it is unloaded, and leaves.</summary>
    private static readonly AnimatorController Delivering = AnimatorController.Playing(
        new AnimationClip(nameof(Delivering), 10f).Move(
            "", (0f, Axis.X * 10f), (5f, Vector3.Zero), (7f, Vector3.Zero), (10f, Axis.X * 10f)));

    public static int TransitId(FactoryType factory) =>
        Factory.CalculateId(factory, FactoryAreaType.InputWarehouse, FactoryFacilityType.TransitWarehouse);

    public static int TransitSpaceId(FactoryType factory) =>
        Factory.CalculateId(factory, FactoryAreaType.InputWarehouse, FactoryFacilityType.TransitForkliftSpace);

    /// <summary>A goods factory's transit warehouse, and the forklift that lays its boxes on a machine's input belt.</summary>
    public static void AddTransit(PlantBuilder plant, GoodsFactory factory, MachineCell feeder, Vector2 at, float yaw)
    {
        var store = plant.Facility<TransitWarehouse>(
            TransitId(factory.FactoryType), at, yaw, new(StoreModels.PadSide, 2f, StoreModels.PadSide));
        store.stacker = Stack(store, StoredGoods.FeedOf(factory.FactoryType), z: 0f);
        store.hudPoint = store.stacker.hudPoint;
        store.truckAnimTemplate = DeliveryTruck(store);
        factory.transitWarehouse = store;

        var machine = plant.Get<ConveyorMachinePlaceholder>(feeder.Id);
        (Vector3 start, Vector3 next) = (feeder.ToLocal(feeder.Input[0]), feeder.ToLocal(feeder.Input[1]));
        // Points from the belt's second point to its first, so away from the machine. The
        // forklift's stop lies Standoff further out that way, on the ground, and its lane begins
        // another 2.3 beyond; the two points must differ to give a direction.
        Vector3 back = (start - next).Normalized();
        machine.anyPoint.LocalPosition = (start + back * Standoff) with { Y = 0f };

        var space = Space<TransitForkliftParkingSpace>(plant, TransitSpaceId(factory.FactoryType), store, TransitSpace);
        space.transitWarehouse = store;
        space.conveyorMachinePlaceholder = machine;
        space.ruliaoSensor = MachineSensors.Behind(machine.Object, SplineCurve.Line(start, next));
        space.Object.Add(new GraphOwner { Graph = ForkliftGraphs.Feeding });

        Vector2 front = new(StopX - RunUp, 0f);
        Vector2 corner = TransitSpace with { X = front.X };
        Vector2 approach = Seen(machine.anyPoint.LocalPosition + back * RunUp);
        NavSurface floor = Floor(store)
            .AddLane(front, new(StopX, 0f), LaneWidth)
            .AddLane(corner, TransitSpace, LaneWidth)
            .AddLane(approach, Seen(machine.anyPoint.LocalPosition), LaneWidth)
            .AddLane(front, corner, AisleWidth);
        // Where the belt's lane begins at the same spot as the stack's, a lane between them would
        // have no length, and normalizing its direction would give NaN corners.
        if (Vector2.Distance(front, approach) > MathX.Epsilon)
            floor.AddLane(front, approach, AisleWidth);

        // Lanes end flat at their end points, which leaves a notch at the outside of a turn. A
        // square of 1.8 on each crossing fills it.
        foreach (Vector2 crossing in (Vector2[])[front, corner, approach])
            floor.AddFloor(Rect.FromMinMax(crossing - new Vector2(AisleWidth / 2f), crossing + new Vector2(AisleWidth / 2f)));

        // Goes from the machine's space through the world's into the store's, where the lanes are
        // laid.
        Vector2 Seen(Vector3 onMachine) =>
            store.Transform.InverseTransformPoint(machine.Transform.TransformPoint(onMachine)).XZ();
    }

    private static Animator DeliveryTruck(TransitWarehouse store)
    {
        // The 5.5 is built into the model because the clip drives the object's own position: at
        // the clip's zero the truck stands 5.5 behind the stack's middle, and at its ends 15.5.
        SceneObject truck = StoreModels.DeliveryTruck(Tier.One).Turn(90f).At(x: 5.5f).Build("Delivery");
        truck.Active = false;
        store.Object.With(truck);
        return truck.Add(new Animator { Controller = Delivering });
    }
}
