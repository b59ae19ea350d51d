namespace Tavrin.Game;

// Starting, paying for, collecting and finishing the phases of a building.
public sealed partial class BuildingManager
{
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
}
