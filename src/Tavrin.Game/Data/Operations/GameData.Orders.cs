namespace Tavrin.Game;

// The town's open sale orders, oldest first.
public sealed partial class GameData
{
    /// <summary>Goes up when an order is made and again when it ends; see <see cref="GetOrdersNum"/>.</summary>
    public int orderNum
    {
        get => communityData.orderNum;
        set => Store(ref communityData.orderNum, value);
    }

    /// <summary>How many orders are open.</summary>
    public int GetOrdersNum() => communityData.orders.Count;

    public void GetCommunityAreaSaleOrders(List<int> list)
    {
        list.Clear();
        foreach (SaleOrder order in communityData.orders)
            list.Add(order.id);
    }

    /// <summary>Opens an order and answers its id, or 0 when the area is locked.</summary>
    public int NewCommunityAreaSaleOrder(int areaID, int kind, long t)
    {
        if (EditCommunityArea(areaID) is not { } area)
            return 0;

        int id = AllocateUniqueID();
        communityData.orders.Add(new SaleOrder { id = id, kind = kind, areaID = areaID, getTime = t });
        area.saleOrderID = id;
        orderNum = Saturating.Add(orderNum, 1);
        Hub.Send(MsgType.CommunityOrderChange, id);
        return id;
    }

    public int GetCommunityAreaSaleOrderID(int areaID) => FindCommunityArea(areaID)?.saleOrderID ?? 0;

    public void RemoveCommunityAreaSaleOrder(int orderID)
    {
        if (FindSaleOrder(orderID) is not { } order)
            return;

        communityData.orders.Remove(order);
        SetDirty();
        if (FindCommunityArea(order.areaID) is { } area)
            area.saleOrderID = 0;
        else
            Log.Error($"区域订单异常：{order.areaID}");
    }

    public (int Kind, int AreaID, long GetTime) GetCommunitySaleOrderKind(int orderID) =>
        FindSaleOrder(orderID) is { } order ? (order.kind, order.areaID, order.getTime) : default;

    private SaleOrder? FindSaleOrder(int id) => FirstWithId(communityData.orders, id, static order => order.id);
}
