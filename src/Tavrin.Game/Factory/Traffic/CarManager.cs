namespace Tavrin.Game;

/// <summary>Keeps the roads round the plant busy with cars that carry nothing and affect nothing.</summary>
public sealed class CarManager : MonoManager<CarManager>, IRun
{
    /// <summary>The templates' resource paths.</summary>
    public string[] m_carPath = [];

    public Spline[] m_paths = [];
    public int m_initCount = 3;
    public int m_maxCount = 10;

    /// <summary>Seconds from one new car to the next.</summary>
    public float m_interval = 20f;

    private readonly List<Car> cars = [];
    private float t;

    public IReadOnlyList<Car> Cars => cars;

    public void Run()
    {
        for (int i = 0; i < m_initCount; i++)
            CreateCar()?.RandomPos();
    }

    /// <summary>Any car at the start of any road. None in a scene that has no traffic.</summary>
    public Car? CreateCar()
    {
        if (m_carPath.Length == 0 || m_paths.Length == 0)
            return null;
        if (ResourcesBuilder.Instance.Take(m_carPath[Rng.Range(0, m_carPath.Length)]) is not { } vehicle)
            return null;

        vehicle.Transform.SetParent(Transform);
        Car car = vehicle.Require<Car>();
        cars.Add(car);
        car.Init(m_paths[Rng.Range(0, m_paths.Length)]);
        vehicle.Active = true;
        return car;
    }

    public override void OnUpdate()
    {
        t += Time.Delta;
        if (t >= m_interval && cars.Count < m_maxCount)
        {
            t = 0f;
            CreateCar();
        }

        for (int i = cars.Count - 1; i >= 0; i--)
        {
            if (!cars[i].isEnd)
                continue;

            ResourcesBuilder.Instance.Recycle(cars[i].Object);
            cars.RemoveAt(i);
        }
    }
}
