/*
 * Restores an area's recycling run and sale order from GameData, then drives both by the game
 * clock. Init must come first, since the other methods read the area and the state that it fills
 * in. OnUpdate ends whatever has run out of time through FinishOrder or FinishRecycleTrash, and
 * then ShowTimes redraws the countdowns. Refresh decides which nodes show, from the ids of the
 * truck and the order.
 */
namespace Tavrin.Game;

/// <summary>The working part of a community area: its recycling runs, its sale order, and their display.</summary>
public sealed partial class CommunityOrder
{
    public SceneObject m_orderNode = null!;
    public Label m_timeText = null!;
    public Slider m_timeSlider = null!;
    public SceneObject m_truckNode = null!;
    public Image m_truckIcon = null!;
    public Label m_recycleTimeText = null!;
    public Slider m_recycleTimeSlider = null!;

    /// <summary>Shown while the area is free for a truck.</summary>
    public SceneObject m_truckAwaitNode = null!;

    private CommunityArea communityArea = null!;
    private long lastT;

    public int areaID { get; private set; }

    private static GameData Data => GameData.Instance;

    private static long Now => GameClock.Instance.timestamp;

    public void Init(CommunityArea area)
    {
        (communityArea, areaID) = (area, area.id);
        (truckID, recycleStartTime) = Data.GetCommunityAreaBindTruck(areaID);
        waitNotifyTruckID = Data.GetCommunityAreAwaitNotifyTruckID(areaID);
        orderID = Data.GetCommunityAreaSaleOrderID(areaID);
        (orderKind, _, orderStartTime) = Data.GetCommunitySaleOrderKind(orderID);
        // GameData keeps the binding, but the plant is told again that the truck is taken, as
        // StartRecycleTrash does for a new run.
        if (truckID > 0)
            Town.Plant.UseTruck(truckID);
        Refresh();
    }

    public void Refresh()
    {
        m_truckNode.Active = truckID > 0;
        m_orderNode.Active = orderID > 0;
        m_truckAwaitNode.Active = truckID == 0 && waitNotifyTruckID == 0 && communityArea.unlock;
        if (truckID > 0 && Town.Plant.GetFacilityLevelConfig(truckID) is { } row)
            m_truckIcon.Sprite = Resources.Load<Sprite>(row.icon);
        ShowTimes();
    }

    public void OnUnlock() => Refresh();

    public void OnOrderChange(int orderId) => Refresh();

    /// <summary>Acts at most once in each second of the clock.</summary>
    public void OnUpdate()
    {
        if (Now == lastT)
            return;

        lastT = Now;
        // An order lapses only below zero, while a run ends at zero: with a start at 100 and a
        // wait of 60, the order is still open at 160 and lapses at 161.
        if (orderStartTime > 0 && OrderTimeLeft < 0)
            FinishOrder(succeed: false);
        // A run can also end before recycleTime is over, once the garbage gathered reaches its
        // cap.
        if (recycleStartTime > 0 && (RunTimeLeft <= 0 || GetCurrentRecycleNum(out _)))
            FinishRecycleTrash(normal: true);
        ShowTimes();
    }

    private void ShowTimes()
    {
        if (orderStartTime > 0)
            Town.ShowCountdown(m_timeText, m_timeSlider, OrderTimeLeft, OrderConfig.waitTime);
        if (recycleStartTime > 0)
            Town.ShowCountdown(m_recycleTimeText, m_recycleTimeSlider, RunTimeLeft, communityArea.levelCfg.recycleTime);
    }

    private void AddExp(int exp) => Data.SetCommunityAreaExp(areaID, Saturating.Add(Data.GetCommunityAreaExp(areaID), exp));
}
