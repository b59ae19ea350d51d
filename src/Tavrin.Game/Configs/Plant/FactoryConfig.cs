namespace Tavrin.Game;

/// <summary>One row per factory, keyed by factory id.</summary>
[ConfigInfo("Configs/FactoryConfig")]
public sealed class FactoryConfig : ConfigRecord
{
    /// <summary>Text key of the factory's name.</summary>
    public int name { get; private set; }

    /// <summary>Sprite path of the factory's icon.</summary>
    public string icon { get; private set; } = "";

    /// <summary>Area ids of the factory (unused; the areas of a factory are found from the facility ids).</summary>
    public int[] areaID { get; private set; } = [];

    /// <summary>Item pairs charged to unlock the factory.</summary>
    public int[] unlock_Items { get; private set; } = [];

    /// <summary>Player level required to unlock it.</summary>
    public int unlock_level { get; private set; }

    /// <summary>Player experience of the unlock (unused).</summary>
    public int addGameExp { get; private set; }

    /// <summary>Construction phases of the factory.</summary>
    public BuildingPhaseConfig[] unlock_phase { get; private set; } = [];
}
