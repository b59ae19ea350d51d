namespace Tavrin.Game;

/// <summary>A pre-sort station at one level (type 2), keyed by <c>id</c>.</summary>
[ConfigInfo("Configs/PreSortingConfig")]
public sealed class PreSortingConfig : ConfigRecord
{
    /// <summary>Weight (lb) sensed on the station's belt that makes one box.</summary>
    public int efficiency { get; private set; }

    /// <summary><c>WorkerResConfig</c> id of the station's worker.</summary>
    public int worker { get; private set; }

    /// <summary>
    /// Chance in percent that a check adds boxes: boxes are added when a roll of 1 to 100 is at most this value.
    /// </summary>
    public int boxProb { get; private set; }

    /// <summary>Box limit: checks add boxes only while the station holds fewer than this many.</summary>
    public int boxNum { get; private set; }
}
