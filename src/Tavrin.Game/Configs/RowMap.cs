namespace Tavrin.Game;

/// <summary>The rows of one table under a key of theirs, in table order, gathered on first use.</summary>
internal sealed class RowMap<TKey, TRow>(Func<TRow[]> table, Func<TRow, TKey> keyOf)
    where TKey : notnull
    where TRow : BaseConfig
{
    private readonly OrderedDictionary<TKey, TRow> rows = [];

    public IReadOnlyDictionary<TKey, TRow> Rows
    {
        get
        {
            if (rows.Count == 0)
                Fill();
            return rows;
        }
    }

    public TRow? Find(TKey key) => Rows.GetValueOrDefault(key);

    private void Fill()
    {
        foreach (TRow row in table())
        {
            if (!rows.TryAdd(keyOf(row), row))
                Log.Error($"{typeof(TRow).Name} {row.id} repeats the key {keyOf(row)}.");
        }
    }
}
