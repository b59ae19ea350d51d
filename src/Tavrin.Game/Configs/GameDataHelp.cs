namespace Tavrin.Game;

/// <summary>Typed access to the tables. A lookup of an id without a row gives null.</summary>
public sealed partial class GameDataHelp : Singleton<GameDataHelp>
{
    public GameLevelConfig[] GetAllGameLevelConfig() => All<GameLevelConfig>();
    public GameLevelConfig? GetGameLevelConfigById(int id) => Row<GameLevelConfig>(id);

    public FactoryConfig[] GetAllFactoryConfig() => All<FactoryConfig>();
    public FactoryConfig? GetFactoryConfigById(int id) => Row<FactoryConfig>(id);

    public WorkerResConfig[] GetAllWorkerResConfig() => All<WorkerResConfig>();
    public WorkerResConfig? GetWorkerResConfigById(int id) => Row<WorkerResConfig>(id);

    public FacilityWorkerConfig[] GetAllFacilityWorkerConfig() => All<FacilityWorkerConfig>();
    public FacilityWorkerConfig? GetFacilityWorkerConfigById(int id) => Row<FacilityWorkerConfig>(id);

    public WorkerLevelConfig[] GetAllWorkerLevelConfig() => All<WorkerLevelConfig>();
    public WorkerLevelConfig? GetWorkerLevelConfigById(int id) => Row<WorkerLevelConfig>(id);

    public MaterialConfig[] GetAllMaterialConfig() => All<MaterialConfig>();
    public MaterialConfig? GetMaterialConfigById(int id) => Row<MaterialConfig>(id);

    public TrashConfig[] GetAllTrashConfig() => All<TrashConfig>();
    public TrashConfig? GetTrashConfigById(int id) => Row<TrashConfig>(id);

    public TaskConfig[] GetAllTaskConfig() => All<TaskConfig>();
    public TaskConfig? GetTaskConfigById(int id) => Row<TaskConfig>(id);

    public PlotConfig[] GetAllPlotConfig() => All<PlotConfig>();
    public PlotConfig? GetPlotConfigById(int id) => Row<PlotConfig>(id);

    public SignConfig[] GetAllSignConfig() => All<SignConfig>();
    public SignConfig? GetSignConfigById(int id) => Row<SignConfig>(id);

    public BuildingPhaseConfig[] GetAllBuildingPhaseConfig() => All<BuildingPhaseConfig>();
    public BuildingPhaseConfig? GetBuildingPhaseConfigById(int id) => Row<BuildingPhaseConfig>(id);

    /// <summary>The lines of one dialogue of the tutorial, in order.</summary>
    public PlotConfig[] GetPlotConfigsBySubId(int id) => ConfigMgr.Instance.FindConfigArray<PlotConfig>(id);

    public int GetResearchMaxLv() => ConfigMgr.Instance.GetConfigSize<ResearchConfig>();

    public int GetMaxGameLv() => ConfigMgr.Instance.GetConfigSize<GameLevelConfig>();

    private static T[] All<T>()
        where T : BaseConfig, new() => ConfigMgr.Instance.GetAllConfig<T>();

    private static T? Row<T>(int id)
        where T : BaseConfig, new() => ConfigMgr.Instance.GetConfig<T>(id);
}
