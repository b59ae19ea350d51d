namespace Tavrin.Desktop;

/// <summary>
/// OpenGL resources made on first use, and freed when they have not been asked for in some seconds, or all at once
/// when the world that gave their keys stops.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : class
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TKey, TValue> values = [];
    private readonly HashSet<TKey> used = [];
    private int frames;

    public TValue Get(TKey key)
    {
        used.Add(key);
        if (!values.TryGetValue(key, out TValue? value))
            values[key] = value = make(key);
        return value;
    }

    /// <summary>Call once a frame.</summary>
    public void Age()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Frees at once those whose keys are gone for good.</summary>
    public void Drop(Func<TKey, bool> gone)
    {
        foreach ((TKey key, TValue value) in values)
        {
            if (gone(key))
            {
                value.Dispose();
                values.Remove(key);
                used.Remove(key);
            }
        }
    }

    /// <summary>Frees them all.</summary>
    public void Clear()
    {
        used.Clear();
        Sweep();
    }

    public void Dispose() => Clear();

    private void Sweep()
    {
        foreach ((TKey key, TValue value) in values)
        {
            if (!used.Contains(key))
            {
                value.Dispose();
                values.Remove(key);
            }
        }

        used.Clear();
    }
}
