namespace Tavrin.Game;

/// <summary>Level rows of the factory areas, grouped by <c>sub_id</c> into <c>AreaConfig.levels</c>.</summary>
[ConfigInfo("Configs/AreaLevelConfig")]
[Grouped]
public sealed class AreaLevelConfig : ConfigRecord
{
    /// <summary>The level number of the row (rows are taken by position; unused).</summary>
    public int level { get; private set; }

    /// <summary>Item pairs charged to go from this level to the next.</summary>
    public int[] upgrade_Items { get; private set; } = [];

    /// <summary>Production boost of the level (unused).</summary>
    public int generateBoost { get; private set; }

    /// <summary>
    /// Area experience needed to upgrade from this level; upgrading subtracts it from the area's experience.
    /// </summary>
    public int exp { get; private set; }

    /// <summary>Player experience granted when the area reaches this level (levels above 1).</summary>
    public int addGameExp { get; private set; }
}
