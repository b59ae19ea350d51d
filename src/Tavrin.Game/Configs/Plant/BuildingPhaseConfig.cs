namespace Tavrin.Game;

/// <summary>
/// Construction phases, grouped by <c>sub_id</c> into the <c>unlock_phase</c> of a factory, area or facility.
/// </summary>
[ConfigInfo("Configs/BuildingPhaseConfig")]
[Grouped]
public sealed class BuildingPhaseConfig : ConfigRecord
{
    /// <summary>Sprite path shown for the phase in the construction screen.</summary>
    public string icon { get; private set; } = "";

    /// <summary>Template path of the site's scene model while this phase stands; empty: no model.</summary>
    public string res { get; private set; } = "";

    /// <summary>Item ids of the cost of starting the phase.</summary>
    public int[] needItem { get; private set; } = [];

    /// <summary>The counts of those items, one per entry of <c>needItem</c>.</summary>
    public int[] num { get; private set; } = [];

    /// <summary>Build duration of the phase in seconds.</summary>
    public int time { get; private set; }

    /// <summary>Player level required to start the phase.</summary>
    public int levelRequire { get; private set; }

    /// <summary>Item ids granted when the phase is finished.</summary>
    public int[] award { get; private set; } = [];

    /// <summary>The counts of the awarded items, one per entry of <c>award</c>.</summary>
    public int[] awardNum { get; private set; } = [];

    /// <summary>A reward number shown in the facility screen for a site still to be built (taken from row 1).</summary>
    public int levelAward { get; private set; }
}
