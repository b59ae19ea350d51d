namespace Tavrin.DevTools;

/// <summary>The scenes and templates as the content builds them: loose, so that none of their code has run.</summary>
public static class Blueprints
{
    private static readonly Dictionary<string, SceneObject[]> BuiltScenes = [];

    static Blueprints() => World.OnReset(BuiltScenes.Clear);

    /// <summary>Every scene and template by its name or path. One that cannot be built is logged.</summary>
    public static IEnumerable<(string Name, SceneObject[] Roots)> All() =>
    [
        .. Resources.Catalog.SceneNames.Select(name => ($"scene {name}", Roots(name))),
        .. Resources.Catalog.Paths.Select(path => (path, Attempt(path, () => Template(path) is { } root ? [root] : []))),
    ];

    public static SceneObject? Template(string path) => Resources.Load<SceneObject>(path);

    /// <summary>The components of a kind in the scene that holds the plant.</summary>
    public static List<T> InPlant<T>()
        where T : class => Within<T>(Roots(PlantScene));

    public static List<T> Within<T>(params SceneObject[] roots)
        where T : class => [.. roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

    /// <summary>The model that a facility shows at a level; level 0 is its locked look.</summary>
    public static SceneObject? ModelOf(FactoryFacility facility, int level) =>
        Tables.Find<FacilityConfig>(IdOf(facility))?.levels.ElementAtOrDefault(level) is { } row ? Template(row.res) : null;

    /// <summary>The different models of a facility's working levels.</summary>
    public static IEnumerable<(string Path, SceneObject? Model)> WorkingModelsOf(FactoryFacility facility) =>
        (Tables.Find<FacilityConfig>(IdOf(facility))?.levels ?? []).Skip(1).Select(row => row.res).Distinct()
            .Select(path => (path, Template(path)));

    /// <summary>A loose facility has not worked its id out yet.</summary>
    public static int IdOf(FactoryFacility facility) =>
        Factory.CalculateId(facility.factoryType, facility.areaType, facility.facilityType, facility.facilityNumber);

    private static string PlantScene => LauncherGame.MainSceneName;

    private static SceneObject[] Roots(string scene) => BuiltScenes.TryGetValue(scene, out SceneObject[]? roots)
        ? roots
        : BuiltScenes[scene] = Attempt($"scene {scene}", () => Resources.BuildScene(scene));

    private static SceneObject[] Attempt(string name, Func<SceneObject[]> build)
    {
        try
        {
            return build();
        }
        catch (Exception exception)
        {
            Log.Error($"{name}: it cannot be built: {exception.Message}");
            return [];
        }
    }
}
