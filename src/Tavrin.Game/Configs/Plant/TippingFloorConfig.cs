namespace Tavrin.Game;

/// <summary>A trash pit or the incineration pit at one level (type 4), keyed by <c>id</c>.</summary>
[ConfigInfo("Configs/TippingFloorConfig")]
public sealed class TippingFloorConfig : ConfigRecord
{
    /// <summary>Capacity of the pit (lb).</summary>
    public int load { get; private set; }
}
