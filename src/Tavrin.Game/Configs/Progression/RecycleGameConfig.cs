namespace Tavrin.Game;

/// <summary>Stages of the timed pick-three mini-game.</summary>
[ConfigInfo("Configs/RecycleGameConfig")]
public sealed class RecycleGameConfig : ConfigRecord
{
    /// <summary>
    /// Two numbers: the stage's item count is a random integer from <c>num[0]</c> up to but not including
    /// <c>num[1]</c>.
    /// </summary>
    public int[] num { get; private set; } = [];

    /// <summary>
    /// <c>RecycleItemConfig</c> ids that fill the sets left after the targets, each set chosen at random.
    /// </summary>
    public int[] itemIDs { get; private set; } = [];

    /// <summary>(<c>RecycleItemConfig</c> id, count) pairs: the stage's goals.</summary>
    public int[] target { get; private set; } = [];

    /// <summary>Item pairs earned by clearing the stage.</summary>
    public int[] awards { get; private set; } = [];

    /// <summary>Item pairs (unused).</summary>
    public int[] completeAwards { get; private set; } = [];

    /// <summary>Player level for which the row is a stage.</summary>
    public int level { get; private set; }

    /// <summary>Time limit of the stage in seconds.</summary>
    public int time { get; private set; }
}
