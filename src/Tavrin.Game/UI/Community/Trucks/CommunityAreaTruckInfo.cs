namespace Tavrin.Game;

/// <summary>The part of a community area's screen where a truck is chosen, sent on runs and called back early.</summary>
public sealed partial class CommunityAreaTruckInfo : Component
{
    /// <summary>Under this key and an area's id lies the truck last chosen for that area.</summary>
    private const string ChosenTruckKey = "CommunityAreaPanel";

    private const string SeriesReason = "AutoStartRecycle";
    private const string RecallReason = "CommunityAreaInfoPanelFinishRecycle";

    // One for all the buttons: a tap changes the view, and may put a button that charges under the finger.
    private readonly DoubleTapGuard guard = new();

    public int areaID { get; private set; }

    public CommunityAreaConfig config { get; private set; } = null!;

    public TrashTruck? currentTruck { get; private set; }

    public int truckID { get; private set; }

    /// <summary>The truck that has finished its run here and has yet to unload; 0 for none.</summary>
    public int awaitNotifyTruckID { get; private set; }

    /// <summary>When the run began, in Unix seconds; 0 without one.</summary>
    public long getTime { get; private set; }

    private static GameData Data => GameData.Instance;

    private CommunityArea Area => CommunityManager.Instance.Get(areaID)!;

    private CommunityAreaLevelConfig LevelRow => config.GetRecycleLevelConfig(Data.GetCommunityAreaLevel(areaID));

    private bool OffersSeries => Data.GetCommunityAreaLevel(areaID) >= config.autoRecycleLv;

    public void Show(int areaId)
    {
        areaID = areaId;
        config = ConfigMgr.Instance.GetConfig<CommunityAreaConfig>(areaId)!;
        (truckID, getTime) = Data.GetCommunityAreaBindTruck(areaId);
        awaitNotifyTruckID = Data.GetCommunityAreAwaitNotifyTruckID(areaId);
        if (truckID == 0)
        {
            int remembered = Data.GetValue(ChosenTruckKey, areaId, 0);
            truckID = FindTruck(remembered) is { IsUnoccupied: true } ? remembered : 0;
        }

        currentTruck = FindTruck(truckID);
        Refresh();
    }

    public void OnStartRecycle()
    {
        guard.Admit();
        if (currentTruck is { IsUnoccupied: true } truck)
            StartRun(truck);
    }

    public void OnAutoStartRecycle()
    {
        if (!guard.Admit() || currentTruck is not { IsUnoccupied: true } truck)
            return;

        if (!OffersSeries)
        {
            Toast.Show(TextKey.AutoRecycleLocked);
            return;
        }

        CommunityAreaLevelConfig row = LevelRow;
        if (!Data.SubItemCheck(row.costItmes[0], row.costItmes[1], tip: true))
            return;

        Data.AddItem(row.costItmes[0], -row.costItmes[1], SeriesReason);
        Data.SetCommunityAreaAutoRecycleTimes(areaID, row.autoRecycleTimes - 1);
        StartRun(truck);
    }

    public void OnFinishRecycle()
    {
        int[] cost = LevelRow.recallCost;
        if (!guard.Admit() || getTime <= 0 || !Data.SubItemCheck(cost, tip: true))
            return;

        Data.AddItem(cost[0], -cost[1], RecallReason);
        Area.FinishRecycleTrash(normal: false);
    }

    private static TrashTruck? FindTruck(int truckId) =>
        truckId > 0 && Town.Plant.TryGetTruck(truckId, out TrashTruck? truck) ? truck : null;

    private void StartRun(TrashTruck truck)
    {
        Area.StartRecycleTrash(truck.TruckId);
        (truckID, getTime) = Data.GetCommunityAreaBindTruck(areaID);
        Refresh();
    }
}
