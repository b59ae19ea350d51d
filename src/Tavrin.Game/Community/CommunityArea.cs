/*
 * Joins one district's saved state, its view and its orders. Init must come first: it loads the
 * config, copies unlock state and level from GameData, sets up orderInfo and draws the result.
 * After that, OnUnlock and OnUpgrade copy the state anew once it has changed, and Update drives
 * orderInfo while the area is unlocked. Most other members pass calls on to taskInfo or orderInfo,
 * or open a panel for this area.
 */
namespace Tavrin.Game;

/// <summary>One district of the town: locked, or a source of garbage and of sale orders.</summary>
public sealed class CommunityArea : Component
{
    /// <summary>The state of <see cref="m_unlockAni"/> that says the area may be unlocked.</summary>
    public const string UnlockableState = "Unlockable";

    public int m_id;
    public Canvas m_ui = null!;
    public Label m_unlockText = null!;
    public Animator m_unlockAni = null!;
    public SceneObject m_maskNode = null!;
    public SceneObject m_unlockNode = null!;
    public CommunityTask taskInfo = new();
    public CommunityOrder orderInfo = new();

    /// <summary>
    /// Null until Init has run; levelCfg, Refresh, CheckAni and OnUpgrade all read it.
    /// </summary>
    public CommunityAreaConfig cfg { get; private set; } = null!;

    /// <summary>
    /// A copy, as recycleLevel is: a change in GameData shows here only after RefreshData.
    /// </summary>
    public bool unlock { get; private set; }

    /// <summary>Counts from 1; 0 while locked.</summary>
    public int recycleLevel { get; private set; }

    /// <summary>
    /// Looked up on each read, so it follows recycleLevel without being refreshed itself.
    /// </summary>
    public CommunityAreaLevelConfig levelCfg => cfg.GetRecycleLevelConfig(recycleLevel);

    public Canvas ui => m_ui;

    public int id => m_id;

    public int taskID => taskInfo.taskID;

    public int orderID => orderInfo.orderID;

    public int taskTruckID => taskInfo.truckID;

    public int orderTruckID => orderInfo.truckID;

    public int orderWaitNotifyTruckID => orderInfo.waitNotifyTruckID;

    public void Init()
    {
        cfg = ConfigMgr.Instance.GetConfig<CommunityAreaConfig>(m_id)!;
        // Comes before the next two calls, so that orderInfo receives an area whose state is set
        // and Refresh draws real values.
        RefreshData();
        orderInfo.Init(this);
        Refresh();
    }

    public void RefreshData()
    {
        unlock = GameData.Instance.IsCommunityAreaUnlock(m_id);
        recycleLevel = GameData.Instance.GetCommunityAreaLevel(m_id);
    }

    /// <summary>
    /// Draws from the copied state without fetching it: exactly one of the mask and unlock nodes is
    /// active afterwards.
    /// </summary>
    public void Refresh()
    {
        m_maskNode.Active = !unlock;
        m_unlockNode.Active = unlock;
        ShowUnlockLevel();
        CheckAni();
    }

    public void CheckAni()
    {
        // The bound is included: with an unlockLevel of 5, a locked area plays the state at level
        // 5 but not at 4.
        if (!unlock && GameData.Instance.level >= cfg.unlockLevel)
            m_unlockAni.Play(UnlockableState);
    }

    public void OnUnlock()
    {
        // The copy must be renewed first, or Refresh would still draw the area as locked and
        // orderInfo would be told of an unlock that this area does not show yet.
        RefreshData();
        Refresh();
        orderInfo.OnUnlock();
    }

    /// <summary>
    /// Once the level is copied, levelCfg gives the new level's config. The nodes and the animation
    /// are left alone.
    /// </summary>
    public void OnUpgrade()
    {
        RefreshData();
        ShowUnlockLevel();
    }

    public void StartRecycleTrash(int truckId) => orderInfo.StartRecycleTrash(truckId);

    public void FinishRecycleTrash(bool normal) => orderInfo.FinishRecycleTrash(normal);

    public bool GetCurrentRecycleNum(out int amount) => orderInfo.GetCurrentRecycleNum(out amount);

    public void RecycleTrash() => Refresh();

    public void AddOrder()
    {
        orderInfo.AddOrder();
        orderInfo.Refresh();
    }

    public void FinishOrder(bool succeed) => orderInfo.FinishOrder(succeed);

    /// <summary>
    /// Goes to taskInfo, whereas adding and finishing orders go to orderInfo.
    /// </summary>
    public void TakeOrder(TrashTruck truck) => taskInfo.OnTakeOrder(truck);

    public int GetPostResidueTime() => taskInfo.GetPostResidueTime();

    public int GetTaskCD() => taskInfo.GetTaskCD();

    /// <summary>
    /// Passes an int array of area and task, where the other panels get the bare area id; the panel
    /// must unpack it in that order.
    /// </summary>
    public void OnOpenOrderPanel() => Open<CommunityOrderPanel>(new[] { m_id, taskID });

    public void OnOpenUnlockPanel() => Open<CommunityUnlockPanel>(m_id);

    public void OnOpenCommunityAreaInfoPanel() => Open<CommunityAreaInfoPanel>(m_id);

    public void OnOpenCommunityFindOrderPanel() => Open<CommunityFindOrderPanel>(m_id);

    public void OnOpenGetPanel() => Open<CommunityGetPanel>(m_id);

    protected override void Update()
    {
        // While the area is locked, orderInfo gets no updates at all.
        if (unlock)
            orderInfo.OnUpdate();
    }

    /// <summary>
    /// Keeps the display options the same for all of this area's panels.
    /// </summary>
    private static void Open<T>(object param)
        where T : BaseUI => UIManager.Instance.Show<T>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true, param);

    private void ShowUnlockLevel() => m_unlockText.Text = $"LV.{cfg.unlockLevel}";
}
