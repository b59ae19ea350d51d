namespace Tavrin.Engine;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Becomes the last child of a parent, or with none a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object.Path} cannot become its own descendant.");

        Scene? scene = Object.Scene;
        (Vector3 position, Quaternion turn, Vector3 scale) = keepWorld ? (Position, Rotation, WorldScale) : default;

        Detach();
        Parent = parent;
        if (parent is null)
            scene?.AddRoot(Object);
        else
            parent.children.Add(this);

        Invalidate();
        OnParentChanged();
        if (keepWorld)
        {
            SetPositionAndRotation(position, turn);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }

        parent?.OnChildrenChanged();
        Object.RefreshActivity();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A child by name, or a descendant by a slash-separated path of names.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in children)
        {
            if (name.SequenceEqual(child.Object.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>This transform and all below it, depth first.</summary>
    public IEnumerable<Transform> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>A child was added, removed, reordered or switched on or off.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnParentChanged()
    {
    }

    internal void Detach()
    {
        Transform? former = Parent;
        Object.RootOf?.RemoveRoot(Object);
        former?.children.Remove(this);
        Parent = null;
        former?.OnChildrenChanged();
    }
}
