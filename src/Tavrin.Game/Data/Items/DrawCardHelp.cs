namespace Tavrin.Game;

/// <summary>The random items of boxes and research: a pool picks one card, and the card picks the items.</summary>
public sealed class DrawCardHelp : Singleton<DrawCardHelp>
{
    /// <summary>A shared target for draws. The next draw overwrites it.</summary>
    public Dictionary<int, int> temp { get; } = [];

    /// <summary>Adds every item that the pool can give and that the list lacks.</summary>
    public void GetCradPoolItems(int poolID, List<int> items, bool clear)
    {
        if (clear)
            items.Clear();

        foreach (int cardId in Row<CradPoolConfig>(poolID).drawCardIDs)
        {
            foreach (int itemId in Row<DrawCardConfig>(cardId).itemIDs)
            {
                if (!items.Contains(itemId))
                    items.Add(itemId);
            }
        }
    }

    /// <summary>Fills <paramref name="list"/> with the items of one type.</summary>
    public void FilterItems(List<int> all, ItemType type, List<int> list)
    {
        list.Clear();
        list.AddRange(all.Where(id => IsOfType(id, type)));
    }

    /// <summary>Keeps only the items of one type.</summary>
    public void FilterItems(List<int> all, ItemType type) => all.RemoveAll(id => !IsOfType(id, type));

    /// <summary>Draws one card, as counts by item id in the order first drawn.</summary>
    public void RandomItems(int poolID, Dictionary<int, int> items)
    {
        items.Clear();
        CradPoolConfig pool = Row<CradPoolConfig>(poolID);
        DrawCardConfig card = Row<DrawCardConfig>(pool.drawCardIDs[UtilTool.RandomIndex(pool.weights)]);
        for (int i = 0; i < card.times; i++)
        {
            int id = card.itemIDs[UtilTool.RandomIndex(card.weights)];
            items[id] = items.GetValueOrDefault(id) + 1;
        }
    }

    /// <summary>Draws one card, as flat (id, count) pairs.</summary>
    public void RandomItems(int poolID, List<int> items)
    {
        items.Clear();
        RandomItems(poolID, temp);
        foreach ((int id, int count) in temp)
            items.AddRange(id, count);
    }

    private static bool IsOfType(int id, ItemType type) =>
        ConfigMgr.Instance.GetConfig<ItemConfig>(id)?.type == (int)type;

    private static T Row<T>(int id)
        where T : BaseConfig, new() =>
        ConfigMgr.Instance.GetConfig<T>(id) ?? throw new KeyNotFoundException($"{typeof(T).Name} has no row {id}.");
}
