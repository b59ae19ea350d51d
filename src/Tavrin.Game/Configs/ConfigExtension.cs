namespace Tavrin.Game;

/// <summary>Says in one place which row holds a level, and which level is the highest.</summary>
public static class ConfigExtension
{
    /// <summary>Area levels count from 1.</summary>
    public static AreaLevelConfig GetLevelConfig(this AreaConfig cfg, int lv) => cfg.levels[lv - 1];

    public static int GetMaxLv(this AreaConfig cfg) => cfg.levels.Length;

    /// <summary>Facility levels count from 0, the locked facility.</summary>
    public static FacilityLevelConfig GetLevelConfig(this FacilityConfig cfg, int lv) => cfg.levels[lv];

    public static int GetMaxLv(this FacilityConfig cfg) => cfg.levels.Length - 1;

    /// <summary>Worker levels count from 1.</summary>
    public static WorkerLevelConfig GetLevelConfig(this WorkerResConfig cfg, int lv) => cfg.levels[lv - 1];

    /// <summary>A worker stops one level short of the last row.</summary>
    public static int GetWorkMaxLv(this WorkerResConfig cfg) => cfg.levels.Length - 1;

    /// <summary>Recycle levels count from 1.</summary>
    public static CommunityAreaLevelConfig GetRecycleLevelConfig(this CommunityAreaConfig cfg, int lv) =>
        cfg.levels[lv - 1];

    public static int GetRecycleMaxLevel(this CommunityAreaConfig cfg) => cfg.levels.Length;

    public static bool HasNextLevel(this GameLevelConfig cfg) =>
        GameDataHelp.Instance.GetGameLevelConfigById(cfg.id + 1) is not null;

    /// <summary>The first level at which its warehouse takes a material; <see cref="int.MaxValue"/> for none.</summary>
    public static int GetUnlcockLv(this MaterialConfig config)
    {
        GameDataHelp tables = GameDataHelp.Instance;
        if (tables.GetFacilityConfigById(config.restrict) is { } warehouse)
        {
            for (int lv = 1; lv <= warehouse.GetMaxLv(); lv++)
            {
                StorageConfig? storage = tables.GetStorageConfigById(warehouse.GetLevelConfig(lv).attID);
                if (storage is not null && storage.stackContent.Contains(config.id))
                    return lv;
            }
        }

        Log.Error($"{config.id}: 解锁等级配置不对");
        return int.MaxValue;
    }
}
