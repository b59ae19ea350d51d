using System.Globalization;

namespace Tavrin.Services;

/// <summary>
/// Sells for no money. An order is written down before it is reported, and its receipt is saved together with the
/// goods. The next start strikes out the orders that have a receipt and offers the others again, so wherever the game
/// is cut off, each is granted once.
/// </summary>
internal sealed class Store(SdkRun run, CardDesk cards, OrderBook book, Func<string, StoreProduct?> findProduct)
{
    private const string ReceiptsKey = "StoreReceipts";

    private readonly Lock gate = new();
    private List<(Order Order, BridgeObject Listener)> toDeliver = [];
    private const string Channel = "local";

    private enum Failure
    {
        UnknownProduct = 1,
        Busy,
        NotRecorded,
    }

    private static string[] Receipts
    {
        get => Prefs.GetString(ReceiptsKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        set => Prefs.SetString(ReceiptsKey, string.Join(' ', value));
    }

    public void Serve(BridgeObject sdk) => sdk
        .On("pullProductInfoList", args => ListProducts((BridgeList)args[0]!, (BridgeObject)args[1]!))
        .On("pay", args => Sell((string)args[0]!, (BridgeObject)args[3]!))
        .On("getUnconsumeOrderList", args => ListOpenOrders((BridgeObject)args[0]!))
        .On("replenishOrder", args => Replenish(new Order((string)args[0]!, (string)args[1]!), (BridgeObject)args[3]!));

    private static BridgeObject Describe(StoreProduct product) => new BridgeObject("ProductDetails")
        .Answer("getProductId", _ => product.Id)
        .Answer("getOneTimePurchaseOfferDetails", _ => new BridgeObject("OfferDetails")
            .Answer("getFormattedPrice", _ => product.FormattedPrice)
            .Answer("getPriceAmountMicros", _ => product.PriceMicros)
            .Answer("getPriceCurrencyCode", _ => StoreProduct.Currency));

    private static BridgeObject Describe(Order order) => new BridgeMap
    {
        Entries =
        {
            ["serialId"] = order.Serial,
            ["productId"] = order.ProductId,
            ["orderId"] = $"{Channel}-{order.Serial}",
            ["channelId"] = Channel,
        },
    };

    private void ListProducts(BridgeList ids, BridgeObject listener) => run.Answer(listener, "onSuccess",
        new BridgeList(ids.Items.Cast<string>().Select(findProduct).OfType<StoreProduct>().Select(Describe)));

    private void Sell(string productId, BridgeObject listener)
    {
        if (findProduct(productId) is not { } product)
            Fail(Failure.UnknownProduct, $"The store does not sell {productId}.");
        else if (!cards.TryShowPurchase(product, Decided))
            Fail(Failure.Busy, "Another card is open.");

        void Fail(Failure code, string reason) => run.Answer(listener, "onFailed", (int)code, reason);

        void Decided(bool confirmed)
        {
            if (!confirmed)
            {
                run.Answer(listener, "onCancel");
                return;
            }

            var order = new Order(Clock.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture), productId);
            run.Work(
                () =>
                {
                    book.Add(order);
                    Deliver(order, listener);
                },
                reason => Fail(Failure.NotRecorded, reason));
        }
    }

    private void ListOpenOrders(BridgeObject listener)
    {
        string[] delivered = Receipts;
        run.Work(listener, () =>
        {
            if (delivered.Length > 0)
            {
                book.Remove(delivered);
                run.OnMainThread(() => Receipts = [.. Receipts.Except(delivered)]);
            }

            run.Tell(listener, "onSuccess", new BridgeList(book.Read().Select(Describe)));
        });
    }

    // The book is in memory once the open orders have been listed, so the game's one call for each of them is
    // answered at once, and all of them reach the same step: nothing is left queued when the game closes.
    private void Replenish(Order order, BridgeObject listener)
    {
        bool open;
        try
        {
            open = book.Contains(order);
        }
        catch (Exception exception) when (DurableFile.IsFileFault(exception))
        {
            run.Answer(listener, "onFailed", exception.Message);
            return;
        }

        if (open)
            Deliver(order, listener);
        else
            run.Answer(listener, "onFailed", $"There is no open order {order.Serial}.");
    }

    // The one answer that is given on the main thread: told at the start of a step, the game grants and saves the
    // goods within it, and all that a step puts in the preferences is stored together. The orders asked for together
    // are told in one step, so that a long list of them is granted in one batch with one save.
    private void Deliver(Order order, BridgeObject listener)
    {
        lock (gate)
        {
            toDeliver.Add((order, listener));
            if (toDeliver.Count > 1)
                return;
        }

        run.OnMainThread(DeliverTogether);
    }

    private void DeliverTogether()
    {
        List<(Order Order, BridgeObject Listener)> taken;
        lock (gate)
            (taken, toDeliver) = (toDeliver, []);

        HashSet<string> receipts = [.. Receipts];
        taken.RemoveAll(delivery => !receipts.Add(delivery.Order.Serial));
        if (taken.Count == 0)
            return;

        Receipts = [.. receipts];
        foreach ((_, BridgeObject listener) in taken)
            listener.Call("onSuccess");
    }
}
