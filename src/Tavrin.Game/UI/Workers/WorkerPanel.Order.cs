namespace Tavrin.Game;

// An order by readiness, in which what can be done now comes first. The list keeps to the table's order.
public sealed partial class WorkerPanel
{
    private const int PriorityWeight = 1000;

    /// <summary>Ascending: a worker of higher priority comes first, and among equals the lower id.</summary>
    public static int SortFunc(WorkerResConfig a, WorkerResConfig b) =>
        (a.id - PriorityWeight * GetPriority(a)).CompareTo(b.id - PriorityWeight * GetPriority(b));

    /// <summary>How much there is to do for the worker: most when hiring or levelling up is paid for and allowed.</summary>
    public static int GetPriority(WorkerResConfig cfg)
    {
        GameData data = GameData.Instance;
        int areaLevel = data.GetFactoryAreaLevel(cfg.workerArea);
        if (data.IsUnlockWorker(cfg.id))
        {
            int level = data.GetWorkerLevel(cfg.id);
            if (level >= cfg.GetWorkMaxLv())
                return 0;

            WorkerLevelConfig row = cfg.GetLevelConfig(level);
            bool allowed = areaLevel >= row.needAreaLv;
            if (!data.SubItemCheckNoTip(row.need_item))
                return allowed ? 2 : 0;
            return allowed ? 103 : 1;
        }

        bool hireable = areaLevel >= cfg.unlockAreaLv;
        if (!data.SubItemCheckNoTip(cfg.unlockCost))
            return hireable ? 20 : 0;
        return hireable ? 230 : 10;
    }
}
