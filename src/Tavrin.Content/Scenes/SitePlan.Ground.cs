namespace Tavrin.Content;

public static partial class SitePlan
{
    /// <summary>The fence along the town road, with the gates in it.</summary>
    public const float FrontZ = -36.5f;

    /// <summary>The grass reaches this far, which is more than the widest view from any place shows.</summary>
    public static readonly Rect Land = Plot(-300f, -320f, 400f, 380f);

    /// <summary>The concrete on which the trash trucks go round.</summary>
    public static readonly Rect Yard = Plot(-26f, FrontZ, 26f, -9f);

    /// <summary>The two wings of the hall: the pits and pre-sorting, then the sorting line and the warehouse.</summary>
    public static readonly Rect IntakeWing = Plot(-19.5f, 4.5f, 29.5f, 13f);
    public static readonly Rect SortingWing = Plot(17.5f, 13f, 56f, 76f);

    /// <summary>Between the hall and the service road, for the goods and transfer trucks.</summary>
    public static readonly Rect LoadingApron = Plot(56f, 24f, ServiceRoadX - Scenery.LaneWidth, 76f);

    public static readonly Rect Garden = Plot(7f, -7.5f, 26f, 1.5f);

    /// <summary>The middle of the plant's name, which stands in the garden facing the yard.</summary>
    public static Vector2 NameSign => Garden.Center - new Vector2(0f, 0.4f);
    public static readonly Rect OfficeCourt = Plot(33f, -11f, 57f, 5f);
    public static readonly Rect CarPark = Plot(33f, -32f, 57f, -14f);
    public static readonly Rect SolarField = Plot(-25f, 20f, -11f, 42f);

    /// <summary>The paved ways from the service road into the plots. Its kerbs and lamps leave them open.</summary>
    public static IEnumerable<Rect> Driveways =>
    [
        LoadingApron,
        Driveway(CarPark, 6f),
        Driveway(Area(FactoryAreaType.Incineration), 24f),
        Driveway(Area(FactoryAreaType.LandfillSite), 34f),
        Driveway(PaperFactory, 32f),
        Driveway(PlasticFactory, 32f),
    ];

    /// <summary>The runs of the fence. The gaps between them are the gates.</summary>
    public static IEnumerable<Polyline> Fences =>
    [
        new((YardExitX + 4f, FrontZ), (YardEntryX - 4f, FrontZ)),
        new((YardEntryX + 4f, FrontZ), (ServiceRoadX - 5f, FrontZ)),
        new((YardExitX - 4f, FrontZ), (-29f, FrontZ), (-29f, 47f), (12f, 47f), (12f, 81f), (29f, 81f), (29f, 113f),
            (ServiceRoadX - 5f, 113f)),
        new((ServiceRoadX + 5f, FrontZ), (129f, FrontZ), (129f, 68f), (111f, 68f), (111f, 113f), (ServiceRoadX + 5f, 113f)),
    ];

    /// <summary>The river's middle, from north to south. It passes under both roads at <see cref="RiverX"/>.</summary>
    public static Polyline River { get; } = new Polyline(
        (60f, 380f), (10f, 230f), (30f, 160f), (-8f, 112f), (-4f, 72f), (-46f, 58f), (-38f, 12f), (RiverX, -16f),
        (RiverX, -84f), (30f, -96f), (90f, -140f), (110f, -320f)).Rounded(22f);

    public const float RiverX = -44f;
    public const float RiverWidth = 9f;

    /// <summary>Both roads go into this hill, and the highway comes out of its far side.</summary>
    public static readonly Rect TunnelHill = Plot(TunnelX - 52f, -78f, TunnelX - 2f, -14f);

    private static Rect Driveway(Rect plot, float width)
    {
        (float south, float north) = (plot.Center.Y - width / 2f, plot.Center.Y + width / 2f);
        return plot.X > ServiceRoadX
            ? Plot(ServiceRoadX + Scenery.LaneWidth, south, plot.Min.X, north)
            : Plot(plot.Max.X, south, ServiceRoadX - Scenery.LaneWidth, north);
    }
}
