namespace Tavrin.Game;

/// <summary>Research redeem offers, keyed by <c>id</c>, listed in file order.</summary>
[ConfigInfo("Configs/RedeemConfig")]
public sealed class RedeemConfig : ConfigRecord
{
    /// <summary>Item pairs handed over.</summary>
    public int[] needItem { get; private set; } = [];

    /// <summary>First pair: the item received.</summary>
    public int[] redeemItem { get; private set; } = [];
}
