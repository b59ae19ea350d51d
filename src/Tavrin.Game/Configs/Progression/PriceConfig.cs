namespace Tavrin.Game;

/// <summary>
/// Material price rows of the storage screen, keyed by <c>id</c> (named by
/// <c>CommunityAreaLevelConfig.priceID</c>).
/// </summary>
[ConfigInfo("Configs/PriceConfig")]
public sealed class PriceConfig : ConfigRecord
{
    /// <summary>
    /// Raise of every material's price in thousandths: price = <c>basePrice</c> x (1 + <c>total</c> / 1000).
    /// </summary>
    public int total { get; private set; }

    /// <summary>
    /// (material id, raise in thousandths) pairs: the first pair of a material multiplies its price once more by (1 +
    /// raise / 1000).
    /// </summary>
    public int[] single { get; private set; } = [];
}
