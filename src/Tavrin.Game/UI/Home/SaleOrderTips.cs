namespace Tavrin.Game;

/// <summary>The town's open sale orders, as a list that folds away and unfolds by itself when one needs the player.</summary>
public sealed class SaleOrderTips : Component
{
    public const string SwitchClip = "A_SaleOrder_switch";

    public HomeOrderItem orderItemTemplate = null!;
    public SceneObject rootNode = null!;
    public Animator animation = null!;
    public Label numText = null!;

    /// <summary>
    /// The badge with <see cref="numText"/>. It promises orders that a tap brings into sight, so it shows only while
    /// the list is folded: a tap on an unfolded list folds it.
    /// </summary>
    public SceneObject countNode = null!;

    /// <summary>Seconds between the movements of two entries.</summary>
    public float interval = 0.5f;

    private readonly HubListeners listeners = new();
    private readonly List<int> orders = [];
    private readonly List<HomeOrderItem> orderItems = [];
    private readonly UObjectPool<HomeOrderItem> pool = new();
    private Routine? close;

    static SaleOrderTips() => World.OnReset(() => state = true);

    /// <summary>Unfolded. The home screen's list and the town's share it.</summary>
    public static bool state { get; private set; } = true;

    public void Show()
    {
        ClearOrder();
        CheckOrderList();
        foreach (int id in orders)
            AddOrder(id);
        Switch(state);
    }

    public void Hide()
    {
        ClearOrder();
        Cancel();
    }

    public void OnSwitch() => Switch(!state);

    public void Switch(bool expand)
    {
        state = expand;
        countNode.Active = !expand;
        animation.Play(SwitchClip);
        Cancel();
        close = StartRoutine(Ani(expand));
    }

    public void CheckOrderList()
    {
        GameData.Instance.GetCommunityAreaSaleOrders(orders);
        if (orders.Count > 0)
            numText.Text = $"{orders.Count}";
        rootNode.Active = orders.Count > 0;
    }

    /// <summary>Adds an entry, which stays hidden until it is shown.</summary>
    public HomeOrderItem AddOrder(int id)
    {
        if (pool.Template is null)
        {
            orderItemTemplate.Object.Active = false;
            pool.CreatePool(orderItemTemplate);
        }

        HomeOrderItem item = pool.Spawn();
        item.Transform.SetAsLastSibling();
        orderItems.Add(item);
        item.Init(id);
        return item;
    }

    public void ClearOrder()
    {
        for (int i = orderItems.Count - 1; i >= 0; i--)
            RemoveAt(i);
    }

    public void Cancel()
    {
        close?.Stop();
        close = null;
    }

    protected override void OnEnabled() => listeners
        .Add(MsgType.CommunityOrderChange, OnCommunityOrderChange)
        .Add(MsgType.CommunityOrderFinish, OnCommunityOrderChange);

    protected override void OnDisabled() => listeners.RemoveAll();

    protected override void Update()
    {
        for (int i = 0; !state && i < orderItems.Count; i++)
        {
            if (orderItems[i].Check(GameClock.Instance.timestamp))
                Switch(true);
        }
    }

    private IEnumerator Ani(bool open)
    {
        // Orders come and go while this runs.
        HomeOrderItem[] entries = [.. orderItems];
        if (!open)
            Array.Reverse(entries);

        foreach (HomeOrderItem item in entries.Where(orderItems.Contains))
        {
            if (open)
                item.Show();
            else
                item.Hide();
            yield return Wait.Seconds(interval);
        }
    }

    private void OnCommunityOrderChange()
    {
        CheckOrderList();
        for (int i = orderItems.Count - 1; i >= 0; i--)
        {
            if (!orders.Contains(orderItems[i].orderID))
                RemoveAt(i);
        }

        foreach (int id in orders.Where(id => !orderItems.Exists(item => item.orderID == id)))
        {
            HomeOrderItem item = AddOrder(id);
            if (state)
                item.Show();
        }
    }

    private void RemoveAt(int index)
    {
        orderItems[index].Object.Active = false;
        pool.Recycle(orderItems[index]);
        orderItems.RemoveAt(index);
    }
}
