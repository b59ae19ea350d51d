namespace Tavrin.Framework;

/// <summary>A plain manager that is made, registered with <see cref="Managers"/> and initialised on first use.</summary>
public abstract class Manager<T> : IManager, IInstanceHolder
    where T : Manager<T>, new()
{
    private static T? m_instance;

    static Manager() => World.OnReset(() => m_instance = null);

    public static T Instance => m_instance ?? Create();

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

    private static T Create()
    {
        // Stored first, so that OnInit and whatever it calls may use Instance.
        T manager = m_instance = new T();
        Managers.Instance.Register(manager);
        manager.OnInit();
        return manager;
    }
}
