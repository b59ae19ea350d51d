namespace Tavrin.DevTools;

/// <summary>Every area of the waste plant at work, and the plant as a whole.</summary>
internal abstract class AreaShots : ShotSet
{
    private const double WarmUp = 20;

    public override bool SharesGame => true;

    public override IEnumerable<Shot> Shots =>
    [
        View("portrait", new(8f, 4f), CameraRigs.PlantSize, width: 720, height: 1280),
        View("whole", new(22f, 18f), size: 44f),
        .. from area in Enum.GetValues<FactoryAreaType>()
           where area is >= FactoryAreaType.Parking and <= FactoryAreaType.Incineration
           let ground = SitePlan.Area(area)
           select View($"{area}", ground.Center, size: 3f + (ground.Width + ground.Height) / 4f),
    ];

    public static Shot View(string name, Vector2 lookAt, float size, int width = 1440, int height = 900) =>
        new(name, driver =>
        {
            driver.Resize(width, height);
            driver.Run(0.2);
            Staging.Frame(lookAt, size);
        });

    public override Driver Start()
    {
        var driver = new Driver();
        Prepare(driver);
        driver.SetToWork();
        driver.Run(WarmUp);
        return driver;
    }

    protected virtual void Prepare(Driver driver)
    {
    }

    /// <summary>The plant as it starts, set to work.</summary>
    internal sealed class Early : AreaShots
    {
        public override string Topic => "areas-early";
    }

    /// <summary>The plant with every facility at its top level.</summary>
    internal sealed class Late : AreaShots
    {
        public override string Topic => "areas-late";

        protected override void Prepare(Driver driver) => driver.Develop();
    }
}
