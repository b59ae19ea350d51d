namespace Tavrin.Engine;

/// <summary>
/// A node of a scene: a transform and its components. A new object is loose: it belongs to no scene and none of its
/// hooks run, so content can wire it up in any order. It comes to life under a live parent or in a <see cref="Scene"/>.
/// A template is simply an object that stays loose.
/// </summary>
public sealed partial class SceneObject : ISceneNode
{
    private bool active = true;

    public SceneObject(string name)
        : this(name, new Transform())
    {
    }

    /// <summary>Makes an object with a special kind of transform, such as a UI rectangle.</summary>
    public SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        Add(transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (Component component in components)
            {
                if (component is Collider { IsActiveAndEnabled: true } collider)
                    BroadPhase.MarkStale(collider);
            }
        }
    }

    public Transform Transform { get; }

    /// <summary>The object's own switch. It is live only while its ancestors are too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            RefreshActivity();
            Transform.Parent?.OnChildrenChanged();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The scene that holds the object; none while it is loose.</summary>
    public Scene? Scene => Transform.Parent is { } parent ? parent.Object.Scene : RootOf;

    /// <summary><see cref="Destroy"/> has been called; it takes effect at the end of the step.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    SceneObject ISceneNode.Object => this;

    /// <summary>The scene whose root list holds this object.</summary>
    internal Scene? RootOf { get; set; }

    /// <summary>Makes an object that is live at once, under a parent or else in the active scene.</summary>
    public static SceneObject Spawn(string name, Transform? parent = null) => new SceneObject(name).PlaceUnder(parent);

    /// <summary>Clones the subtree, with its local placement, under a parent or else into the active scene.</summary>
    public SceneObject Clone(Transform? parent = null) => CloneLoose().PlaceUnder(parent);

    /// <summary>Clones the subtree into no scene. <see cref="Cloner"/> has the rules.</summary>
    public SceneObject CloneLoose() => Cloner.Clone(this);

    /// <summary>Appends children, which keep their local placement.</summary>
    public SceneObject With(params IEnumerable<SceneObject> children)
    {
        foreach (SceneObject child in children)
            child.Transform.SetParent(Transform, keepWorld: false);
        return this;
    }

    /// <summary>Destroys the object and all below it at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        Lifecycle.Doom(this);
    }

    public override string ToString() => Path;

    private SceneObject PlaceUnder(Transform? parent)
    {
        if (parent is null)
            Scenes.Active.Add(this);
        else
            Transform.SetParent(parent, keepWorld: false);
        return this;
    }
}
