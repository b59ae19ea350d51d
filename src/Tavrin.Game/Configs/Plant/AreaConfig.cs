namespace Tavrin.Game;

/// <summary>One row per factory area, keyed by area id.</summary>
[ConfigInfo("Configs/AreaConfig")]
public sealed class AreaConfig : ConfigRecord
{
    /// <summary>Text key of the area's name.</summary>
    public int name { get; private set; }

    /// <summary>Sprite path of the area's icon once unlocked.</summary>
    public string icon { get; private set; } = "";

    /// <summary>Sprite path of the area's icon while locked.</summary>
    public string iconLock { get; private set; } = "";

    /// <summary>Text key of the area's description.</summary>
    public int info { get; private set; }

    /// <summary>Area id that must be unlocked before this area is offered for unlocking; 0 or less: none.</summary>
    public int areaRestrict { get; private set; }

    /// <summary>The area's level rows, <c>levels[lv-1]</c> for level lv.</summary>
    public AreaLevelConfig[] levels { get; private set; } = [];

    /// <summary>Item pairs charged to unlock the area.</summary>
    public int[] unlock_Items { get; private set; } = [];

    /// <summary>
    /// Construction phases of the area (the area's scene model is the <c>res</c> of the phase row that stands: the last
    /// row once unlocked).
    /// </summary>
    public BuildingPhaseConfig[] unlock_phase { get; private set; } = [];

    /// <summary>Facility id that must be unlocked before the area can be unlocked; 0 or less: none.</summary>
    public int restrict { get; private set; }

    /// <summary>Player level required to unlock the area.</summary>
    public int unlock_level { get; private set; }

    /// <summary>Player experience granted when the area is unlocked (level 1).</summary>
    public int addGameExp { get; private set; }

    /// <summary>Ids (factories, areas or facilities) unlocked together with the area, in order.</summary>
    public int[] linkUnlock { get; private set; } = [];

    /// <summary>Facility ids listed in the area's screen, in display order; the first is selected by default.</summary>
    public int[] facilityID { get; private set; } = [];

    /// <summary>
    /// <c>WorkerResConfig</c> ids of the background workers placed at random spots of the area once it is unlocked
    /// (their <c>res</c> template).
    /// </summary>
    public int[] workerIds { get; private set; } = [];
}
