namespace Tavrin.Framework;

/// <summary>A dictionary that <see cref="Json"/> saves as two lists, "keys" and "values", paired by position.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IJsonHooks
    where TKey : notnull
{
    // Only what the last save or load left here; the dictionary itself is the truth.
    [Saved] private List<TKey>? keys;
    [Saved] private List<TValue>? values;

    /// <summary>Adds or replaces a pair, unless its key or value is null.</summary>
    public void SetValue(TKey? k, TValue? v)
    {
        if (k is not null && v is not null)
            this[k] = v;
    }

    /// <summary>The value under a key, or the zero value when there is none.</summary>
    public TValue? GetValue(TKey k) => TryGetValue(k, out TValue? value) ? value : default;

    public virtual void OnBeforeSave()
    {
        keys = [.. Keys];
        values = [.. Values];
    }

    public virtual void OnAfterLoad()
    {
        Clear();
        if (keys is null || values is null)
            return;

        foreach ((TKey key, TValue value) in keys.Zip(values))
            Add(key, value);
    }
}
