namespace Tavrin.Engine;

/// <summary>The loaded scenes. Their content comes from the <see cref="ResourceCatalog"/>, by name.</summary>
public static class Scenes
{
    private static readonly List<Scene> All = [];
    private static Scene persistent = null!;

    static Scenes() => World.OnReset(() => Opened = null);

    /// <summary>A scene has been loaded and its objects created.</summary>
    public static event Action<Scene>? Opened;

    public static IReadOnlyList<Scene> Loaded => All;

    /// <summary>The scene that takes new objects which are given no parent.</summary>
    public static Scene Active { get; set; } = null!;

    public static Scene? Get(string name) => All.Find(scene => scene.Name == name);

    /// <summary>Loads a scene now, beside the others or in their place.</summary>
    public static Scene Load(string name, bool additive = false) => Open(name, Resources.BuildScene(name), additive);

    /// <summary>Builds a scene in the next step and brings it to life as soon as the load allows it.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        var load = new SceneLoad();
        Routine.Start(Loading());
        return load;

        IEnumerator Loading()
        {
            yield return null;
            SceneObject[] roots = Resources.BuildScene(name);
            while (!load.AllowActivation)
                yield return null;
            load.Scene = Open(name, roots, additive);
        }
    }

    /// <summary>Destroys a scene's objects in the next step.</summary>
    public static Wait UnloadAsync(Scene scene)
    {
        MainThread.Post(() =>
        {
            Close([scene]);
            Log.Trace($"Unloaded the scene {scene.Name}.");
        });
        return Wait.Until(() => !All.Contains(scene));
    }

    /// <summary>Keeps an object, which becomes a root, when other scenes are loaded in place of its own.</summary>
    public static void Keep(SceneObject obj)
    {
        obj.Transform.SetParent(null);
        persistent.Add(obj);
    }

    /// <summary>The first component of a kind on an active object. This searches everything: keep the answer.</summary>
    public static T? Find<T>()
        where T : class =>
        Roots().Where(root => root.ActiveInHierarchy).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Roots().Where(root => includeInactive || root.ActiveInHierarchy))
            root.Collect(found, includeInactive);
        return found;
    }

    internal static void Begin() => All.Add(Active = persistent = new Scene("Persistent"));

    internal static void UnloadAll()
    {
        Close([.. All.Where(scene => scene != persistent)]);
        Close([persistent]);
    }

    private static IEnumerable<SceneObject> Roots() => All.SelectMany(scene => scene.Roots);

    private static Scene Open(string name, SceneObject[] roots, bool additive)
    {
        if (!additive)
            Close([.. All.Where(scene => scene != persistent)]);

        var opened = new Scene(name);
        All.Add(opened);

        // What the objects spawn as they come to life is this scene's, and must not be unloaded with another.
        Scene former = Active;
        Active = opened;
        opened.Add(roots);
        if (former != persistent)
            Active = former;
        Opened?.Invoke(opened);
        return opened;
    }

    private static void Close(Scene[] scenes)
    {
        // A destroyed component's last words may create objects, a singleton for one; those go in a further round.
        while (scenes.SelectMany(scene => scene.Roots).ToArray() is { Length: > 0 } roots)
            SceneObject.DestroyNow(roots);

        All.RemoveAll(scenes.Contains);
        if (!All.Contains(Active))
            Active = All.LastOrDefault() ?? persistent;
    }
}
