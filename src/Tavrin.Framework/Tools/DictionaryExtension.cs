namespace Tavrin.Framework;

/// <summary>Helpers for any dictionary. Those that change it return it, so that calls can be chained.</summary>
public static class DictionaryExtension
{
    /// <summary>Adds a pair unless its key is there. No extension, as the library's own has this name.</summary>
    public static IDictionary<TKey, TValue> TryAdd<TKey, TValue>(IDictionary<TKey, TValue> dict, TKey key, TValue value)
    {
        if (!dict.ContainsKey(key))
            dict.Add(key, value);
        return dict;
    }

    public static IDictionary<TKey, TValue> AddOrReplace<TKey, TValue>(
        this IDictionary<TKey, TValue> dict, TKey key, TValue value)
    {
        dict[key] = value;
        return dict;
    }

    public static TValue GetValue<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue defaultValue) =>
        dict.TryGetValue(key, out TValue? value) ? value : defaultValue;

    public static IDictionary<TKey, TValue> AddRange<TKey, TValue>(
        this IDictionary<TKey, TValue> dict, IEnumerable<KeyValuePair<TKey, TValue>> values, bool replaceExisted)
    {
        foreach ((TKey key, TValue value) in values)
        {
            if (replaceExisted || !dict.ContainsKey(key))
                dict[key] = value;
        }

        return dict;
    }
}
