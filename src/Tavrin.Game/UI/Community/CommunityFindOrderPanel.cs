/*
 * Holds the order that the area had when the panel opened, and compares it with the area's present
 * order before selling and on each update. OnShow loads the order's config, price and goods;
 * Update then redraws the countdown and the held amounts when the elapsed time changes, and closes
 * the panel once the order has gone or run out. OnSell makes all its checks first, then takes the
 * goods, grants the award, finishes the order and opens the award panel. Declining finishes the
 * order as failed.
 */
namespace Tavrin.Game;

/// <summary>Shows a community area's sale order, to be fulfilled or declined. It is opened with the area's id.</summary>
public sealed class CommunityFindOrderPanel : BaseUI
{
    /// <summary>Gold a unit of an order that asks for no material, before the player's level.</summary>
    public const int PriceWithoutMaterial = 50;

    private const string SellReason = "CommunityFindOrderPanelSell";
    private const string AwardReason = "CommunityFindOrderPanelSellAward";
    private const string EnoughColor = "#46C13A";

    public SceneObject hasNode = null!;
    public MaterialView materialView = null!;
    public ItemListView saleItemsView = null!;
    public ItemListView awardList = null!;
    public Label materialNumText = null!;
    public Label addExpText = null!;
    public Label timeText = null!;
    public Slider timeSlider = null!;

    private SaleOrderConfig config = null!;
    private int areaID;
    private int kind;
    private int orderID;
    private long getTime;
    private long lastT;

    private static GameData Data => GameData.Instance;

    // An order can lapse between the tap that opens the panel and its showing.
    private bool IsOpen => orderID != 0 && orderID == Data.GetCommunityAreaSaleOrderID(areaID);

    /// <summary>
    /// A material id of 0 or less means that the order asks for none, which hides the material
    /// view, skips the stock check and switches the price to the fixed rate.
    /// </summary>
    private bool WantsMaterial => config.materialID > 0;

    private int Stock => Data.GetStorageStackerData(config.materialID);

    public override void OnShow(object? param)
    {
        (areaID, lastT) = ((int)param!, -1);
        orderID = Data.GetCommunityAreaSaleOrderID(areaID);
        // Without an open order the method stops here, before the config is loaded, and the next
        // Update hides the panel.
        hasNode.Active = IsOpen;
        if (!IsOpen)
            return;

        (kind, _, getTime) = Data.GetCommunitySaleOrderKind(orderID);
        config = ConfigMgr.Instance.GetConfig<SaleOrderConfig>(kind)!;
        // Gold leads the award as one more id and count pair, so OnSell grants it together with
        // the configured items.
        awardList.ShowList([ItemId.Gold, Price(), .. config.award]);
        materialView.Object.Active = WantsMaterial;
        if (WantsMaterial)
            materialView.Show(config.materialID);
        saleItemsView.ShowList(config.saleItems);
        addExpText.Text = $"{config.exp}";
        ShowProgress(GameClock.Instance.timestamp - getTime);
    }

    public void OnSell()
    {
        if (!IsOpen)
            return;

        // Nothing has been taken yet at this point, so a shortage of material or, below, of items
        // leaves the player's goods untouched.
        if (WantsMaterial && Stock < config.sellNum)
        {
            Toast.Show(TextKey.NotEnoughStock, Toast.Type.Tip);
            return;
        }

        if (!saleItemsView.CheckAllNum())
            return;

        // The check above has shown that the stock covers sellNum, so the remainder cannot be
        // negative: 12 in stock less 12 sold stores 0.
        if (WantsMaterial)
            Data.SetStorageStackerData(config.materialID, Stock - config.sellNum);
        saleItemsView.SubAllItems(SellReason);
        awardList.AddAllItems(AwardReason, fly: false);
        // The cells are flattened into id, count, id, count, the same layout that ShowList takes,
        // and this copy is what the award panel is opened with.
        List<int> granted = [.. awardList.items.SelectMany(static cell => new[] { cell.id, cell.num })];
        CommunityManager.Instance.Get(areaID)?.FinishOrder(succeed: true);
        GetAwardPanel.Open(granted, UILayer.Panel);
        Hide();
    }

    public void OnDeclinedOrder()
    {
        CommunityManager.Instance.Get(areaID)?.FinishOrder(succeed: false);
        Hide();
    }

    /// <summary>Goes to the workers, who find the items that orders ask for.</summary>
    public void OnSkip()
    {
        Hide();
        CommunityManager.Instance.Exit();
        UIManager.Instance.Show<WorkerPanel>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true);
    }

    protected override void Update()
    {
        long elapsed = GameClock.Instance.timestamp - getTime;
        // IsOpen is tested first because config may be unset when no order was found. An order is
        // still valid when elapsed equals waitTime, and lapses one unit later.
        if (!IsOpen || elapsed > config.waitTime)
            Hide();
        else if (elapsed != lastT)
            ShowProgress(elapsed);
    }

    /// <summary>
    /// The slash belongs to the coloured part and the needed amount does not: with 3 held of 5,
    /// "3/" takes the shortage colour and 5 keeps the label's own.
    /// </summary>
    private static string Tally(bool enough, object held, object needed) =>
        $"<color={(enough ? EnoughColor : Markup.ShortColor)}>{held}/</color>{needed}";

    /// <summary>
    /// Unit price times amount times player level: 20 units without material at level 3 give 50 *
    /// 20 * 3 = 3000 gold.
    /// </summary>
    private int Price()
    {
        long each = WantsMaterial
            ? GameDataHelp.Instance.GetMaterialConfigById(config.materialID)!.basePrice
            : PriceWithoutMaterial;
        // The product is formed in long, so it can pass the int range, and is then capped:
        // 3,000,000,000 becomes 2,147,483,647. Going through float rounds large values, so
        // 16,777,217 comes out as 16,777,216.
        return int.CreateSaturating((float)(each * config.sellNum * Data.level));
    }

    private void ShowProgress(long elapsed)
    {
        // Remembering the drawn time lets Update skip frames in which the clock has not moved.
        // With waitTime 600 and 45 elapsed, the countdown shows 555.
        lastT = elapsed;
        Town.ShowCountdown(timeText, timeSlider, config.waitTime - elapsed, config.waitTime);
        materialNumText.Text = Tally(Stock >= config.sellNum, Stock, config.sellNum);
        // The panel does not listen for item changes, so the held amounts catch up here, at the
        // next change of the elapsed time.
        foreach (ItemView cell in saleItemsView.items)
        {
            int held = Data.GetItemNum(cell.id);
            cell.numUI.Text = Tally(held >= cell.num, UtilTool.GetGoldStr(held, 1), UtilTool.GetGoldStr(cell.num, 1));
        }
    }
}
