namespace Tavrin.Game;

/// <summary>The warehouse at one level (type 9), keyed by <c>fullId</c>.</summary>
[ConfigInfo("Configs/StorageConfig")]
public sealed class StorageConfig : ConfigRecord
{
    /// <summary>Attribute key.</summary>
    public long fullId { get; private set; }

    /// <summary>Material ids the warehouse stacks accept at this level.</summary>
    public int[] stackContent { get; private set; } = [];

    /// <summary>Income raise; the plant does not use it, only the warehouse's attribute block can list it.</summary>
    public float moneyUp { get; private set; }

    /// <summary>
    /// Three numbers: the size (x, y, z, in the stack's own units) of the stack area of every warehouse stack.
    /// </summary>
    public int[] areaSize { get; private set; } = [];

    /// <summary>Capacity (unused).</summary>
    public int load { get; private set; }
}
