namespace Tavrin.Game;

/// <summary>The incinerator at one level (type 12), keyed by <c>id</c>.</summary>
[ConfigInfo("Configs/BurnerConfig")]
public sealed class BurnerConfig : ConfigRecord
{
    /// <summary>Seconds per burn cycle.</summary>
    public int workTime { get; private set; }

    /// <summary>Weight burnt per cycle (lb); a cycle starts only while at least this much is held.</summary>
    public int needMaterial { get; private set; }

    /// <summary>The most the incinerator holds (lb).</summary>
    public int load { get; private set; }

    /// <summary>
    /// <c>gainItems[1]</c> is the gold put into the incineration bank per cycle; <c>gainItems[0]</c> is unused.
    /// </summary>
    public int[] gainItems { get; private set; } = [];
}
