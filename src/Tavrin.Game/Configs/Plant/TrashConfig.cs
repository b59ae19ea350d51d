namespace Tavrin.Game;

/// <summary>Kinds of trash brought by trucks, keyed by trash id.</summary>
[ConfigInfo("Configs/TrashConfig")]
public sealed class TrashConfig : ConfigRecord
{
    /// <summary>Facility id (unused).</summary>
    public int facilityId { get; private set; }

    /// <summary>
    /// The trash pits this trash may be tipped into, as 1-based positions in the factory's list of pits.
    /// </summary>
    public int[] tippingFloorIds { get; private set; } = [];

    /// <summary>Description (unused).</summary>
    public string info { get; private set; } = "";

    /// <summary>Sprite path shown in community orders.</summary>
    public string icon { get; private set; } = "";

    /// <summary>Material the claw crane makes of this trash.</summary>
    public int materialID { get; private set; }
}
