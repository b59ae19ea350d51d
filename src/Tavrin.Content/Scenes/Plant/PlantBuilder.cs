namespace Tavrin.Content;

/// <summary>Puts the plant together: its factories and all that stands, works or drives in them.</summary>
public sealed class PlantBuilder
{
    private readonly Dictionary<int, FactoryFacility> facilities = [];
    private readonly FactoryManager manager;

    private PlantBuilder()
    {
        Configuration = new FactoryConfiguration
        {
            forkliftDispatchCenter = Holding<ForkliftDispatchCenter>(),
            storageHelp = Holding<StorageHelp>(),
            landfillHelp = Holding<LandfillHelp>(),
            burnHelp = Holding<BurnHelp>(),
            factoryHelp = Holding<FactoryHelp>(),
        };
        Waste = AddFactory<WasteRecyclingFactory>(FactoryType.WasteRecycling, SitePlan.Pits[0]);
        Waste.configuration = Waste.Object.Add(Configuration);
        Paper = AddGoodsFactory<PaperFactory>(FactoryType.Paper, SitePlan.PaperFactory);
        Plastic = AddGoodsFactory<PlasticFactory>(FactoryType.Plastic, SitePlan.PlasticFactory);
        manager = new SceneObject(nameof(FactoryManager)).Add(new FactoryManager
        {
            factories = [Waste, Paper, Plastic],
            factoryRoot = Root.Transform,
            senceName = GroundScene.Name,
            adAreaSpeedBuff = new() { add = 1f },
            adBeltSpeedBuff = new() { add = 0.5f },
            adMoneyUpBuff = new() { add = 1f },
        });
    }

    /// <summary>It lies at the world's origin, so the local places of its children are those of the site plan.</summary>
    public SceneObject Root { get; } = new("Plant");

    public FactoryConfiguration Configuration { get; }

    public WasteRecyclingFactory Waste { get; }

    public PaperFactory Paper { get; }

    public PlasticFactory Plastic { get; }

    /// <summary>The plant's managers, then the plant.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var plant = new PlantBuilder();

        // Each part of the plant adds itself with one line, after the parts that it refers to.
        plant.AddLine(WasteLine.Plan);
        Warehouses.AddTo(plant);
        TruckYard.AddTo(plant);
        TransferYard.AddTo(plant);
        LandfillYard.AddTo(plant);
        Intake.AddTo(plant);
        WorksPlacing.AddTo(plant);
        IncinerationLine.AddTo(plant);
        GoodsRoad.AddTo(plant);
        PlantAreas.Add(plant);
        StaffHouse.AddTo(plant);
        Footways.AddTo(plant);

        return
        [
            plant.manager.Object,
            new SceneObject(nameof(BuildingManager)).Add<BuildingManager>().Object,
            new SceneObject(nameof(RoleManager)).Add(new RoleManager { roleHolder = plant.Node("People").Transform }).Object,
            new SceneObject(nameof(WorkerManager)).Add<WorkerManager>().Object,
            plant.Root,
        ];
    }

    /// <summary>Makes an object and its collider answer taps.</summary>
    /// <param name="target">It gets the tappable layer.</param>
    /// <param name="box">Stands on the object's origin.</param>
    /// <param name="onTap">What a tap calls.</param>
    public static BoxCollider MakeTappable(SceneObject target, Vector3 box, Action onTap)
    {
        target.Layer = Layers.Tappable;
        target.Add<Clickable>().onClick.Bind(onTap);
        return target.Add(new BoxCollider { Size = box, Center = new Vector3(0f, box.Y / 2f, 0f) });
    }

    /// <summary>Places a facility. Its model comes from its level rows once the game runs.</summary>
    /// <param name="id">Its row of the facility table.</param>
    /// <param name="at">On the site plan.</param>
    /// <param name="yaw">0 faces north, 90 east.</param>
    /// <param name="tapBox">The size of what answers a tap, along its own axes; zero for none.</param>
    public T Facility<T>(int id, Vector2 at, float yaw, Vector3 tapBox)
        where T : FactoryFacility, new()
    {
        var facility = new T();
        (facility.factoryType, facility.areaType, facility.facilityType, facility.facilityNumber) = Factory.Split(id);
        facility.UpdateId();
        facilities.Add(id, facility);
        Node($"{facility.facilityType} {id}", at, yaw).Add(facility);
        if (tapBox != Vector3.Zero)
            MakeTappable(facility.Object, tapBox, facility.OnClick);
        return facility;
    }

    /// <summary>A facility that has been placed.</summary>
    public T Get<T>(int id)
        where T : FactoryFacility => (T)facilities[id];

    /// <summary>An empty object on the ground.</summary>
    public SceneObject Node(string name, Vector2 at = default, float yaw = 0f)
    {
        var node = new SceneObject(name);
        node.Transform.SetPositionAndRotation(Polyline.Lift(at), Rotations.Yaw(yaw));
        Root.With(node);
        return node;
    }

    /// <summary>Lays a curve that is given in the world's space.</summary>
    public Spline Path(SplineCurve curve) => Node(nameof(Path)).Add(new Spline { Curve = curve });

    /// <summary>Adds a route whose legs are driven forwards, each to its end.</summary>
    public void Route(NavgationType type, params Spline[] legs) =>
        Route(type, legs.Select(leg => new Vehicle.NavDestination(leg, isReversing: false)));

    public void Route(NavgationType type, IEnumerable<Vehicle.NavDestination> legs) =>
        manager.navgationConfigs = [.. manager.navgationConfigs, new(type, [.. legs])];

    private T Holding<T>()
        where T : Component, new() => Node(typeof(T).Name).Add<T>();

    private T AddFactory<T>(FactoryType type, Vector2 centre)
        where T : Factory, new()
    {
        SceneObject node = Node(typeof(T).Name, centre);
        return node.Add(new T { factoryType = type, hudNode = node.Transform });
    }

    private T AddGoodsFactory<T>(FactoryType type, Rect plot)
        where T : GoodsFactory, new()
    {
        T factory = AddFactory<T>(type, plot.Center);
        factory.forkliftDispatchCenter = factory.Object.Add<ForkliftDispatchCenter>();
        return factory;
    }
}
