/*
 * Hands out the element released last, or makes one when the stack is empty. The set mirrors the
 * stack by reference, so Release can refuse an element that already lies there without searching
 * for it.
 */
namespace Tavrin.Framework;

/// <summary>A stack of reusable plain objects, with optional callbacks on taking and returning one.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null)
    where T : class, new()
{
    private readonly Stack<T> m_Stack = new();
    private readonly HashSet<T> stacked = new(ReferenceEqualityComparer.Instance);
    private readonly Action<T>? m_ActionOnGet = actionOnGet;
    private readonly Action<T>? m_ActionOnRelease = actionOnRelease;

    /// <summary>How many elements this pool has ever made.</summary>
    public int countAll { get; private set; }

    /// <summary>
    /// Two Gets on a new pool and one Release give 2 - 1 = 1.
    /// </summary>
    public int countActive => countAll - countInactive;

    public int countInactive => m_Stack.Count;

    public T Get()
    {
        if (m_Stack.TryPop(out T? element))
        {
            stacked.Remove(element);
        }
        else
        {
            element = new T();
            countAll++;
        }

        m_ActionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (!stacked.Add(element))
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }

        // Runs before the push, so the element is reset before a Get can return it.
        m_ActionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}
