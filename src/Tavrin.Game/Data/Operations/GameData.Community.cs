namespace Tavrin.Game;

// The town. An area has a record once it is unlocked; without one, getters answer zeros and setters do nothing.
public sealed partial class GameData
{
    private const int LeastSatisfaction = 1;
    private const int MostSatisfaction = 100;

    /// <summary>The town's satisfaction.</summary>
    public int oil
    {
        get => communityData.oil;
        set
        {
            Store(ref communityData.oil, Math.Clamp(value, LeastSatisfaction, MostSatisfaction));
            Hub.Send(MsgType.satChange);
        }
    }

    public int taskNum
    {
        get => communityData.taskNum;
        set => Store(ref communityData.taskNum, value);
    }

    public int garbageNum
    {
        get => communityData.garbageNum;
        set => Store(ref communityData.garbageNum, value);
    }

    public bool IsCommunityAreaUnlock(int id) => FindCommunityArea(id) is not null;

    public void SetCommunityAreaUnlock(int id)
    {
        if (IsCommunityAreaUnlock(id))
            return;

        communityData.area.Add(new CommunityArea { id = id, lv = 1 });
        SetDirty();
        Hub.Send(MsgType.CommunityAreaUnlock, id);
        Hub.Send(MsgType.TaskEvent, TaskType.UnlockCommunityArea, id);
    }

    public int GetCommunityAreaLevel(int id) => FindCommunityArea(id)?.lv ?? 0;

    public void SetCommunityAreaLevel(int id, int level)
    {
        if (EditCommunityArea(id) is not { } area)
            return;

        area.lv = level;
        Hub.Send(MsgType.CommunityAreaRecycleUpgrade, id);
    }

    public int GetCommunityAreaExp(int id) => FindCommunityArea(id)?.exp ?? 0;

    public void SetCommunityAreaExp(int id, int exp) => EditCommunityArea(id)?.exp = exp;

    /// <summary>The truck of the run under way, and its start in Unix seconds.</summary>
    public (int TruckID, long Time) GetCommunityAreaBindTruck(int id) =>
        FindCommunityArea(id) is { } area ? (area.bindTruckID, area.getTime) : default;

    public void SetCommunityAreaBindTruck(int id, int truckID, long time)
    {
        if (EditCommunityArea(id) is { } area)
            (area.bindTruckID, area.getTime) = (truckID, time);
    }

    /// <summary>The truck that has finished the area's run and is yet to unload.</summary>
    public int GetCommunityAreAwaitNotifyTruckID(int id) => FindCommunityArea(id)?.awaitNotifyTruckID ?? 0;

    public void SetCommunityAreaAwaitNotifyTruckID(int id, int truckID) =>
        EditCommunityArea(id)?.awaitNotifyTruckID = truckID;

    public int GetCommunityAreaAutoRecycleTimes(int id) => FindCommunityArea(id)?.autoRecycleTimes ?? 0;

    public void SetCommunityAreaAutoRecycleTimes(int id, int times) => EditCommunityArea(id)?.autoRecycleTimes = times;

    /// <summary>Unlike the bound truck, this pair does not outlive a restart.</summary>
    public (int TruckID, long Time) GetCommunityAreaTruck(int id) =>
        FindCommunityArea(id) is { } area ? (area.truckID, area.postTime) : default;

    public void SetCommunityAreaTruck(int id, int truckID, long time)
    {
        if (EditCommunityArea(id) is { } area)
            (area.truckID, area.postTime) = (truckID, time);
    }

    public (int TaskID, long GetTime, int WaitTime) GetCommunityAreaTask(int id) =>
        FindCommunityArea(id) is { } area ? (area.taskID, area.taskGetTime, area.taskWaitTime) : default;

    public void SetCommunityAreaTask(int id, int taskID, long getTime, int waitTime)
    {
        if (EditCommunityArea(id) is { } area)
            (area.taskID, area.taskGetTime, area.taskWaitTime) = (taskID, getTime, waitTime);
    }

    private CommunityArea? FindCommunityArea(int id) => FirstWithId(communityData.area, id, static area => area.id);

    /// <summary>Finds a record that is about to change, and marks the state dirty if there is one.</summary>
    private CommunityArea? EditCommunityArea(int id)
    {
        CommunityArea? area = FindCommunityArea(id);
        if (area is not null)
            SetDirty();
        return area;
    }
}
