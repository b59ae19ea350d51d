namespace Tavrin.Game;

/// <summary>One row per worker, keyed by worker id.</summary>
[ConfigInfo("Configs/WorkerResConfig")]
public sealed class WorkerResConfig : ConfigRecord
{
    /// <summary>Text key of the worker's name.</summary>
    public int name { get; private set; }

    /// <summary>Text key of the description.</summary>
    public int info { get; private set; }

    /// <summary>Template path of the worker's character.</summary>
    public string res { get; private set; } = "";

    /// <summary>Sprite path.</summary>
    public string icon { get; private set; } = "";

    /// <summary>Sprite path (unused).</summary>
    public string panelIcon { get; private set; } = "";

    /// <summary>Area ids that must all be unlocked before the worker can be hired.</summary>
    public int[] unlockArea { get; private set; } = [];

    /// <summary>Level the worker's area (<c>workerArea</c>) must have before the worker can be hired.</summary>
    public int unlockAreaLv { get; private set; }

    /// <summary>Facility id of the worker space where the worker works.</summary>
    public int workerPosition { get; private set; }

    /// <summary>Area ids whose worker spaces the worker may rest in (only unlocked areas count).</summary>
    public int[] restZone { get; private set; } = [];

    /// <summary>Item pairs charged to hire the worker.</summary>
    public int[] unlockCost { get; private set; } = [];

    /// <summary>Level rows, <c>levels[lv-1]</c> for level lv.</summary>
    public WorkerLevelConfig[] levels { get; private set; } = [];

    /// <summary><c>FacilityWorkerConfig</c> ids; a work action plays one of them chosen at random.</summary>
    public int[] workAni { get; private set; } = [];

    /// <summary><c>FacilityWorkerConfig</c> ids; a rest action plays one of them chosen at random.</summary>
    public int[] restAni { get; private set; } = [];

    /// <summary>
    /// Area id the worker belongs to: its bonuses go to this area, and the workers screen lists it under this area's
    /// factory.
    /// </summary>
    public int workerArea { get; private set; }

    /// <summary>X, y, z of the worker's place in the scene.</summary>
    public float[] workerLocation { get; private set; } = [];
}
