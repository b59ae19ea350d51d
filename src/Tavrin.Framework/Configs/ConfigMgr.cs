namespace Tavrin.Framework;

/// <summary>The config tables, each read on the first request for it and then kept.</summary>
public sealed class ConfigMgr : Singleton<ConfigMgr>
{
    private readonly Dictionary<Type, IDictionary> m_allConfig = [];
    private readonly Dictionary<Type, Array> m_allConfigArr = [];

    public T? GetConfig<T>(int id)
        where T : BaseConfig, new() => Table<T>().TryGetValue(id, out T? record) ? record : null;

    /// <summary>Every record in file order. All callers get the same array, so none may change it.</summary>
    public T[] GetAllConfig<T>()
        where T : BaseConfig, new()
    {
        if (!m_allConfigArr.TryGetValue(typeof(T), out Array? records))
            m_allConfigArr[typeof(T)] = records = Table<T>().Values.ToArray();
        return (T[])records;
    }

    /// <summary>The first record with this <c>sub_id</c>.</summary>
    public T? FindConfig<T>(int fieldValue)
        where T : BaseConfig, new() => Array.Find(GetAllConfig<T>(), record => record.sub_id == fieldValue);

    /// <summary>The records with this <c>sub_id</c>, in file order.</summary>
    public T[] FindConfigArray<T>(int fieldValue)
        where T : BaseConfig, new() => [.. GetAllConfig<T>().Where(record => record.sub_id == fieldValue)];

    public int GetConfigSize<T>()
        where T : BaseConfig, new() => Table<T>().Count;

    /// <summary>Reads a table afresh, leaving the kept one alone.</summary>
    public Dictionary<int, T> LoadConfigNoCache<T>()
        where T : BaseConfig, new()
    {
        var table = new OrderedDictionary<int, T>();
        Fill(table, logsMissingAsset: false);
        return new(table);
    }

    public T? Load<T>(string path)
        where T : class => Resources.Load<T>(path);

    private OrderedDictionary<int, T> Table<T>()
        where T : BaseConfig, new()
    {
        if (m_allConfig.TryGetValue(typeof(T), out IDictionary? loaded))
            return (OrderedDictionary<int, T>)loaded;

        // Entered before it is read: a table that fails does so once, and tables that refer to each other end.
        var table = new OrderedDictionary<int, T>();
        m_allConfig[typeof(T)] = table;
        Fill(table, logsMissingAsset: true);
        return table;
    }

    private void Fill<T>(OrderedDictionary<int, T> table, bool logsMissingAsset)
        where T : BaseConfig, new()
    {
        if (ConfigInfo.PathOf(typeof(T)) is not { } path)
        {
            Log.Error($"加载配置失败:{typeof(T).FullName}");
            return;
        }

        if (Load<ConfigData>(path) is not { Datas: var data })
        {
            string failure = $"There is no table at '{path}'.";
            if (logsMissingAsset)
                Log.Error(failure);
            throw new KeyNotFoundException(failure);
        }

        int index = 0;
        for (int left = Util.ReadIntU(data, ref index); left > 0; left--)
        {
            var record = new T();
            record.Serialize(data, ref index);
            if (!table.TryAdd(record.id, record))
                Log.Error($"存在重复配置:{record}");
        }
    }
}
