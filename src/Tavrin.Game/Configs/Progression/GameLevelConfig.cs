namespace Tavrin.Game;

/// <summary>One row per player level, keyed by the level (<c>id</c>).</summary>
[ConfigInfo("Configs/GameLevelConfig")]
public sealed class GameLevelConfig : ConfigRecord
{
    /// <summary>The level number of the row (unused).</summary>
    public int level { get; private set; }

    /// <summary>Player experience needed to go from this level to the next.</summary>
    public int exp { get; private set; }

    /// <summary>Factory ids; <c>conveyorSpeed</c> and <c>generateSpeed</c> hold one value per entry.</summary>
    public int[] factoryID { get; private set; } = [];

    /// <summary>Belt speed of each listed factory at this player level.</summary>
    public float[] conveyorSpeed { get; private set; } = [];

    /// <summary>
    /// Speed bonus of each listed factory's areas at this player level (the base that worker and advert bonuses are
    /// added to).
    /// </summary>
    public float[] generateSpeed { get; private set; } = [];

    /// <summary>Item pairs claimable for reaching the level; the double claim grants twice each count.</summary>
    public int[] award { get; private set; } = [];

    /// <summary>Longest offline time counted for offline earnings, seconds.</summary>
    public int offlineTime { get; private set; }

    /// <summary>Seconds of offline time per extra offline award draw.</summary>
    public int offlineAwardTime { get; private set; }

    /// <summary>A number shown in the level screen's second page only.</summary>
    public int boxNum { get; private set; }

    /// <summary>The weighted extra offline awards.</summary>
    public OffLineAwardConfig[] offlineAward { get; private set; } = [];
}
