namespace Tavrin.Game;

// A run binds a truck to the area, and garbage gathers by the clock wherever the truck itself has got to.
public sealed partial class CommunityOrder
{
    /// <summary>The one kind of trash that runs bring.</summary>
    public const int HouseholdTrash = 1;

    private long recycleStartTime;

    /// <summary>The truck of the run under way; 0 for none.</summary>
    public int truckID { get; private set; }

    /// <summary>The truck that has finished its run here and has yet to unload; 0 for none.</summary>
    public int waitNotifyTruckID { get; private set; }

    private long RunTimeLeft => recycleStartTime + communityArea.levelCfg.recycleTime - Now;

    public void StartRecycleTrash(int truckId)
    {
        Bind(truckId, Now);
        Town.Plant.UseTruck(truckId);
        Refresh();
    }

    /// <summary>Answers whether the run has collected all that it can.</summary>
    public bool GetCurrentRecycleNum(out int amount)
    {
        amount = 0;
        if (recycleStartTime <= 0)
            return false;

        int cap = GetMaxRecycleNum();
        long perSecond = Town.Plant.GetTruckConfig(truckID)?.capacity ?? 0;
        amount = (int)Math.Clamp(perSecond * (Now - recycleStartTime), 0, cap);
        return amount == cap;
    }

    public int GetMaxRecycleNum() =>
        Town.Plant.GetTruckConfig(truckID) is { } truck ? Math.Min(truck.load, communityArea.levelCfg.maxGarbage) : 0;

    /// <param name="normal">False for a paid finish, which fills the truck whatever time has passed.</param>
    public void FinishRecycleTrash(bool normal)
    {
        if (truckID == 0)
            return;

        GetCurrentRecycleNum(out int collected);
        Town.Plant.PutTrashToTruck(truckID, HouseholdTrash, normal ? collected : GetMaxRecycleNum());
        Town.Plant.UnUseTruck(truckID);
        Await(truckID);
        Bind(0, 0);

        AddExp(communityArea.levelCfg.awardExp);
        DrawOrder();
        Refresh();
        Hub.Send(MsgType.CommunityRecylceFinish, areaID);
        Hub.Send(MsgType.TaskEvent, TaskType.FinishRecycle);
        Data.garbageNum = Saturating.Add(Data.garbageNum, 1);
        Analytics.garbage_finish(areaID, normal ? 0 : 1, Data.garbageNum);
    }

    public void OnTruckUnloadNotify(int truckId)
    {
        if (truckId != waitNotifyTruckID)
            return;

        Await(0);
        if (Data.GetCommunityAreaAutoRecycleTimes(areaID) is > 0 and int runsLeft)
        {
            Data.SetCommunityAreaAutoRecycleTimes(areaID, runsLeft - 1);
            StartRecycleTrash(truckId);
        }

        Refresh();
        Toast.Show(TextKey.RecycleCompleted, Toast.Type.RecycleCompleted);
    }

    private void Bind(int truckId, long since)
    {
        (truckID, recycleStartTime) = (truckId, since);
        Data.SetCommunityAreaBindTruck(areaID, truckId, since);
    }

    private void Await(int truckId)
    {
        waitNotifyTruckID = truckId;
        Data.SetCommunityAreaAwaitNotifyTruckID(areaID, truckId);
    }
}
