using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Game;

/// <summary>Starts the plant, and knows its factories, its routes and the bonuses that they work with.</summary>
public sealed partial class FactoryManager : MonoManager<FactoryManager>, IRun
{
    /// <summary>In the order in which they are started and searched.</summary>
    public Factory[] factories = [];

    public NavgationConfig[] navgationConfigs = [];

    /// <summary>The scene of the plant's ground, which is loaded beside this one.</summary>
    public string senceName = "";

    /// <summary>Every facility, area and lock mask lives under it.</summary>
    public Transform factoryRoot = null!;

    private readonly HubListeners listeners = new();
    private Scene? factoryScene;

    public Transform FactoryRoot => factoryRoot;

    public bool isLoading { get; private set; }

    public void Run()
    {
        factoryRoot.Object.Active = true;

        // The facilities need their levels before the factories restore their machines.
        Hub.Send(MsgType.FactoryFacilityChange);
        StartRoutine(LoadScene());
        foreach (Factory factory in factories)
            factory.Run();
        RestoreBoosts();
        UpdateBonuses();
    }

    public Factory? GetFactory(FactoryType type) => GetFactory(Factory.CalculateId(type));

    public Factory? GetFactory(int factoryId)
    {
        foreach (Factory factory in factories)
        {
            if (factory.Id == factoryId)
                return factory;
        }

        return null;
    }

    public T? GetFactory<T>()
        where T : Factory => (T?)Array.Find(factories, static factory => factory is T);

    /// <inheritdoc cref="Factory.TryGetErrorMachine"/>
    public bool TryGetErrorMachine([NotNullWhen(true)] out ConveyorMachinePlaceholder? machine)
    {
        foreach (Factory factory in factories)
        {
            if (factory.TryGetErrorMachine(out machine))
                return true;
        }

        machine = null;
        return false;
    }

    /// <summary>A route's legs, which all its vehicles share; none when the plant has no such route.</summary>
    public List<Vehicle.NavDestination>? GetNavDestination(NavgationType type)
    {
        foreach (NavgationConfig route in navgationConfigs)
        {
            if (route.Type == type)
                return route.NavDestinations;
        }

        return null;
    }

    public IEnumerator LoadScene()
    {
        isLoading = true;
        SceneLoad load = Scenes.LoadAsync(senceName, additive: true);
        yield return load;
        factoryScene = load.Scene;
        isLoading = false;
    }

    public IEnumerator UnloadScene()
    {
        if (factoryScene is not { } scene)
            yield break;

        factoryScene = null;
        yield return Scenes.UnloadAsync(scene);
    }

    protected override void OnEnabled() =>
        listeners.Add(MsgType.LevelChange, OnLevelChange).Add(MsgType.WorkerChange, OnWorkerChange);

    protected override void OnDisabled() => listeners.RemoveAll();
}
