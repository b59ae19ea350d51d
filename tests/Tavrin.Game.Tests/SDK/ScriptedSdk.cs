namespace Tavrin.Game.Tests;

/// <summary>An SDK that writes down its calls, and answers each from a real thread when the test says so.</summary>
public sealed class ScriptedSdk() : BridgeObject("Scripted"), IBridge
{
    private readonly List<(string Method, object?[] Args)> calls = [];

    public bool HasVideo { get; set; } = true;

    public static BridgeObject Account(string id) => new BridgeObject("Account").Answer("getServerUserId", _ => id);

    public static BridgeObject Product(string id) => new BridgeObject("Product")
        .Answer("getProductId", _ => id)
        .Answer("getOneTimePurchaseOfferDetails", _ => new BridgeObject("Offer")
            .Answer("getFormattedPrice", _ => "$1.50")
            .Answer("getPriceAmountMicros", _ => 1_500_000L)
            .Answer("getPriceCurrencyCode", _ => "USD"));

    public static BridgeMap Order(string productId) => new()
    {
        Entries = { ["serialId"] = "s", ["productId"] = productId, ["orderId"] = "o", ["channelId"] = "c" },
    };

    public object? CallStatic(string className, string method, params object?[] args) => this;

    public override object? Call(string method, params object?[] args)
    {
        calls.Add((method, args));
        return HasVideo;
    }

    /// <summary>The arguments of every call of a method so far.</summary>
    public object?[][] Calls(string method) => [.. calls.Where(call => call.Method == method).Select(call => call.Args)];

    /// <summary>Answers the listener of a method's latest call.</summary>
    public void Reply(string method, string answer, params object?[] args)
    {
        BridgeObject listener = Calls(method)[^1].OfType<BridgeObject>().Last();
        Task.Factory.StartNew(() => listener.Call(answer, args), TaskCreationOptions.LongRunning).Wait();
    }
}
