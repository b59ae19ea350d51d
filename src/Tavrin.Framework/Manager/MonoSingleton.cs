namespace Tavrin.Framework;

/// <summary>A component of which the first one created is used; it is made on demand if no scene has one.</summary>
public class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static T? m_instance;

    static MonoSingleton() => World.OnReset(() => m_instance = null);

    public static T Instance => m_instance.IsAlive() ? m_instance : m_instance = SceneInstance.FindOrSpawn<T>();

    protected override void OnCreated()
    {
        if (!m_instance.IsAlive())
            m_instance = (T)this;
    }
}
