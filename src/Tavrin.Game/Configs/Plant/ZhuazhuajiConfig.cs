namespace Tavrin.Game;

/// <summary>A claw crane at one level (type 3), keyed by <c>id</c>.</summary>
[ConfigInfo("Configs/ZhuazhuajiConfig")]
public sealed class ZhuazhuajiConfig : ConfigRecord
{
    /// <summary>Speed of the crane's carriage along its track.</summary>
    public int speed { get; private set; }

    /// <summary>Weight grabbed per trip (lb).</summary>
    public int load { get; private set; }

    /// <summary>Template path of the crane model; the crane is rebuilt when a new level names another path.</summary>
    public string res { get; private set; } = "";

    /// <summary>Item pairs (unused).</summary>
    public int[] award { get; private set; } = [];
}
