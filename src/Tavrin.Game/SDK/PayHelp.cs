namespace Tavrin.Game;

/// <summary>Prices and purchases of the packs in <see cref="PayConfig"/>.</summary>
public sealed class PayHelp : Manager<PayHelp>, IRun
{
    /// <summary>Seconds from the world's start until the store is asked for its prices and open orders.</summary>
    public const float StoreDelay = 10;

    /// <summary>The type of a pack that can be bought only once.</summary>
    public const int BuyOnce = 1;

    private static PayConfig[] Packs => ConfigMgr.Instance.GetAllConfig<PayConfig>();

    public void Run() => Routine.Start(OpenStore());

    /// <summary>Empty until the store has answered, and for a pack that it does not sell.</summary>
    public string GetPrice(int id) =>
        FindPack(id) is { } pack && OskellSDK.instance is { } bridge ? bridge.GetDisplayPrice(pack.productId) : "";

    /// <summary>
    /// The callback hears one result: true after the pack was granted. For an unknown pack, or one that can be bought
    /// once and has been, it hears false inside this call.
    /// </summary>
    public void Pay(int id, Action<bool>? callback)
    {
        if (FindPack(id) is not { } pack
            || (pack.type == BuyOnce && GameData.Instance.GetPayNum(id) > 0)
            || OskellSDK.instance is not { } bridge)
        {
            callback?.Invoke(false);
            return;
        }

        bridge.Pay(pack.productId, paid =>
        {
            if (paid)
                OnPaySucc(pack.productId);
            callback?.Invoke(paid);
            if (paid)
                Hub.Send(MsgType.Pay, id);
        });
    }

    /// <summary>
    /// Grants an order that was paid in an earlier run. It is logged as an error to get it reported. A pack that can be
    /// bought once is granted once, however many of its orders there are. The open orders come in one step, so they
    /// are saved together at its end.
    /// </summary>
    public void OnRestore(string productId)
    {
        Log.Error($"OnRestore :{productId}");
        if (GetConfig(productId) is { type: BuyOnce } pack && GameData.Instance.GetPayNum(pack.id) > 0)
            return;

        Grant(productId);
        DataSaveManager.Instance.SaveAtStepEnd();
    }

    public void OnPaySucc(string productId)
    {
        Grant(productId);

        // The store has closed the order: a crash before the next timed save would lose the pack for good.
        GameData.Instance.SaveGameData();
    }

    public PayConfig? GetConfig(string productId) => Array.Find(Packs, pack => pack.productId == productId);

    private void Grant(string productId)
    {
        if (GetConfig(productId) is not { } pack)
            return;

        GameData data = GameData.Instance;
        data.AddPayNum(pack.id, GameClock.Instance.timestamp);
        data.AddItems(pack.award, productId);
    }

    private static PayConfig? FindPack(int id) => ConfigMgr.Instance.GetConfig<PayConfig>(id);

    private IEnumerator OpenStore()
    {
        yield return Wait.Seconds(StoreDelay);
        try
        {
            OskellSDK.instance?.PayInit(Packs.Select(pack => pack.productId), OnRestore);
        }
        catch (Exception exception)
        {
            // The game goes on without prices, and purchases answer false.
            Log.Trace($"The store did not open: {exception.Message}");
        }
    }
}
