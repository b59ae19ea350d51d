namespace Tavrin.Framework;

/// <summary>
/// Picks one element of a sequence: the earliest that qualifies, or the default value when none does.
/// <c>Min</c> and <c>Max</c> are no extensions, as they would clash with LINQ's, which give the key instead.
/// </summary>
public static class EnumerableUtility
{
    public static T? FindA<T>(this IEnumerable<T> self, Func<T, bool> func) => self.FirstOrDefault(func);

    public static T? Max<T>(IEnumerable<T> list, Func<T, float> func) => Max(list, func, out _);

    public static T? Max<T>(IEnumerable<T> list, Func<T, float> func, out float maxf) =>
        Best(list, func, static (key, best) => key > best, float.MinValue, out maxf);

    public static T? Min<T>(IEnumerable<T> list, Func<T, float> func) => Min(list, func, out _);

    public static T? Min<T>(IEnumerable<T> list, Func<T, float> func, out float minf) =>
        Best(list, func, static (key, best) => key < best, float.MaxValue, out minf);

    public static T? Min<T>(IEnumerable<T> list, Func<T, int> func) => Min(list, func, out _);

    public static T? Min<T>(IEnumerable<T> list, Func<T, int> func, out int minf) =>
        Best(list, func, static (key, best) => key < best, int.MaxValue, out minf);

    private static T? Best<T, TKey>(
        IEnumerable<T> list, Func<T, TKey> keyOf, Func<TKey, TKey, bool> beats, TKey start, out TKey best)
    {
        T? choice = default;
        best = start;
        foreach (T element in list)
        {
            TKey key = keyOf(element);
            if (beats(key, best))
                (choice, best) = (element, key);
        }

        return choice;
    }
}
