namespace Tavrin.Game;

/// <summary>Card pools of the research draws and box opening, keyed by pool id.</summary>
[ConfigInfo("Configs/CradPoolConfig")]
public sealed class CradPoolConfig : ConfigRecord
{
    /// <summary><c>DrawCardConfig</c> ids of the pool.</summary>
    public int[] drawCardIDs { get; private set; } = [];

    /// <summary>Draw weight of each entry of <c>drawCardIDs</c>.</summary>
    public int[] weights { get; private set; } = [];
}
