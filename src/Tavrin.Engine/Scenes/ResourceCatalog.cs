namespace Tavrin.Engine;

/// <summary>
/// Everything that can be loaded by path or name, as recipes that run on first use.
/// Assets are kept as long as the catalog; templates and scenes are made anew for every world.
/// </summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Func<object>> recipes = [];
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];

    public IReadOnlyCollection<string> Paths => recipes.Keys;

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;

    public ResourceCatalog AddTemplate(string path, Func<SceneObject> build)
    {
        recipes.Add(path, build);
        return this;
    }

    public ResourceCatalog AddAsset(string path, Func<Asset> build)
    {
        Asset? asset = null;
        recipes.Add(path, () => asset ??= build());
        return this;
    }

    /// <summary>Adds a scene as the recipe of its loose root objects.</summary>
    public ResourceCatalog AddScene(string name, Func<IEnumerable<SceneObject>> build)
    {
        scenes.Add(name, build);
        return this;
    }

    public bool Contains(string path) => recipes.ContainsKey(path);

    internal object? Build(string path) => recipes.GetValueOrDefault(path)?.Invoke();

    internal SceneObject[] BuildScene(string name) => scenes.TryGetValue(name, out var build)
        ? [.. build()]
        : throw new KeyNotFoundException($"There is no scene named '{name}'.");
}
