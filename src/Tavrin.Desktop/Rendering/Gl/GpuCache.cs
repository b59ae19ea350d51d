namespace Tavrin.Desktop;

/// <summary>OpenGL resources made on first use, and freed when they have not been asked for in some seconds.</summary>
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

    public void Dispose()
    {
        used.Clear();
        Sweep();
    }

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
