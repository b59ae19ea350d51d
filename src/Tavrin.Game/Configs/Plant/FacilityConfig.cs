namespace Tavrin.Game;

/// <summary>One row per facility, keyed by facility id.</summary>
[ConfigInfo("Configs/FacilityConfig")]
public sealed class FacilityConfig : ConfigRecord
{
    /// <summary>Text key of the facility's name.</summary>
    public int name { get; private set; }

    /// <summary>Facility ids unlocked together with this facility, in order.</summary>
    public int[] link { get; private set; } = [];

    /// <summary>Facility id that must be unlocked before this one; 0 or less: none.</summary>
    public int restrict { get; private set; }

    /// <summary>Input kind (unused).</summary>
    public int inputType { get; private set; }

    /// <summary>Baler id (unused).</summary>
    public int balerID { get; private set; }

    /// <summary>
    /// <c>WorkerResConfig</c> id of the worker placed at the facility's worker spot once it is unlocked.
    /// </summary>
    public int worker { get; private set; }

    /// <summary>Construction phases.</summary>
    public BuildingPhaseConfig[] unlock_phase { get; private set; } = [];

    /// <summary>Level rows, <c>levels[lv]</c> for level lv (row 0: not yet unlocked).</summary>
    public FacilityLevelConfig[] levels { get; private set; } = [];
}
