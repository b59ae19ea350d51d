namespace Tavrin.Game;

/// <summary>A goods truck at one level (type 14), keyed by <c>fullId</c>.</summary>
[ConfigInfo("Configs/GoodsTruckConfig")]
public sealed class GoodsTruckConfig : ConfigRecord
{
    /// <summary>Attribute key.</summary>
    public long fullId { get; private set; }

    /// <summary>Driving speed.</summary>
    public int speed { get; private set; }

    /// <summary>
    /// Material ids of the warehouse stacks the truck loads from, in order of preference: it fills up from the non-
    /// empty ones in this order.
    /// </summary>
    public int[] storage { get; private set; } = [];

    /// <summary>Crates carried per trip.</summary>
    public int load { get; private set; }

    /// <summary>Template path of the truck.</summary>
    public string res { get; private set; } = "";
}
