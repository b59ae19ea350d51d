namespace Tavrin.Framework;

/// <summary>
/// Reusable clones of one template, a <see cref="SceneObject"/> or a <see cref="Component"/> of one. The pool never
/// switches a clone on or off: that is up to the taker, or to the callbacks.
/// </summary>
public sealed class UObjectPool<T>
    where T : class, ISceneNode
{
    private readonly Queue<T> freePool = new();
    private readonly HashSet<T> usedPool = [];
    private T? template;
    private Transform? parent;

    /// <summary>Called after a clone is handed out.</summary>
    public Action<T>? Spawned { get; set; }

    /// <summary>Called after a clone is taken back.</summary>
    public Action<T>? Recycled { get; set; }

    /// <summary>Called after a new clone is made.</summary>
    public Action<T>? Builded { get; set; }

    public T? Template => template;

    /// <summary>Sets the template and makes the first clones, under a parent or else beside the template.</summary>
    public void CreatePool(T? template, int count = 0, Transform? parent = null)
    {
        if (template is null)
            return;

        if (this.template is not null)
        {
            Log.Error($"{template.Object.Name} has already been created!");
            return;
        }

        this.template = template;
        this.parent = parent;
        for (int i = 0; i < count; i++)
            Build();
    }

    /// <summary>Hands out the clone that has been free longest, or a new one.</summary>
    public T Spawn()
    {
        while (freePool.TryPeek(out T? oldest) && oldest.Object is { IsDestroyed: true } or { IsDoomed: true })
            freePool.Dequeue();
        if (freePool.Count == 0)
            Build();

        T clone = freePool.Dequeue();
        usedPool.Add(clone);
        Spawned?.Invoke(clone);
        return clone;
    }

    public bool Recycle(T obj)
    {
        if (!usedPool.Remove(obj))
        {
            Log.Error($"{obj.Object.Name} not belong to pool!");
            return false;
        }

        freePool.Enqueue(obj);
        Recycled?.Invoke(obj);
        return true;
    }

    /// <summary>Destroys the free clones, and with <paramref name="force"/> those handed out too.</summary>
    public void Destroy(bool force)
    {
        if (force)
        {
            foreach (T clone in usedPool)
                clone.Object.Destroy();
            usedPool.Clear();
        }

        while (freePool.TryDequeue(out T? clone))
            clone.Object.Destroy();
    }

    /// <summary>Destroys one clone that is handed out, whatever <paramref name="force"/> says.</summary>
    public void Destroy(T obj, bool force = true)
    {
        if (usedPool.Remove(obj))
            obj.Object.Destroy();
    }

    private void Build()
    {
        SceneObject original = template?.Object ?? throw new InvalidOperationException("The pool has no template.");
        SceneObject copy = original.Clone(parent.IsAlive() ? parent : original.Transform.Parent);

        // By place, not by class: the template may be the second of its kind on its object.
        int place = original.Components.TakeWhile(part => !ReferenceEquals(part, template)).Count();
        T clone = copy as T ?? (T)(object)copy.Components[place];
        freePool.Enqueue(clone);
        Builded?.Invoke(clone);
    }
}
