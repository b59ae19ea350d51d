namespace Tavrin.Content;

/// <summary>The cars, vans and buses that pass the plant. They keep to the highway, where no truck of ours drives.</summary>
public static class HighwayTraffic
{
    // Out of sight from wherever the player may look, and no farther: every car on the road costs a cast a step.
    private const float Reach = 190f;

    private const int Count = 20;
    private const float Interval = 2f;
    private const float Gap = 2f;

    /// <summary>No two are equally fast, so two that start on one spot draw apart.</summary>
    private static readonly (Func<Model> Look, float Length, float Speed)[] Fleet =
    [
        (() => Vehicles.Car(Palette.Red), Vehicles.CarLength, 13f),
        (() => Vehicles.Car(Palette.Metals), Vehicles.CarLength, 12.7f),
        (() => Vehicles.Car(Palette.Safety), Vehicles.CarLength, 12.4f),
        (() => Vehicles.Car(Palette.White), Vehicles.CarLength, 12.1f),
        (() => Vehicles.Car(Palette.Glass), Vehicles.CarLength, 11.8f),
        (() => Vehicles.Car(Palette.Pink), Vehicles.CarLength, 11.5f),
        (() => Vehicles.Van(Palette.Plastic), Vehicles.VanLength, 11.2f),
        (() => Vehicles.Van(Palette.Blue), Vehicles.VanLength, 10.9f),
        (() => Vehicles.Bus(Palette.Red), Vehicles.BusLength, 10.6f),
    ];

    public static void AddTraffic(this ResourceCatalog catalog)
    {
        foreach ((int index, (Func<Model> look, float length, float speed)) in Fleet.Index())
            catalog.AddTemplate(PathOf(index), () => Template(look(), length, speed));
    }

    public static SceneObject Manager()
    {
        (float west, float east) = (SitePlan.Roaming.Min.X - Reach, SitePlan.Roaming.Max.X + Reach);
        Spline[] lanes = [Lane("Eastbound", west, east), Lane("Westbound", east, west)];
        return new SceneObject(nameof(CarManager)).With(lanes.Select(lane => lane.Object)).Add(new CarManager
        {
            m_carPath = [.. Enumerable.Range(0, Fleet.Length).Select(PathOf)],
            m_paths = lanes,
            m_initCount = Count * 3 / 4,
            m_maxCount = Count,
            m_interval = Interval,
        }).Object;
    }

    private static string PathOf(int index) => $"Vehicles/Traffic/{index}";

    /// <summary>Traffic keeps to the right.</summary>
    private static Spline Lane(string name, float from, float to)
    {
        float z = SitePlan.HighwayZ + Math.Sign(from - to) * Scenery.LaneWidth / 2f;
        return new SceneObject(name).Add(new Spline { Curve = SplineCurve.Line(new(from, 0f, z), new(to, 0f, z)) });
    }

    private static SceneObject Template(Model look, float length, float speed)
    {
        SceneObject vehicle = look.Build(nameof(Car));

        // The hull holds the origin, since a cast ignores only what it starts in.
        vehicle.Add(new BoxCollider { Size = new(1.8f, 2f, length), Center = Axis.Y * 0.5f });
        Car car = vehicle.Add(new Car { m_maxSpeed = speed });
        float brakingDistance = speed * speed / (2f * car.m_Acceleration);
        car.checkRange = length / 2f + brakingDistance + Gap;
        return vehicle;
    }
}
