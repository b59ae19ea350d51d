namespace Tavrin.Game;

/// <summary>One row per community area, keyed by community area id.</summary>
[ConfigInfo("Configs/CommunityAreaConfig")]
public sealed class CommunityAreaConfig : ConfigRecord
{
    /// <summary>Text key of the area's name.</summary>
    public int name { get; private set; }

    /// <summary>Text key of its description.</summary>
    public int info { get; private set; }

    /// <summary>Sprite path.</summary>
    public string icon { get; private set; } = "";

    /// <summary>Player level required to unlock the area.</summary>
    public int unlockLevel { get; private set; }

    /// <summary>Recycle level the area needs before automatic recycling runs can be bought.</summary>
    public int autoRecycleLv { get; private set; }

    /// <summary>Player experience granted when the area is unlocked.</summary>
    public int addGameExp { get; private set; }

    /// <summary>Item pairs charged to unlock the area.</summary>
    public int[] needItem { get; private set; } = [];

    /// <summary>Recycle level rows, <c>levels[lv-1]</c> for level lv.</summary>
    public CommunityAreaLevelConfig[] levels { get; private set; } = [];
}
