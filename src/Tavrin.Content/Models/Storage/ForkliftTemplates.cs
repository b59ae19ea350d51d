namespace Tavrin.Content;

/// <summary>The forklifts as the game takes them from their pools: body, stack, steering and graph.</summary>
public static class ForkliftTemplates
{
    /// <summary>A forklift stands this far short of its destination.</summary>
    public const float StoppingDistance = 0.4f;

    /// <summary>From a forklift's pivot to the tips of its forks.</summary>
    public const float Reach = 2.1f;

    /// <summary>Crates ride a little smaller than they are stored, so that two abreast fit between the wheels.</summary>
    private const float LoadScale = 0.75f;

    public static Model StoreLook(Tier tier) => Vehicles.Forklift(tier.In(Palette.Safety));

    public static Model TransitLook(Tier tier) => Vehicles.Forklift(tier.In(Palette.Red));

    public static void AddForklifts(this ResourceCatalog catalog)
    {
        foreach (Tier tier in Tier.All)
        {
            catalog.AddTemplate(
                $"Vehicles/Forklift/{tier.Number}",
                () => Build<Forklift>(StoreLook(tier), tier).Add(new GraphOwner { Graph = ForkliftGraphs.Storing }).Object);
            catalog.AddTemplate(
                $"Vehicles/TransitForklift/{tier.Number}", () => Build<TransitForklift>(TransitLook(tier), tier));
        }
    }

    private static SceneObject Build<T>(Model look, Tier tier)
        where T : ForkliftBase, new()
    {
        SceneObject root = look.Build(typeof(T).Name);
        Transform load = root.AddPoint("Load", Vehicles.ForkliftLoad);
        load.LocalScale = new Vector3(LoadScale);
        root.Add(new NavAgent { AreaMask = 1 << Warehouses.NavArea });

        // It steers hard and brakes early, since the lanes to the stacks are narrow and it can be very fast.
        return root.Add(new T
        {
            animator = root.Require<Animator>(),
            stacker = load.Object.Add(new BoxStacker
            {
                primaryAxis = BoxStacker.AxisPriority.X,
                secondaryAxis = BoxStacker.AxisPriority.Y,
                tertiaryAxis = BoxStacker.AxisPriority.Z,
            }),
            acceleration = 6f,
            deceleration = 30f,
            maxSteeringAngle = 45f,
            steeringSpeed = 11f,
            alignmentThreshold = 25f,
            turnSpeedMultiplier = tier.Pick(0.45f, 0.35f, 0.28f),
            pathUpdateInterval = 0.04f,
            cornerDetectionDistance = tier.Pick(2f, 3.5f, 5f),
            slowDownDistance = tier.Pick(3f, 4.5f, 5.5f),
            stoppingDistance = StoppingDistance,
        }).Object;
    }
}
