namespace Tavrin.Framework;

/// <summary>Calls back after a delay in game time, once or repeatedly.</summary>
public sealed class Timer : Manager<Timer>
{
    private readonly Dictionary<int, Info> infos = [];
    private readonly List<int> temp = [];
    private int id;

    public int AddTimer(float delayed, Action? func) => AddTimer(delayed, 1, func);

    public int AddTimer(float delayed, Action<object?>? func, object? arg) => AddTimer(delayed, 1, func, arg);

    /// <summary>Fires <paramref name="count"/> times, or for ever when that is 0 or less.</summary>
    /// <returns>The timer's id; 0 when there is no callback.</returns>
    public int AddTimer(float delayed, int count, Action? func) =>
        func is null ? 0 : Add(new Info(DueStep(delayed), count, delayed, func, null, null));

    /// <inheritdoc cref="AddTimer(float, int, Action)"/>
    public int AddTimer(float delayed, int count, Action<object?>? func, object? arg) =>
        func is null ? 0 : Add(new Info(DueStep(delayed), count, delayed, null, func, arg));

    public bool RemoveTimer(int id) => infos.Remove(id);

    public override void OnUpdate()
    {
        foreach ((int pending, Info info) in infos)
        {
            if (info.time <= Time.Step)
                temp.Add(pending);
        }

        foreach (int due in temp)
            Fire(due);
        temp.Clear();
    }

    private static long DueStep(float delayed) => Time.Step + Time.StepsIn(delayed);

    private int Add(Info info)
    {
        infos.Add(++id, info);
        return id;
    }

    private void Fire(int due)
    {
        if (!infos.TryGetValue(due, out Info info))
            return;

        try
        {
            info.func?.Invoke();
            info.func1?.Invoke(info.arg);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // The callback may have removed its own timer, which must not come back.
        if (info.count == 1)
            infos.Remove(due);
        else if (infos.ContainsKey(due))
            infos[due] = info with { time = DueStep(info.delayed), count = Math.Max(info.count, 1) - 1 };
    }

    /// <summary>A pending timer. Its time is a step number, which stays exact however long the game runs.</summary>
    private readonly record struct Info(
        long time, int count, float delayed, Action? func, Action<object?>? func1, object? arg);
}
