namespace Tavrin.Game;

/// <summary>A forklift at one level of its parking space (type 10), keyed by <c>fullId</c>.</summary>
[ConfigInfo("Configs/ForkliftConfig")]
public sealed class ForkliftConfig : ConfigRecord
{
    /// <summary>Attribute key.</summary>
    public long fullId { get; private set; }

    /// <summary>Facility ids of the conveyor machines whose crate stacks the forklift serves.</summary>
    public int[] loadArea { get; private set; } = [];

    /// <summary>Top speed of the forklift's navigation agent.</summary>
    public float speed { get; private set; }

    /// <summary>Three numbers: the size (x, y, z) of the stack area of the crates it carries.</summary>
    public int[] loadParams { get; private set; } = [];

    /// <summary>Template path of the forklift.</summary>
    public string res { get; private set; } = "";
}
