namespace Tavrin.Framework;

/// <summary>The registry of managers, which the main scene's entry component starts, updates and tears down.</summary>
public sealed class Managers : Singleton<Managers>
{
    private readonly List<IManager> managers = [];

    /// <summary>Whether <see cref="Update"/> drives the managers.</summary>
    public bool inited { get; set; }

    public void Register(IManager manager)
    {
        if (!managers.Contains(manager))
            managers.Add(manager);
    }

    public void Init() => inited = true;

    /// <summary>Updates the managers in order of registration, those that register meanwhile too.</summary>
    public void Update()
    {
        if (!inited)
            return;

        for (int i = 0; i < managers.Count; i++)
        {
            if (managers[i] is not (IMonoManager { isInit: false } or Component { IsDestroyed: true }))
                managers[i].OnUpdate();
        }
    }

    /// <summary>Tells every manager, newest first, and only then forgets them: last words may use each other.</summary>
    public void Destory()
    {
        inited = false;
        for (int i = managers.Count - 1; i >= 0; i--)
            managers[i].OnDestoy();

        foreach (IManager manager in managers)
            (manager as IInstanceHolder)?.ClearInstance();
        managers.Clear();
    }
}
