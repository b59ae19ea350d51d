using System.Text.Json;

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

    /// <summary>Lists of two lengths, or a key given twice, cannot say which value is whose: the text is damaged.</summary>
    public virtual void OnAfterLoad()
    {
        Clear();
        if (keys is null || values is null)
            return;

        if (keys.Count != values.Count)
            throw new JsonException($"{keys.Count} keys are paired with {values.Count} values.");
        foreach ((TKey key, TValue value) in keys.Zip(values))
        {
            if (!TryAdd(key, value))
                throw new JsonException($"The key {key} is given twice.");
        }
    }
}
