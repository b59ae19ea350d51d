/*
 * Gathers messages about four currencies in msg and applies them in Update, so several about one
 * currency in a step give one change of its counter. ItemChange queues a plain update and a fly
 * message queues a flight, the later replacing the earlier. Amounts are read from GameData when
 * they are applied, not from the messages. Listeners are held only while the bar is enabled, so
 * Show refreshes the counters before it reveals the bar.
 */
namespace Tavrin.Game;

/// <summary>The bar of the player's currencies. It queues the changes that it hears and applies them once a step.</summary>
public sealed class CurrencyView : Component
{
    public RollAndFly? goldFly;
    public RollAndFly? diamondFly;
    public RollAndFly? technologyFly;
    public RollAndFly? tokensFly;

    private static readonly (int Item, MsgType Key)[] Currencies =
    [
        (ItemId.Gold, MsgType.GoldFly),
        (ItemId.Diamond, MsgType.DiamondFly),
        (ItemId.Tokens, MsgType.TokensFly),
        (ItemId.Technology, MsgType.TechnologyFly),
    ];

    // The last word on each currency: where its icons start, or null for a change without a flight.
    private readonly Dictionary<MsgType, object[]?> msg = [];
    private readonly HubListeners listeners = new();

    /// <summary>Brings every counter up to date, since the bar hears nothing while it is hidden.</summary>
    public void Show()
    {
        foreach ((_, MsgType key) in Currencies)
        {
            (RollAndFly? counter, int amount) = CounterOf(key);
            counter?.Set(amount);
        }

        // What was still queued is already part of the amounts just set, and applying it would
        // launch flights for old changes.
        msg.Clear();
        Object.Active = true;
    }

    public void OnAdGlod() => OpenShop();

    public void OnAdDiamond() => OpenShop();

    public void OnShowTechnologyInfo() => TipInfo.Show<ItemConfig>(ItemId.Technology, technologyFly!.iconRect);

    public void OnShowTokensInfo() => TipInfo.Show<ItemConfig>(ItemId.Tokens, tokensFly!.iconRect);

    protected override void OnEnabled()
    {
        listeners.Add(MsgType.ItemChange, OnPointChange);
        foreach ((_, MsgType key) in Currencies)
            listeners.Add(key, OnFlyPoint);
    }

    protected override void OnDisabled() => listeners.RemoveAll();

    protected override void Update()
    {
        foreach ((MsgType key, object[]? args) in msg)
            ExecuteFly(key, args);
        msg.Clear();
    }

    private static void OpenShop() =>
        UIManager.Instance.Show<ShopPanel>(UILayer.Popup, useMask: true, useInstance: true, exclusive: true);

    private void OnPointChange(MsgType type, object[] args)
    {
        foreach ((int item, MsgType key) in Currencies)
        {
            if (item == (int)args[0])
                msg[key] = null;
        }
    }

    /// <summary>
    /// Overwrites a plain change queued in the same step: ItemChange then GoldFly sends icons,
    /// while GoldFly then ItemChange sets the number without them.
    /// </summary>
    private void OnFlyPoint(MsgType type, object[] args) => msg[type] = args;

    private void ExecuteFly(MsgType key, object[]? args)
    {
        // A counter that is missing or inactive is passed over, and its entry is cleared with the
        // rest.
        if (CounterOf(key) is not ({ Object.Active: true } counter, int amount))
            return;

        // A flight's first argument must be a boxed Vector3, the point where the icons start.
        if (args is null)
            counter.Set(amount);
        else
            counter.Fly(amount, (Vector3)args[0]);
    }

    /// <summary>
    /// The keys asked for come from Currencies, so the last arm stands for TechnologyFly.
    /// </summary>
    private (RollAndFly? Counter, int Amount) CounterOf(MsgType key) => key switch
    {
        MsgType.GoldFly => (goldFly, GameData.Instance.gold),
        MsgType.DiamondFly => (diamondFly, GameData.Instance.diamond),
        MsgType.TokensFly => (tokensFly, GameData.Instance.tokens),
        _ => (technologyFly, GameData.Instance.technology),
    };
}
