/*
 * Init loads an order and its config row, and Update redraws the countdown when the clock's second
 * changes. Check is polled apart from that and answers true when a reminder falls due, using that
 * reminder up. Without a config row, neither the countdown nor the reminders run.
 */
namespace Tavrin.Game;

/// <summary>One open sale order in the <see cref="SaleOrderTips"/>: its countdown, and whether it can be filled.</summary>
public sealed class HomeOrderItem : Component
{
    public const string OpenClip = "A_SaleOrder_open";
    public const string CloseClip = "A_SaleOrder_close";

    /// <summary>What the order asks for.</summary>
    public Image icon = null!;
    public Label timeText = null!;
    public Image timeSlider = null!;
    public SceneObject hasNode = null!;
    public Animator m_animation = null!;

    // The seconds left at which a folded list reminds the player.
    private const int FirstCall = 90;
    private const int LastCall = 30;

    private SaleOrderConfig? config;
    /// <summary>
    /// The timestamp from which the order's waiting time counts.
    /// </summary>
    private long getTime;
    /// <summary>
    /// Seconds elapsed since getTime at the last redraw.
    /// </summary>
    private long lastT;
    private int areaID;

    // The reminders that are still due.
    private bool waitting30;
    private bool waitting90;
    private bool canFinish;

    public int orderID { get; private set; }

    private static GameData Data => GameData.Instance;

    public void Init(int orderId)
    {
        orderID = orderId;
        (int kind, areaID, getTime) = Data.GetCommunitySaleOrderKind(orderId);
        config = ConfigMgr.Instance.GetConfig<SaleOrderConfig>(kind);
        waitting30 = waitting90 = canFinish = true;
        if (config is null)
            return;

        icon.Sprite = IconOf(config) is { } path ? Resources.Load<Sprite>(path) : null;
        Redraw(config);
    }

    public void Show()
    {
        Object.Active = true;
        m_animation.Play(OpenClip);
    }

    /// <summary>
    /// Only plays the clip; the object itself stays active.
    /// </summary>
    public void Hide() => m_animation.Play(CloseClip);

    /// <summary>Whether the order has something new to say, for which the list should unfold.</summary>
    public bool Check(long now)
    {
        if (config is null)
            return false;

        // With getTime 1000 and a wait of 300, a check at 1215 leaves 85 and uses up the 90-second
        // reminder; one at 1270 leaves 30 and uses up the last.
        long remaining = getTime + config.waitTime - now;
        // Tested first and clears both flags, so an order first checked at 20 seconds reminds
        // once, not twice. The material reminder waits for a call in which no time reminder is
        // due.
        if (waitting30 && remaining <= LastCall)
            waitting30 = waitting90 = false;
        else if (waitting90 && remaining <= FirstCall)
            waitting90 = false;
        else if (canFinish && HasMaterial(config))
            canFinish = false;
        else
            return false;

        return true;
    }

    public void OnSkip() => UIManager.Instance.Show<CommunityFindOrderPanel>(
        UILayer.Panel, useMask: true, useInstance: true, exclusive: true, areaID);

    public void OnSkip2() => OnSkip();

    protected override void Update()
    {
        if (config is not null && GameClock.Instance.timestamp - getTime != lastT)
            Redraw(config);
    }

    /// <summary>
    /// An order without a material passes here; its sale items are checked only in Redraw.
    /// </summary>
    private static bool HasMaterial(SaleOrderConfig order) =>
        order.materialID <= 0 || Data.GetStorageStackerData(order.materialID) >= order.sellNum;

    private static string? IconOf(SaleOrderConfig order) => order.materialID > 0
        ? ConfigMgr.Instance.GetConfig<MaterialConfig>(order.materialID)?.icon
        : ConfigMgr.Instance.GetConfig<ItemConfig>(order.saleItems.FirstOrDefault())?.icon;

    private void Redraw(SaleOrderConfig order)
    {
        lastT = GameClock.Instance.timestamp - getTime;
        // An overdue order stays at zero. With 215 of 300 seconds gone, 85 remain, which gives
        // "01:25" and a bar at about 0.28.
        long remaining = Math.Max(order.waitTime - lastT, 0);
        timeText.Text = $"{remaining / 60:D2}:{remaining % 60:D2}";
        timeSlider.FillAmount = (float)remaining / order.waitTime;
        hasNode.Active = HasMaterial(order) && Data.SubItemCheckNoTip(order.saleItems);
    }
}
