namespace Tavrin.Game;

/// <summary>
/// Builds factories, areas and large facilities in timed phases. A phase without an award leads straight into the
/// next; one with an award waits until that is collected and the next is paid for. The last one unlocks the building.
/// </summary>
public sealed partial class BuildingManager : MonoSingleton<BuildingManager>, IRun
{
    public float saveInterval = 1f;

    private bool isRun;
    private double nextSaveTime;

    /// <summary>The very list that is saved.</summary>
    private static List<BuildingPhaseData> phaseDatas => GameData.Instance.GetBuildingPhaseDatas();

    public void Run()
    {
        foreach (BuildingPhaseData record in phaseDatas.ToArray())
        {
            AddHud(record.BuildingId);
            Announce(record.BuildingId);
        }

        isRun = true;
    }

    /// <summary>Pays for the first or the next phase and starts it. A refusal changes nothing.</summary>
    public bool Build(int buildingId)
    {
        TryGetBuildingPhaseData(buildingId, out BuildingPhaseData? record);
        if (FactoryDataManager.Instance.IsUnlock(buildingId) || record is { IsBuildingEnd: false } or { IsRewarded: false })
            return false;

        int next = record?.TryGetNextPhaseIdx() ?? 1;
        if (GetPhaseConfigQueue(buildingId)?.ElementAtOrDefault(next) is not { } phase || !TryPay(phase))
            return false;

        if (record is null)
            StartBuilding(buildingId);
        else
            StartNextPhase(buildingId);
        return true;
    }

    /// <summary>Collects the current phase's award. A facility's gives nothing.</summary>
    /// <param name="buildingId">A factory, area or facility.</param>
    /// <param name="isDiamond">The player paid to finish at once.</param>
    public void GetReward(int buildingId, bool isDiamond)
    {
        if (!TryGetBuildingPhaseData(buildingId, out BuildingPhaseData? record) || record.IsRewarded)
            return;

        if (record.BuildingType != Factory.IdType.FacilityId)
        {
            int[] award = AwardOf(record.PhaseConfig);
            GameData.Instance.AddItems(award);
            string panel = isDiamond ? nameof(BuildGetPanel) : nameof(GetPanel);
            UIManager.Instance.Show(panel, UILayer.Popup, useMask: false, useInstance: true, exclusive: false, award);
        }

        record.SetRewarded(true);
        if (record.IsLastPhase())
            StartNextPhase(buildingId);
        SaveData();
    }

    /// <summary>Finishes the whole building at once. The phases in between are skipped, and their awards too.</summary>
    public void CompletePhase(int buildingId)
    {
        if (!TryGetBuildingPhaseData(buildingId, out BuildingPhaseData? record))
            return;

        phaseDatas.Remove(record);
        StartPhase(buildingId, record.PhaseConfigQueue.Length - 1).Complete();
        GetReward(buildingId, isDiamond: true);
        Announce(buildingId);
    }

    public void SpeedUp(int buildingId) => Find(buildingId)?.SetSpeedUp(true);

    /// <summary>Starts the first phase, with no check and at no cost.</summary>
    public void StartBuilding(int buildingId) => StartPhase(buildingId, 1);

    /// <summary>After the last phase this unlocks the building.</summary>
    public void StartNextPhase(int buildingId)
    {
        if (!TryGetBuildingPhaseData(buildingId, out BuildingPhaseData? record))
            return;

        phaseDatas.Remove(record);
        if (record.IsLastPhase())
        {
            RemoveHud(buildingId);
            FactoryDataManager.Instance.Unlock(buildingId);
        }
        else
        {
            StartPhase(buildingId, record.PhaseIdx + 1);
        }

        Announce(buildingId);
    }

    public BuildingPhaseData AddBuildingPhase(int buildingId, int phaseIdx)
    {
        var record = new BuildingPhaseData { buildingId = buildingId, phaseIdx = phaseIdx };
        phaseDatas.Add(record);
        AddHud(buildingId);
        SaveData();
        Announce(buildingId);
        return record;
    }

    public void SetBuildingPhaseRun(int buildingId)
    {
        if (Find(buildingId) is not { IsRun: false } record)
            return;

        record.Run();
        SaveData();
    }

    public void SaveData()
    {
        GameData.Instance.SetBuildingPhaseDatas(phaseDatas);
        nextSaveTime = Time.Now + saveInterval;
    }

    protected override void Update()
    {
        if (!isRun)
            return;

        // Backwards, since a phase that ends takes its record out and puts the next one's at the end.
        for (int i = phaseDatas.Count - 1; i >= 0; i--)
            Advance(phaseDatas[i]);
        if (nextSaveTime <= Time.Now)
            SaveData();
    }

    private static void Announce(int buildingId) => Hub.Send(MsgType.BuildingPhaseChange, buildingId);

    private static bool TryPay(BuildingPhaseConfig phase)
    {
        GameData data = GameData.Instance;
        if (data.level < phase.levelRequire)
        {
            Toast.Show(TextKey.PlayerLevelTooLow);
            return false;
        }

        int[] cost = Pairs(phase.needItem, phase.num);
        if (!data.SubItemCheck(cost, tip: true))
            return false;

        foreach ((int item, int count) in new ItemPairs(cost))
            data.AddItem(item, -count);
        return true;
    }

    private BuildingPhaseData StartPhase(int buildingId, int phaseIdx)
    {
        BuildingPhaseData record = AddBuildingPhase(buildingId, phaseIdx);
        SetBuildingPhaseRun(buildingId);
        return record;
    }

    private void Advance(BuildingPhaseData record)
    {
        int buildingId = record.BuildingId;
        if (record.Advance(Time.Delta))
            Announce(buildingId);

        if (record is { IsBuildingEnd: true, BuildingType: Factory.IdType.FacilityId, IsRewarded: false })
        {
            GetReward(buildingId, isDiamond: false);
        }
        else if (record is { IsBuildingEnd: true, PhaseConfig.award: [] })
        {
            StartNextPhase(buildingId);
            Find(buildingId)?.SetSpeedUp(record.IsSpeedUp);
        }

        SaveData();
    }
}
