namespace Tavrin.Game;

/// <summary>A trash truck at one level of its parking space (type 5), keyed by <c>fullId</c>.</summary>
[ConfigInfo("Configs/TruckConfig")]
public sealed class TruckConfig : ConfigRecord
{
    /// <summary>Attribute key.</summary>
    public long fullId { get; private set; }

    /// <summary>Text key of the truck's name.</summary>
    public int name { get; private set; }

    /// <summary>
    /// Template path of the truck; a new level with the same path keeps the truck and only changes its config.
    /// </summary>
    public string res { get; private set; } = "";

    /// <summary>Driving speed.</summary>
    public float speed { get; private set; }

    /// <summary>The most the truck carries (lb).</summary>
    public int load { get; private set; }

    /// <summary>Loading time (unused).</summary>
    public float loadTime { get; private set; }

    /// <summary>Unloading time (unused).</summary>
    public float unloadTime { get; private set; }

    /// <summary>Item pairs (unused).</summary>
    public int[] award { get; private set; } = [];

    /// <summary>Collection rate at a community area, lb per second.</summary>
    public int capacity { get; private set; }
}
