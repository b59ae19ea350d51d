namespace Tavrin.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>In the order they were added; the transform is the first.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component. On a live object it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} cannot be added to {Path} as well.");

        component.Object = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the content is known to provide.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParent<T>();

    /// <summary>Searches this object, then its descendants depth first, passing over those switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].Object;
            if (includeInactive || child.active)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].Object;
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }
}
