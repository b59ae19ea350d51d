namespace Tavrin.Game;

/// <summary>Knows which factories, areas and facilities are unlocked, and each facility's level.</summary>
/// <remarks>It charges nothing: callers check and take the cost first.</remarks>
public sealed class FactoryDataManager : Singleton<FactoryDataManager>
{
    private readonly HashSet<int> unlockList = [];
    private readonly Dictionary<int, FacilityData> facilityMap = [];
    private readonly Dictionary<int, FacilityConfig> cfgMap = [];

    public FactoryDataManager()
    {
        InitUnlockList();
        InitFacilitys();
    }

    public bool IsUnlock(int id) => unlockList.Contains(id);

    /// <summary>None while the facility is locked.</summary>
    public FacilityData? GetFacilityData(int id) => facilityMap.GetValueOrDefault(id);

    /// <summary>
    /// Unlocks a factory, area or facility with all that it links. The id itself counts as unlocked last, so it does not
    /// yet for those who hear of its links.
    /// </summary>
    public void Unlock(int id)
    {
        if (IsUnlock(id))
            return;

        switch (Factory.GetTypeById(id))
        {
            case Factory.IdType.FactoryId:
                UnlockFactory(id);
                break;
            case Factory.IdType.AreaId:
                UnlockArea(id);
                break;
            case Factory.IdType.FacilityId:
                UnlockFacility(id);
                break;
        }
    }

    /// <summary>At the highest level only the level stays as it is: the rest happens all the same.</summary>
    public void UpgradeFacility(int id)
    {
        if (GetFacilityData(id) is not { Config: { } config } facility)
            return;

        facility.Upgrade();
        if (config.levels.Length <= 1)
            Log.Error($"配置错误：{config.id}  {config.name}");

        AddAreaExp(Factory.GetAreaIdByFacility(id), config.levels[facility.Level].areaExp);
        Save();
        Hub.Send(MsgType.FactoryFacilityChange, id);
        Hub.Send(MsgType.TaskEvent, TaskType.UpgradeFacilityToLv);
    }

    private static void AddAreaExp(int areaID, int exp)
    {
        GameData data = GameData.Instance;
        data.SetFactoryAreaExp(areaID, Saturating.Add(data.GetFactoryAreaExp(areaID), exp));
    }

    private void UnlockFactory(int id)
    {
        MarkUnlocked(id, links: null);
        Hub.Send(MsgType.FactoryUnlock, id);
        Hub.Send(MsgType.TaskEvent, TaskType.UnlockFactory);
    }

    private void UnlockArea(int id)
    {
        GameData.Instance.SetFactoryAreaUnlock(id);
        MarkUnlocked(id, GameDataHelp.Instance.GetFacilityAreaConfigById(id)?.linkUnlock);
        Hub.Send(MsgType.TaskEvent, TaskType.UnlockArea);
        Analytics.area_unlock(id);
    }

    private void UnlockFacility(int id)
    {
        var facility = new FacilityData(id);
        if (facility.Config is not { levels: [var firstRow, ..] } config)
        {
            Log.Error($"data.Config: {id}");
            throw new InvalidOperationException($"Facility {id} has no level rows.");
        }

        facilityMap[id] = facility;
        facility.Upgrade();
        AddAreaExp(Factory.GetAreaIdByFacility(id), firstRow.areaExp);
        MarkUnlocked(id, config.link);
        Hub.Send(MsgType.FactoryFacilityChange, id);
        Hub.Send(MsgType.TaskEvent, TaskType.UnlockFacility);
        Analytics.facility_unlcok(id);
    }

    private void MarkUnlocked(int id, ReadOnlySpan<int> links)
    {
        foreach (int link in links)
            Unlock(link);
        unlockList.Add(id);
        Save();
    }

    private void Save()
    {
        GameData.Instance.SetFactoryDataList([.. facilityMap.Values]);
        GameData.Instance.SetFactoryUnlockMarkList([.. unlockList]);
    }

    private void InitUnlockList()
    {
        unlockList.Clear();
        unlockList.Add(Factory.CalculateId(FactoryType.WasteRecycling));
        unlockList.UnionWith(GameData.Instance.GetFactoryUnlockMarkList());
    }

    private void InitFacilitys()
    {
        foreach (FacilityConfig config in GameDataHelp.Instance.GetAllFacilityConfig())
            cfgMap[config.id] = config;
        RestoreAllFacility();
    }

    /// <summary>Leaves out facilities that the table no longer has; the next save forgets them.</summary>
    private void RestoreAllFacility()
    {
        foreach (FacilityData facility in Enumerable.Reverse(GameData.Instance.GetFactoryDataList()))
        {
            if (cfgMap.ContainsKey(facility.Id))
                facilityMap.TryAdd(facility.Id, facility);
        }
    }

    private void FormatAllFacility() => facilityMap.Clear();
}
