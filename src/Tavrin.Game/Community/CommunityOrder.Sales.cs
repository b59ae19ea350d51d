namespace Tavrin.Game;

// A sale order asks for a material, and lapses unless the player sells or declines in time.
public sealed partial class CommunityOrder
{
    private const int MostOpenOrders = 2;
    private const int FirstOrderKind = 1;
    private const int OrdersFromLevel = 2;
    private const int ChanceSteps = 10_000;

    private long orderStartTime;

    public int orderID { get; private set; }

    /// <summary>The <see cref="SaleOrderConfig"/> of the open order.</summary>
    public int orderKind { get; private set; }

    private SaleOrderConfig OrderConfig => ConfigMgr.Instance.GetConfig<SaleOrderConfig>(orderKind)!;

    private long OrderTimeLeft => orderStartTime + OrderConfig.waitTime - Now;

    private bool HasRoomForOrder => orderID == 0 && Data.GetOrdersNum() < MostOpenOrders;

    /// <summary>Draws a kind by weight among those whose material the player can store; 0 when there is none.</summary>
    public static int RandomOrder(CommunityAreaLevelConfig levelCfg) =>
        Town.Draw([.. levelCfg.saleOrders.Where(CanBeMet).Select(order => (order.id, order.weight))]);

    public void AddOrder()
    {
        if (!HasRoomForOrder || !communityArea.unlock)
            return;

        int kind = Data.orderNum == 0 ? FirstOrderKind : RandomOrder(communityArea.levelCfg);
        if (kind <= 0)
            return;

        (orderKind, orderStartTime) = (kind, Now);
        orderID = Data.NewCommunityAreaSaleOrder(areaID, kind, orderStartTime);
    }

    /// <param name="succeed">True for a sale; false when the order is declined or lapses.</param>
    public void FinishOrder(bool succeed)
    {
        if (orderID == 0)
            return;

        (int finished, int kind) = (orderID, orderKind);
        Data.RemoveCommunityAreaSaleOrder(finished);
        if (succeed)
            AddExp(OrderConfig.exp);
        (orderID, orderStartTime) = (0, 0);
        Refresh();

        Hub.Send(MsgType.CommunityOrderFinish, finished);
        if (succeed)
            Hub.Send(MsgType.TaskEvent, TaskType.OrderFinish);
        else
            Toast.Show(TextKey.OrderCancelled, Toast.Type.OrderCancel);
        Data.orderNum = Saturating.Add(Data.orderNum, 1);
        Analytics.order_finish(kind, succeed ? 1 : 0, Data.orderNum);
    }

    private static bool CanBeMet(SaleOrderConfig order) =>
        order.materialID <= 0
        || ConfigMgr.Instance.GetConfig<MaterialConfig>(order.materialID) is not { restrict: > 0 } material
        || FactoryDataManager.Instance.GetFacilityData(material.restrict)?.Level >= material.GetUnlcockLv();

    private void DrawOrder()
    {
        if (HasRoomForOrder && Data.level >= OrdersFromLevel
            && communityArea.levelCfg.saleProb * ChanceSteps > Rng.Range(0, ChanceSteps))
        {
            AddOrder();
        }
    }
}
