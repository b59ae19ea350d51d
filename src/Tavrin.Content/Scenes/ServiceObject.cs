namespace Tavrin.Content;

/// <summary>The object that holds the platform services for as long as the game runs.</summary>
public static class ServiceObject
{
    public const string Name = LauncherGame.ServiceObjectName;

    private const string PlacementSetting = "placement";
    private const string DefaultPlacement = "7a41c09e5b2d86f3";

    /// <summary>The launcher's, which it carries into the main scene.</summary>
    public static SceneObject Build()
    {
        string placement = App.Setting(PlacementSetting) ?? DefaultPlacement;
        var services = new SceneObject(Name);
        services.Add(new OskellSDK { rewardUnitIds = [placement] });
        services.Add<SDK>();
        services.Add<Analytics>();
        services.Add(new AD { placementId = placement });

        // Here, so that the time service has answered before the main scene starts.
        services.Add<GameTime>();
        return services;
    }

    /// <summary>The main scene's own, which serves only when the launcher's is not there.</summary>
    public static SceneObject Spare()
    {
        var spare = new SceneObject(Name);
        SceneObject services = Build();
        services.Active = false;
        services.Transform.SetParent(spare.Transform);
        return spare.Add(new SpareServices { services = services }).Object;
    }
}
