namespace Tavrin.Content;

/// <summary>The trash trucks as the game takes them from their pools: body, sensors, animator and graph.</summary>
public static class TrashTruckTemplates
{
    private const float AirdropSpeed = 12f;

    /// <summary>The room that a truck leaves to the one ahead.</summary>
    private const float Headway = 1.8f;

    private static readonly Vector3 Hull = new(2.2f, 2.6f, 5.6f);

    public static void AddTrashTrucks(this ResourceCatalog catalog)
    {
        foreach (Tier tier in Tier.All)
            catalog.AddTemplate($"Vehicles/TrashTruck/{tier.Number}", () => Truck(tier, TrashTruckGraphs.RoundTrip));
        catalog.AddTemplate(
            TrashTruckDispatchCenter.AirdropTemplate, () => Truck(Tier.Two.In(Palette.Red), TrashTruckGraphs.Airdrop));
    }

    private static SceneObject Truck(Tier tier, Graph graph)
    {
        // The root stays in the parking space; only the body, which is the tractor, drives.
        var root = new SceneObject(nameof(TrashTruck));
        var hull = new SceneObject(nameof(Hull)) { Layer = Layers.Vehicles };
        hull.Add(new BoxCollider { Size = Hull, Center = Axis.Y * Hull.Y / 2f });
        hull.Add<HullStagger>();
        SceneObject body = Vehicles.TrashTruck(tier).Build("Body").With(hull);
        body.Add(new Animator { Controller = TipperAnimation.Controller });
        Part(body, Vehicles.Tailboard).Add(TipperAnimation.Pour());

        TrashTruck truck = root.With(body).Add(new TrashTruck
        {
            speed = AirdropSpeed,
            tractors = [body.Add<Tractor>()],
            raySensors = Sensors(hull),
        });
        root.Add(new GraphOwner { Graph = graph });
        root.Add(new TrashTruckLoad { truck = truck, heap = Part(body, Vehicles.Load) });
        hull.Add<Clickable>().onClick.Bind(truck.OnClick);
        return root;
    }

    /// <summary>Every ray starts inside the truck's own box, which it therefore does not see.</summary>
    private static RaySensor[] Sensors(SceneObject hull)
    {
        const float Inset = HullStagger.Step / 4f;
        float end = Hull.Z / 2f - Inset;
        return
        [
            // From the tail: of two trucks that set out on top of each other, only the one behind sees the other.
            Sensor(-end, 0f, Hull.Z + Headway),

            // Round the left-hand bends of the way in, but short of the oncoming lane.
            Sensor(end, -25f, 2.6f),
            Sensor(end, -55f, 2.4f),
        ];

        RaySensor Sensor(float z, float yaw, float reach)
        {
            var node = new SceneObject(nameof(Sensor));
            node.Transform.LocalPosition = new(0f, Hull.Y / 2f, z);
            node.Transform.LocalRotation = Rotations.Yaw(yaw);
            hull.With(node);
            return node.Add(new RaySensor { layerMask = LayerMask.Of(Layers.Vehicles), rayDistance = reach });
        }
    }

    private static SceneObject Part(SceneObject body, string name) =>
        body.Transform.Subtree().First(node => node.Object.Name == name).Object;
}
