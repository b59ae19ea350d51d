namespace Tavrin.Framework;

/// <summary>A plain object that is made on first use and lasts until the world stops.</summary>
public class Singleton<T>
    where T : class, new()
{
    private static T? m_instance;

    static Singleton() => World.OnReset(() => m_instance = null);

    public static T Instance => m_instance ??= new T();
}
