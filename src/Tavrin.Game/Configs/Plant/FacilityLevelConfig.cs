namespace Tavrin.Game;

/// <summary>
/// Level rows of the facilities, grouped by <c>sub_id</c> into <c>FacilityConfig.levels</c>; also looked up by
/// <c>id</c>.
/// </summary>
[ConfigInfo("Configs/FacilityLevelConfig")]
[Grouped(after: nameof(name))]
public sealed class FacilityLevelConfig : ConfigRecord
{
    /// <summary>Factory label (unused).</summary>
    public string factory { get; private set; } = "";

    /// <summary>The facility's name as plain text, shown unchanged by the facility summary widget.</summary>
    public string name { get; private set; } = "";

    /// <summary>The level number shown for the row.</summary>
    public int level { get; private set; }

    /// <summary>
    /// Sprite path of the facility at this level; when an upgrade changes it, the upgrade tip is shown.
    /// </summary>
    public string icon { get; private set; } = "";

    /// <summary>Description as plain text, shown unchanged.</summary>
    public string info { get; private set; } = "";

    /// <summary>Template path of the facility's scene model at this level.</summary>
    public string res { get; private set; } = "";

    /// <summary>
    /// Template path of the preview model of this level (it must carry a selection-effect component).
    /// </summary>
    public string modleRes { get; private set; } = "";

    /// <summary>Item pairs charged to reach this level (row 1: the unlock cost).</summary>
    public int[] costItems { get; private set; } = [];

    /// <summary>Level the facility's area must have before the facility can reach this level.</summary>
    public int needAreaLv { get; private set; }

    /// <summary>
    /// Area experience granted when the facility is upgraded to this level; unlocking grants row 0's value.
    /// </summary>
    public int areaExp { get; private set; }

    /// <summary>Key of the level's attribute row.</summary>
    public long attID { get; private set; }

    /// <summary>Worker id (unused).</summary>
    public int workerId { get; private set; }

    /// <summary>
    /// <c>FactoryFacilityAttrType</c> of the level: which attribute table <c>attID</c> names; 0 none.
    /// </summary>
    public int type { get; private set; }
}
