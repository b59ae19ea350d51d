namespace Tavrin.Engine;

/// <summary>Templates and assets by path. Every request for a path gets the same instance.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Cache = [];

    static Resources() => World.OnReset(Cache.Clear);

    public static ResourceCatalog Catalog { get; private set; } = new();

    /// <summary>The resource at a path; none when there is none or it is of another kind.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!Cache.TryGetValue(path, out object? resource) && (resource = Catalog.Build(path)) is not null)
            Cache[path] = resource;
        return resource as T;
    }

    /// <summary>Loads at the start of the next step and calls back then.</summary>
    public static void LoadAsync<T>(string path, Action<T?> loaded)
        where T : class => MainThread.Post(() => loaded(Load<T>(path)));

    internal static void Use(ResourceCatalog catalog) => Catalog = catalog;

    /// <summary>A scene's roots, made anew and still loose.</summary>
    public static SceneObject[] BuildScene(string name) => Catalog.BuildScene(name);
}
