namespace Tavrin.DevTools;

/// <summary>Reads every count that the player holds and names any that has fallen below nothing.</summary>
public static class StockAudit
{
    public static List<string> Look()
    {
        GameData data = GameData.Instance;
        List<string> found = [];
        List<int> ids = [];
        data.GetAllItems(ids);
        found.AddRange(ids.Where(id => data.GetItemNum(id) < 0).Select(id => $"item {id} is at {data.GetItemNum(id)}"));
        data.GetAllOfflineItems(ids);
        found.AddRange(ids.Where(id => data.GetOfflineItemNum(id) < 0)
            .Select(id => $"item {id} earned away is at {data.GetOfflineItemNum(id)}"));
        found.AddRange(ConfigMgr.Instance.GetAllConfig<MaterialConfig>()
            .Where(material => data.GetStorageStackerData(material.id) < 0)
            .Select(material => $"the stock of material {material.id} is at {data.GetStorageStackerData(material.id)}"));
        return found;
    }

    /// <summary>Fails on the first count below nothing, saying what the player had just done.</summary>
    public static void Require(string after)
    {
        if (Look() is [_, ..] found)
            throw new DriverException($"After {after}: {string.Join("; ", found)}.");
    }
}
