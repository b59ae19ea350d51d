namespace Tavrin.Game;

/// <summary>Sale-order kinds, grouped by <c>sub_id</c> into <c>CommunityAreaLevelConfig.saleOrders</c>.</summary>
[ConfigInfo("Configs/SaleOrderConfig")]
[Grouped]
public sealed class SaleOrderConfig : ConfigRecord
{
    /// <summary>Title (unused).</summary>
    public string name { get; private set; } = "";

    /// <summary>Material to deliver from the warehouse stacks; 0 or less: none.</summary>
    public int materialID { get; private set; }

    /// <summary>Units of that material taken when the order is fulfilled.</summary>
    public int sellNum { get; private set; }

    /// <summary>Player level (unused).</summary>
    public int gameLevel { get; private set; }

    /// <summary>Item pairs the player hands over to fulfil the order.</summary>
    public int[] saleItems { get; private set; } = [];

    /// <summary>Item pairs granted when the order is fulfilled.</summary>
    public int[] award { get; private set; } = [];

    /// <summary>Seconds the order stays open; when it runs out the order fails.</summary>
    public int waitTime { get; private set; }

    /// <summary>Draw weight among the eligible kinds of the level row.</summary>
    public int weight { get; private set; }

    /// <summary>Area experience granted when the order is fulfilled.</summary>
    public int exp { get; private set; }
}
