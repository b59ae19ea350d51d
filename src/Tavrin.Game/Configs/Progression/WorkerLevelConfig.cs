namespace Tavrin.Game;

/// <summary>
/// Worker level rows, grouped by <c>sub_id</c> into <c>WorkerResConfig.levels</c>; also looked up by <c>id</c>.
/// </summary>
[ConfigInfo("Configs/WorkerLevelConfig")]
[Grouped]
public sealed class WorkerLevelConfig : ConfigRecord
{
    /// <summary>The level number of the row (rows are taken by position; unused).</summary>
    public int level { get; private set; }

    /// <summary>Item pairs charged to upgrade the worker from this level to the next.</summary>
    public int[] need_item { get; private set; } = [];

    /// <summary>Level the worker's area must have to upgrade from this level.</summary>
    public int needAreaLv { get; private set; }

    /// <summary>Player experience granted when the worker reaches this level.</summary>
    public int addGameExp { get; private set; }

    /// <summary>
    /// Fraction added to the speed bonus of the worker's area while the worker is hired at this level.
    /// </summary>
    public float generateBuff { get; private set; }

    /// <summary>Fraction added to the income bonus of the worker's area.</summary>
    public float generateMoneyUp { get; private set; }

    /// <summary>Fraction, shown in the worker screen only.</summary>
    public float saleMoneyUp { get; private set; }

    /// <summary>First pair: the item the worker produces, collectable once per <c>dropTime</c>.</summary>
    public int[] dropItem { get; private set; } = [];

    /// <summary>Seconds of the game clock between two collectable drops.</summary>
    public int dropTime { get; private set; }

    /// <summary>
    /// Seconds a worker's work action lasts at this level (the work action of a facility's staff always uses the row of
    /// level 1).
    /// </summary>
    public int workTime { get; private set; }

    /// <summary>
    /// Seconds a worker's rest, idle or play action lasts at this level (a facility's staff always use the row of level
    /// 1).
    /// </summary>
    public int restTime { get; private set; }
}
