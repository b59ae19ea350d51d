namespace Tavrin.Game;

/// <summary>The saved level of one unlocked facility.</summary>
public sealed class FacilityData(int id)
{
    public int id = id;
    public int level;

    private FacilityConfig? config;

    // For loading.
    private FacilityData()
        : this(0)
    {
    }

    public int Id => id;

    public int Level => level;

    /// <summary>None for a facility that the table does not have.</summary>
    public FacilityConfig? Config => config ??= GameDataHelp.Instance.GetFacilityConfigById(id);

    /// <summary>The id of the current level's row, or 0 without a config.</summary>
    public int UID => Config?.GetLevelConfig(level).id ?? 0;

    public int MaxLevel => Config?.GetMaxLv() ?? 0;

    public bool IsLevelMax => level >= MaxLevel;

    public void Upgrade()
    {
        if (!IsLevelMax)
            level++;
    }
}
