namespace Tavrin.Game;

/// <summary>The rows of a list that is drawn again and again: clones of a template that stays hidden.</summary>
internal static class RowPool
{
    /// <summary>A clone of the template, from a pool that is made on first need; the template is hidden then.</summary>
    public static T Take<T>(ref UObjectPool<T>? pool, T template)
        where T : Component
    {
        if (pool is null)
        {
            template.Object.Active = false;
            pool = new UObjectPool<T>();
            pool.CreatePool(template);
        }

        return pool.Spawn();
    }

    /// <summary>Hides every row that is shown, gives it back to its pool and empties the list.</summary>
    public static void ReturnAll<T>(UObjectPool<T>? pool, List<T> rows)
        where T : Component
    {
        foreach (T row in rows)
        {
            row.Object.Active = false;
            pool!.Recycle(row);
        }

        rows.Clear();
    }
}
