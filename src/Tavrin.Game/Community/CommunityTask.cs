namespace Tavrin.Game;

/// <summary>A customer's call for a collection, which pays items and satisfaction. No area starts this part.</summary>
public sealed partial class CommunityTask
{
    private const string AwardReason = "CommunityTask";

    private int taskWaitTime;

    /// <summary>When the task becomes available.</summary>
    private long taskGetTime;

    /// <summary>The seconds that the posted truck's trip takes.</summary>
    private float postWaitTime;
    private long postTime;

    public int taskID { get; private set; }

    public int areaID { get; private set; }

    public int truckID { get; private set; }

    public int waitNotifyTruckID { get; private set; }

    private static GameData Data => GameData.Instance;

    private static long Now => GameClock.Instance.timestamp;

    /// <summary>Draws a task by weight among those that the level allows; 0 when there is none.</summary>
    public static int RandomTask(CommunityAreaLevelConfig row, int level) => Town.Draw([.. row.orderId.Zip(row.orderWeight)
        .Where(choice => ConfigMgr.Instance.GetConfig<CommunityTaskConfig>(choice.First)?.needRecycleLevel <= level)]);

    public void Init(int areaId)
    {
        areaID = areaId;
        (taskID, taskGetTime, taskWaitTime) = Data.GetCommunityAreaTask(areaId);
        (truckID, postTime) = Data.GetCommunityAreaTruck(areaId);
        Refresh();
    }

    /// <summary>The seconds until the task is available.</summary>
    public int GetTaskCD() => int.CreateSaturating(Math.Max(taskGetTime - Now, 0));

    /// <summary>The seconds until the posted truck is loaded; -1 without one.</summary>
    public int GetPostResidueTime() => truckID > 0 ? (int)Math.Max(postTime - Now + postWaitTime, 0f) : -1;

    public void OnTakeOrder(TrashTruck truck)
    {
        (truckID, postTime) = (truck.TruckId, Now);
        Data.SetCommunityAreaTruck(areaID, truckID, postTime);
        Town.Plant.UseTruck(truckID);
        Refresh();
    }

    public void OnUpdate()
    {
        if (taskID == 0)
        {
            RefreshTask(wait: true);
            Refresh();
            return;
        }

        ShowWait();
        if (GetPostResidueTime() > 0)
        {
            MoveFlag();
        }
        else if (truckID > 0)
        {
            LoadTruck();
            Refresh();
        }
    }

    public void LoadTruck()
    {
        if (!Town.Plant.TryGetTruck(truckID, out _) || ConfigMgr.Instance.GetConfig<CommunityTaskConfig>(taskID) is not { } task)
            return;

        Data.SetCommunityAreaTruck(areaID, 0, 0);
        Data.oil += task.awardOil;
        Data.taskNum++;
        Data.AddItems(task.awardItems, AwardReason, Toast.GetItemPos(Toast.Type.OrderCompleted), GameExtension.FromUi);
        Town.Plant.PutTrashToTruck(truckID, task.trashID, task.garbage);
        Town.Plant.UnUseTruck(truckID);
        Data.SetCommunityAreaTask(areaID, 0, 0, 0);
        (waitNotifyTruckID, truckID, postTime, taskID) = (truckID, 0, 0, 0);
    }

    /// <param name="wait">Whether the new task is available only after its level's wait.</param>
    public void RefreshTask(bool wait)
    {
        int level = Data.GetCommunityAreaLevel(areaID);
        if (level <= 0 || ConfigMgr.Instance.GetConfig<CommunityAreaConfig>(areaID) is not { } area)
            return;

        CommunityAreaLevelConfig row = area.GetRecycleLevelConfig(level);
        taskID = RandomTask(row, level);
        if (taskID == 0)
            return;

        taskWaitTime = row.orderTime.FirstOrDefault();
        taskGetTime = wait ? Now + taskWaitTime : 0;
        Data.SetCommunityAreaTask(areaID, taskID, taskGetTime, taskWaitTime);
    }

    public void OnUnlock()
    {
        RefreshTask(wait: false);
        Refresh();
    }

    public void OnTruckUnloadNotify(int truckId)
    {
        if (truckId != waitNotifyTruckID)
            return;

        waitNotifyTruckID = 0;
        Toast.Show(TextKey.OrderCompleted, Toast.Type.OrderCompleted);
    }
}
