/*
 * Turns what the store answers into values the game can use. Each listener is handed to the SDK
 * with a request, reads the bridge objects on the SDK's thread, and passes plain records, flags or
 * ids to Report, which queues them for DispatchEvent on the main thread. A failed purchase is
 * reported as false, while the other listeners only log a failure and leave their callback
 * uncalled.
 */
namespace Tavrin.Game;

// What the store answers.
public sealed partial class OskellSDK
{
    /// <summary>
    /// Walks the list by index through the bridge, from 0 to size - 1, and copies it at once. An
    /// empty list gives an empty result, which is still reported.
    /// </summary>
    private static List<T> ReadList<T>(object? source, Func<BridgeObject, T> read)
    {
        var list = (BridgeObject)source!;
        return [.. Enumerable.Range(0, list.Call<int>("size")).Select(i => read(list.Call<BridgeObject>("get", i)))];
    }

    /// <summary>Hands over the store's products with their prices.</summary>
    private sealed class OskellPayGetProductListCallback : Listener<List<ProductDetail>>
    {
        public OskellPayGetProductListCallback(Action<List<ProductDetail>>? callback)
            : base("com.oskell.paychannel.OskellPayGetProductListCallback", callback)
        {
            On("onSuccess", args => Report(ReadList(args[0], Read)));
            // With no report, PayInit's chain stops here: no prices are kept and no open orders
            // are requested.
            On("onFailed", args => Log.Error($"GetProductList Failed! :{args[0]}"));
        }

        private static ProductDetail Read(BridgeObject product)
        {
            string productId = product.Call<string>("getProductId");
            BridgeObject offer = product.Call<BridgeObject>("getOneTimePurchaseOfferDetails");
            // The amount stays in millionths: 4990000 here becomes 4.99 when Pay divides it.
            return new(
                productId,
                offer.Call<string>("getFormattedPrice"),
                offer.Call<long>("getPriceAmountMicros"),
                offer.Call<string>("getPriceCurrencyCode"));
        }
    }

    /// <summary>Tells whether a purchase went through; a cancel counts as a failure.</summary>
    private sealed class OskellPayBridgeCallback : Listener<bool>
    {
        public OskellPayBridgeCallback(Action<bool>? callback)
            : base("com.oskell.purchase.bridge.OskellPayBridgeCallback", callback)
        {
            On("onSuccess", _ => Report(true));
            On("onFailed", args => Fail($"Pay failed! :{args[0]}  {args[1]}"));
            On("onCancel", _ => Fail("Pay cancel!"));
            // Reports nothing, so the callback stays in place for a later outcome.
            On("onQueryOrder", _ => { });
        }

        private void Fail(string message)
        {
            Report(false);
            Log.Error(message);
        }
    }

    /// <summary>Hands over the paid orders that have not been delivered yet.</summary>
    private sealed class OskellPayReplenishOrderCallback : Listener<List<UnconsumeOrder>>
    {
        public OskellPayReplenishOrderCallback(Action<List<UnconsumeOrder>>? callback)
            : base("com.oskell.gameServer.purchase.bridge.OskellPayReplenishOrderCallback", callback)
        {
            On("onSuccess", args => Report(ReadList(args[0], Read)));
            On("onFailed", args => Log.Error($"Pay replenish order failed! :{args[0]}"));
        }

        /// <summary>
        /// Fields are fetched by key. The arguments are named because all four are strings, and a
        /// swapped pair would still compile.
        /// </summary>
        private static UnconsumeOrder Read(BridgeObject order) => new(
            serialId: order.Call<string>("get", "serialId"),
            productId: order.Call<string>("get", "productId"),
            orderId: order.Call<string>("get", "orderId"),
            channelId: order.Call<string>("get", "channelId"));
    }

    /// <summary>Tells which product's order has been marked as delivered.</summary>
    private sealed class OskellPayCostOrderCallback : Listener<string>
    {
        public OskellPayCostOrderCallback(string productId, Action<string>? callback)
            : base("com.oskell.gameServer.purchase.bridge.OskellPayCostOrderCallback", callback)
        {
            // The id comes from the request, not the answer; OnRestore finds the pack to grant by
            // it.
            On("onSuccess", _ => Report(productId));
            On("onFailed", args => Log.Error($"Pay cost order failed! :{args[0]}"));
        }
    }
}
