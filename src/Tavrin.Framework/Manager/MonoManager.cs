namespace Tavrin.Framework;

/// <summary>
/// A manager that is a component: registered with <see cref="Managers"/> when its object is created, and initialised
/// by the first read of <see cref="Instance"/>. One that is read before its own creation is never registered, so a
/// scene lists its managers before the objects that use them.
/// </summary>
public abstract class MonoManager<T> : Component, IMonoManager, IInstanceHolder
    where T : MonoManager<T>, new()
{
    private static T? m_instance;

    static MonoManager() => World.OnReset(() => m_instance = null);

    public static T Instance => m_instance is { IsDestroyed: false, isInit: true } ready ? ready : Prepare();

    public bool isInit { get; private set; }

    public virtual void OnDestoy()
    {
    }

    public virtual void OnInit()
    {
    }

    public virtual void OnUpdate()
    {
    }

    void IInstanceHolder.ClearInstance() => m_instance = null;

    /// <summary>An override that does not call this leaves the manager out of the registry.</summary>
    protected override void OnCreated()
    {
        if (m_instance.IsAlive())
            return;

        m_instance = (T)this;
        isInit = false;
        Managers.Instance.Register(this);
    }

    private static T Prepare()
    {
        T manager = m_instance.IsAlive() ? m_instance : m_instance = SceneInstance.FindOrSpawn<T>();
        if (!manager.isInit)
        {
            manager.isInit = true;
            manager.OnInit();
        }

        return manager;
    }
}
