namespace Tavrin.Game;

/// <summary>Store products, keyed by <c>id</c>; also found by <c>productId</c>.</summary>
[ConfigInfo("Configs/PayConfig")]
public sealed class PayConfig : ConfigRecord
{
    /// <summary>Title (unused).</summary>
    public string name { get; private set; } = "";

    /// <summary>Description (unused).</summary>
    public string desc { get; private set; } = "";

    /// <summary>Purchase kind; 1: can be bought once, a second purchase is refused.</summary>
    public int type { get; private set; }

    /// <summary>
    /// The store's product id: prices are asked for by it and a completed purchase is matched back to its row by it.
    /// </summary>
    public string productId { get; private set; } = "";

    /// <summary>What the local store asks, in dollars. The game shows the store's own display price.</summary>
    public string price { get; private set; } = "";

    /// <summary>Item pairs granted when the purchase succeeds.</summary>
    public int[] award { get; private set; } = [];
}
