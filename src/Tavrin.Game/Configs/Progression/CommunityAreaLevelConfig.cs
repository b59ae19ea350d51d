namespace Tavrin.Game;

/// <summary>Recycle level rows, grouped by <c>sub_id</c> into <c>CommunityAreaConfig.levels</c>.</summary>
[ConfigInfo("Configs/CommunityAreaLevelConfig")]
[Grouped]
public sealed class CommunityAreaLevelConfig : ConfigRecord
{
    /// <summary>The level number of the row (rows are taken by position; unused).</summary>
    public int level { get; private set; }

    /// <summary>The most garbage one recycling run collects (lb).</summary>
    public int maxGarbage { get; private set; }

    /// <summary>Duration of a recycling run in seconds.</summary>
    public int recycleTime { get; private set; }

    /// <summary>First pair: the cost of ending a running recycling run at once.</summary>
    public int[] recallCost { get; private set; } = [];

    /// <summary>Area experience granted for each finished recycling run.</summary>
    public int awardExp { get; private set; }

    /// <summary>The sale-order kinds that can be drawn at this level.</summary>
    public SaleOrderConfig[] saleOrders { get; private set; } = [];

    /// <summary>
    /// Fraction: chance per draw that a sale order is posted (compared as <c>saleProb</c> x 10,000 against a random
    /// integer 0 to 9,999).
    /// </summary>
    public float saleProb { get; private set; }

    /// <summary><c>PriceConfig</c> row of the material prices shown for the area at this level.</summary>
    public int priceID { get; private set; }

    /// <summary><c>CommunityTaskConfig</c> ids that can be drawn as community tasks.</summary>
    public int[] orderId { get; private set; } = [];

    /// <summary>Draw weights, one per entry of <c>orderId</c>.</summary>
    public int[] orderWeight { get; private set; } = [];

    /// <summary>Wait in seconds before a newly drawn community task is offered.</summary>
    public int[] orderTime { get; private set; } = [];

    /// <summary>
    /// First pair: the cost of upgrading the area from this level (together with <c>exp</c>), and also the cost of
    /// buying automatic recycling runs at this level.
    /// </summary>
    public int[] costItmes { get; private set; } = [];

    /// <summary>Item pairs (unused).</summary>
    public int[] autoRecycleCostItem { get; private set; } = [];

    /// <summary>Number of automatic recycling runs one purchase gives.</summary>
    public int autoRecycleTimes { get; private set; }

    /// <summary>Area experience needed to upgrade from this level; upgrading subtracts it.</summary>
    public int exp { get; private set; }
}
