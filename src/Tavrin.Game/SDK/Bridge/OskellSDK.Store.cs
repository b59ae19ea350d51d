namespace Tavrin.Game;

// The store: prices, purchases, and orders that were paid and never delivered.
public sealed partial class OskellSDK
{
    private const double MicrosPerUnit = 1_000_000;

    private List<ProductDetail>? products;
    private bool payIniting;

    /// <summary>A product of the store. Its <c>price</c> is in millionths of the currency.</summary>
    public readonly record struct ProductDetail(
        string productId, string formattedPrice, long price, string currencyCode);

    /// <summary>An order that was paid and not delivered.</summary>
    public readonly record struct UnconsumeOrder(string productId, string serialId, string orderId, string channelId);

    /// <summary>Fetches the prices and then replenishes every open order. It is tried only once.</summary>
    public void PayInit(IEnumerable<string> productIds, Action<string>? onRestore)
    {
        if (payIniting)
            return;

        payIniting = true;
        PullProductInfoList(productIds, details =>
        {
            products = details;
            GetUnconsumeOrderList(orders =>
            {
                foreach (UnconsumeOrder order in orders)
                    ReplenishOrder(order.serialId, order.productId, order.channelId, onRestore);
            });
        });
    }

    public void PullProductInfoList(IEnumerable<string> productIds, Action<List<ProductDetail>>? callback)
    {
        BridgeObject ids = Bridge.New(Bridge.ListClass);
        foreach (string id in productIds)
            ids.Call("add", id);
        Platform.Call("pullProductInfoList", ids, new OskellPayGetProductListCallback(callback));
    }

    public void GetUnconsumeOrderList(Action<List<UnconsumeOrder>>? callback) =>
        Platform.Call("getUnconsumeOrderList", new OskellPayReplenishOrderCallback(callback));

    public void ReplenishOrder(string serialId, string productId, string channelId, Action<string>? callback)
    {
        var listener = new OskellPayCostOrderCallback(productId, callback);
        Platform.Call("replenishOrder", serialId, productId, channelId, listener);
    }

    /// <summary>Empty until the store has answered, and for a product that it does not list.</summary>
    public string GetDisplayPrice(string productId) => FindProduct(productId)?.formattedPrice ?? "";

    public void Pay(string productId, Action<bool>? callback)
    {
        if (FindProduct(productId) is not { } product)
        {
            SendEvent(callback, false);
            return;
        }

        double price = product.price / MicrosPerUnit;
        Platform.Call("pay", productId, price, product.currencyCode, new OskellPayBridgeCallback(callback));
    }

    private ProductDetail? FindProduct(string productId) =>
        products?.FindIndex(product => product.productId == productId) is >= 0 and int index ? products[index] : null;
}
