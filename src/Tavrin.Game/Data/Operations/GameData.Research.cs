/*
 * Keeps the laboratory's level, experience and claimed rewards, and the roster of hired workers,
 * in researchData. The worker methods find a record by id through FindWorker; an id without one
 * reads as level 0 and drop time 0, and setting either for it changes nothing. Messages go out
 * after the write, so a listener sees the new value.
 */
namespace Tavrin.Game;

// Research, and the workers hired with its cards.
public sealed partial class GameData
{
    public int researchLevel
    {
        get => researchData.level;
        set => ChangeResearch(ref researchData.level, value, MsgType.ResearchLevelChange);
    }

    public int researchExp
    {
        get => researchData.exp;
        set => ChangeResearch(ref researchData.exp, value, MsgType.ResearchExpChange);
    }

    public int researchReceive
    {
        get => researchData.receive;
        set => Store(ref researchData.receive, value);
    }

    /// <summary>Whether the reward of a research level is claimed.</summary>
    public bool IsResearchGet(int level) => researchData.getList.Contains(level);

    public void SetResearchGetFlag(int level)
    {
        // Keeps a level from being listed twice.
        if (IsResearchGet(level))
            return;

        researchData.getList.Add(level);
        SetDirty();
    }

    public bool IsUnlockWorker(int id) => GetWorkerLevel(id) > 0;

    /// <summary>Hires a worker, whose first drop is timed from this second of the game clock.</summary>
    public void UnlockWorker(int id, int time)
    {
        // A second hire leaves the worker's level and drop time as they are and sends nothing.
        if (FindWorker(id) is not null)
            return;

        researchData.workers.Add(new WorkerInfo { id = id, level = 1, dropTime = time });
        SetDirty();
        Hub.Send(MsgType.WorkerUnlock, id);
        Hub.Send(MsgType.TaskEvent, TaskType.UnlockWorker);
    }

    /// <summary>
    /// Replaces whatever the caller's list held with the ids, in the order of hiring.
    /// </summary>
    public void GetAllUnlockWorker(List<int> list)
    {
        list.Clear();
        foreach (WorkerInfo worker in researchData.workers)
            list.Add(worker.id);
    }

    public int GetWorkerLevel(int id) => FindWorker(id)?.level ?? 0;

    public void SetWorkerLevel(int id, int level)
    {
        if (FindWorker(id) is not { } worker)
            return;

        // WorkerInfo is a class, so this writes into the saved record. Both messages follow even
        // when the level is unchanged.
        Store(ref worker.level, level);
        Hub.Send(MsgType.WorkerChange, id);
        Hub.Send(MsgType.TaskEvent, TaskType.UpgradeWorkerToLv);
    }

    public int GetWorkerDropTime(int id) => FindWorker(id)?.dropTime ?? 0;

    public void SetWorkerDropTime(int id, int time)
    {
        if (FindWorker(id) is { } worker)
            Store(ref worker.dropTime, time);
    }

    private WorkerInfo? FindWorker(int id) => FirstWithId(researchData.workers, id, static worker => worker.id);

    /// <summary>
    /// Storing the value already held is silent: at level 3, setting 3 neither writes nor notifies,
    /// while setting 4 does both.
    /// </summary>
    private void ChangeResearch(ref int field, int value, MsgType message)
    {
        if (field == value)
            return;

        Store(ref field, value);
        Hub.Send(message);
    }
}
