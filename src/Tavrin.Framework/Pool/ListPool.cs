/*
 * Keeps one pool per element type and clears each list on release, so a caller must not use a list
 * after returning it.
 */
namespace Tavrin.Framework;

/// <summary>A shared pool of empty lists.</summary>
public static class ListPool<T>
{
    private static ObjectPool<List<T>> s_ListPool = CreatePool();

    static ListPool() => World.OnReset(() => s_ListPool = CreatePool());

    public static List<T> Get() => s_ListPool.Get();

    public static void Release(List<T> list) => s_ListPool.Release(list);

    private static ObjectPool<List<T>> CreatePool() => new(actionOnRelease: list => list.Clear());
}
