namespace Tavrin.Game;

/// <summary>Community tasks (a truck is sent to an area and comes back loaded), keyed by task id.</summary>
[ConfigInfo("Configs/CommunityTaskConfig")]
public sealed class CommunityTaskConfig : ConfigRecord
{
    /// <summary>The task's title as plain text, shown unchanged.</summary>
    public string name { get; private set; } = "";

    /// <summary>Description (unused).</summary>
    public string info { get; private set; } = "";

    /// <summary>Item pairs granted when the task's truck is loaded.</summary>
    public int[] awardItems { get; private set; } = [];

    /// <summary><c>TrashConfig</c> id of the trash put on the truck.</summary>
    public int trashID { get; private set; }

    /// <summary>Weight of that trash (lb); the task can only be accepted while an empty truck can take it.</summary>
    public int garbage { get; private set; }

    /// <summary>Wait (unused).</summary>
    public int waitTime { get; private set; }

    /// <summary>
    /// Satisfaction points added to the player's satisfaction (<c>GameData.oil</c>) when the truck is loaded.
    /// </summary>
    public int awardOil { get; private set; }

    /// <summary>Facility ids that must all be unlocked to accept the task.</summary>
    public int[] needFacility { get; private set; } = [];

    /// <summary>
    /// Truck level required to accept the task: compared with the highest <c>FacilityLevelConfig.level</c> among the
    /// current rows of the trash-truck parking spaces.
    /// </summary>
    public int needTruckLv { get; private set; }

    /// <summary>Recycle level the area needs for the task to be drawn.</summary>
    public int needRecycleLevel { get; private set; }
}
