namespace Tavrin.Game;

/// <summary>A transfer forklift of a transit warehouse at one level (type 13), keyed by <c>fullId</c>.</summary>
[ConfigInfo("Configs/TransferForkliftConfig")]
public sealed class TransferForkliftConfig : ConfigRecord
{
    /// <summary>Attribute key.</summary>
    public long fullId { get; private set; }

    /// <summary>Top speed of its navigation agent.</summary>
    public float speed { get; private set; }

    /// <summary>Three numbers: the size (x, y, z) of the stack area of the crates it carries.</summary>
    public int[] loadParams { get; private set; } = [];

    /// <summary>Template path of the forklift.</summary>
    public string res { get; private set; } = "";
}
