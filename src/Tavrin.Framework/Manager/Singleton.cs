using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Tavrin.Framework;

/// <summary>A plain object that is made on first use and lasts until the world stops.</summary>
public class Singleton<T>
    where T : class, new()
{
    private static T? m_instance;

    static Singleton() => World.OnReset(() => m_instance = null);

    /// <exception cref="Exception">Whatever the constructor throws, as it threw it.</exception>
    public static T Instance => m_instance ??= Create();

    // A generic new() is made by reflection, which would wrap what the constructor throws.
    private static T Create()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } thrown)
        {
            ExceptionDispatchInfo.Throw(thrown);
            throw;
        }
    }
}
