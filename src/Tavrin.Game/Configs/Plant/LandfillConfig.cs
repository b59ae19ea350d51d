namespace Tavrin.Game;

/// <summary>The landfill at one level (type 11), keyed by <c>id</c>.</summary>
[ConfigInfo("Configs/LandfillConfig")]
public sealed class LandfillConfig : ConfigRecord
{
    /// <summary>Number of landfill pits in use.</summary>
    public int width { get; private set; }

    /// <summary>Capacity of each pit (lb).</summary>
    public int load { get; private set; }

    /// <summary>
    /// <c>award[1]</c> is the gold put into the landfill bank when a pit is cleared; <c>award[0]</c> is unused.
    /// </summary>
    public int[] award { get; private set; } = [];
}
