namespace Tavrin.Game;

/// <summary>Extra offline award rows, grouped by <c>sub_id</c> into <c>GameLevelConfig.offlineAward</c>.</summary>
[ConfigInfo("Configs/OffLineAwardConfig")]
[Grouped]
public sealed class OffLineAwardConfig : ConfigRecord
{
    /// <summary>Item granted.</summary>
    public int itemID { get; private set; }

    /// <summary>Count granted.</summary>
    public int num { get; private set; }

    /// <summary>Draw weight among the rows of the group.</summary>
    public int weight { get; private set; }
}
