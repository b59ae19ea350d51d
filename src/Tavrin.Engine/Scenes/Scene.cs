namespace Tavrin.Engine;

/// <summary>A named group of live root objects that are loaded and unloaded together.</summary>
[Shared]
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Brings loose objects to life together, or moves roots here from another scene.</summary>
    public void Add(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (SceneObject root in objects)
        {
            if (root.Transform.Parent is not null)
                throw new InvalidOperationException($"{root.Path} is not a root object.");

            root.RootOf?.RemoveRoot(root);
            AddRoot(root);
        }

        SceneObject.RefreshActivity(objects);
    }

    internal void AddRoot(SceneObject root)
    {
        roots.Add(root);
        root.RootOf = this;
    }

    internal void RemoveRoot(SceneObject root)
    {
        roots.Remove(root);
        root.RootOf = null;
    }
}
