namespace Tavrin.Game;

/// <summary>Hands the forklifts of one factory their jobs. One forklift serves a machine's stack at a time.</summary>
public sealed partial class ForkliftDispatchCenter : Component
{
    /// <summary>Which machine's crates go to which storage stack.</summary>
    public DistributionConfiguration[] distributionConfigurations = [];

    private readonly List<Forklift> forklifts = [];

    // By machine stack, the forklifts that were sent to it and have not yet put their load.
    private readonly Dictionary<BoxStacker, List<Forklift>> dispatchMap = [];

    // The materials that the warehouse's level accepts.
    private readonly HashSet<int> materialIdHashSet = [];
    private readonly HubListeners listeners = new();
    private int factoryId;
    private StorageConfig? storageConfig;

    public static int WarehouseId(FactoryType factory) => Factory.CalculateId(
        factory,
        factory == FactoryType.WasteRecycling ? FactoryAreaType.Warehouse : FactoryAreaType.ProductWarehouse,
        FactoryFacilityType.Warehouse);

    public void Init(int factoryId)
    {
        this.factoryId = factoryId;
        foreach (DistributionConfiguration pair in distributionConfigurations)
            pair.Target.LoadHud();

        UpdateStorageConfig();
    }

    /// <summary>Called by the factory every step.</summary>
    public void OnUpdate()
    {
        foreach (Forklift forklift in forklifts)
        {
            if (!forklift.HasConfiguration)
                FindJob(forklift);
        }
    }

    /// <summary>Takes the accepted materials and the stacks' size from the warehouse's level, if it has one.</summary>
    public void UpdateStorageConfig()
    {
        int id = WarehouseId(Factory.GetFactoryTypeById(factoryId));
        if (FactoryDataManager.Instance.GetFacilityData(id) is not { Config: { } warehouse } data
            || GameDataHelp.Instance.GetStorageConfigById(warehouse.GetLevelConfig(data.Level).attID) is not { } config)
        {
            return;
        }

        storageConfig = config;
        materialIdHashSet.Clear();
        materialIdHashSet.UnionWith(storageConfig.stackContent);
        foreach (DistributionConfiguration pair in distributionConfigurations)
            pair.Target.SetStackAreaSize(config.areaSize[0], config.areaSize[1], config.areaSize[2]);
    }

    public void RegisterForklift(Forklift? forklift)
    {
        if (forklift is not null)
            forklifts.Add(forklift);
    }

    public void RemoveForklift(Forklift? forklift)
    {
        if (forklift is not null)
            forklifts.Remove(forklift);
    }

    public StorageStacker? GetStorageStacker(int materialId)
    {
        foreach (DistributionConfiguration pair in distributionConfigurations)
        {
            if (pair.Target.configMaterialId == materialId)
                return pair.Target;
        }

        return null;
    }

    /// <summary>No forklift is serving the stack.</summary>
    public bool IsNeedNew(BoxStacker source) => dispatchMap.GetValueOrDefault(source) is not { Count: > 0 };

    /// <summary>The default record for a stack that is not in the table.</summary>
    public DistributionConfiguration GetDistributionConfigurationByFrom(BoxStacker source)
    {
        foreach (DistributionConfiguration pair in distributionConfigurations)
        {
            if (pair.From == source)
                return pair;
        }

        return default;
    }

    public void Distribution(ConveyorMachinePlaceholder facility, StorageStacker target, Forklift forklift)
    {
        var job = new DistributionConfiguration(facility, target);
        if (!dispatchMap.TryGetValue(job.From, out List<Forklift>? sent))
            dispatchMap[job.From] = sent = [];

        sent.Add(forklift);
        forklift.SetDistributionConfiguration(job);
    }

    protected override void OnEnabled() => listeners
        .Add(MsgType.FactoryFacilityInstanceChange, OnFactoryFacilityInstanceChange)
        .Add(MsgType.ForkliftPutComplate, OnForkliftPutComplate);

    protected override void OnDisabled() => listeners.RemoveAll();

    private void FindJob(Forklift forklift)
    {
        // The stack that it served last goes to the back, so that every machine gets its turn.
        List<BoxStacker> stacks = forklift.CheckStackers;
        if (forklift.LastDistributionConfiguration.Facility?.BoxStacker is { } last && stacks.Remove(last))
            stacks.Add(last);

        foreach (BoxStacker stack in stacks)
        {
            if (stack.IsStackEmpty() || !IsNeedNew(stack))
                continue;

            DistributionConfiguration pair = GetDistributionConfigurationByFrom(stack);
            if (!pair.IsDefault() && TakesMore(pair.Target))
            {
                Distribution(pair.Facility, pair.Target, forklift);
                return;
            }
        }
    }

    private bool TakesMore(StorageStacker target) =>
        !target.IsStackFull() && materialIdHashSet.Contains(target.configMaterialId);

    private void OnFactoryFacilityInstanceChange(MsgType type, object[] args)
    {
        if (args is [FactoryFacility { FacilityType: FactoryFacilityType.Warehouse, IsUnlock: true }, ..])
            UpdateStorageConfig();
    }

    private void OnForkliftPutComplate(MsgType type, object[] args)
    {
        if (args is [DistributionConfiguration job, Forklift forklift, ..])
            dispatchMap.GetValueOrDefault(job.From)?.Remove(forklift);
    }

    /// <summary>A machine and the storage stack that its crates go to. The default record stands for no job.</summary>
    public readonly record struct DistributionConfiguration(ConveyorMachinePlaceholder Facility, StorageStacker Target)
    {
        public BoxStacker From => Facility.BoxStacker!;

        public bool IsDefault() => Facility is null && Target is null;
    }
}
