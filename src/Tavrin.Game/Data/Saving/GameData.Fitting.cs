namespace Tavrin.Game;

// Fitting a loaded save to the tables, which may have changed since it was written.
public sealed partial class GameData
{
    private static ConfigMgr Tables => ConfigMgr.Instance;

    /// <summary>
    /// Level 1 is in every table, so a new player's state reads none of them. A level below the lowest that the
    /// record can hold, which only a hand-edited file has, is raised to it.
    /// </summary>
    private static void Hold(ref int level, Func<int?> lastRow, int lowest = 0)
    {
        level = Math.Max(level, lowest);
        if (level > 1 && lastRow() is { } last)
            level = Math.Min(level, Math.Max(last, 0));
    }

    private static BuildingPhaseConfig[]? PhasesOf(int id) =>
        Tables.GetConfig<FacilityConfig>(id)?.unlock_phase
        ?? Tables.GetConfig<AreaConfig>(id)?.unlock_phase
        ?? Tables.GetConfig<FactoryConfig>(id)?.unlock_phase;

    private void HoldLevelsToTables()
    {
        Hold(ref commonData.level, () => Tables.GetConfigSize<GameLevelConfig>(), lowest: 1);
        Hold(ref researchData.level, () => Tables.GetConfigSize<ResearchConfig>(), lowest: 1);
        foreach (CommunityArea area in communityData.area)
            Hold(ref area.lv, () => Tables.GetConfig<CommunityAreaConfig>(area.id)?.levels.Length);
        foreach (AreaData area in factoryData.areaDatas)
            Hold(ref area.level, () => Tables.GetConfig<AreaConfig>(area.id)?.levels.Length);
        foreach (WorkerInfo worker in researchData.workers)
            Hold(ref worker.level, () => Tables.GetConfig<WorkerResConfig>(worker.id)?.levels.Length);

        // These two count their rows from 0.
        foreach (FacilityData facility in factoryData.factoryDatas)
            Hold(ref facility.level, () => Tables.GetConfig<FacilityConfig>(facility.id)?.levels.Length - 1);
        // A site whose building the tables no longer have could show no phase.
        factoryData.phaseDatas.RemoveAll(building => PhasesOf(building.buildingId) is not { Length: > 0 });
        foreach (BuildingManager.BuildingPhaseData building in factoryData.phaseDatas)
            Hold(ref building.phaseIdx, () => PhasesOf(building.buildingId)?.Length - 1);
    }

    /// <summary>Only a material's id is saved. Left at weight 0, it would add nothing where it arrives.</summary>
    private void RestorePassedMaterials()
    {
        foreach (var machine in factoryData.cmpDatas.Concat(factoryData.cmpDataMap.Values))
        {
            machine.passMaterials =
            [
                .. machine.passMaterials
                    .Where(saved => Tables.GetConfig<MaterialConfig>(saved.materialId) is not null)
                    .Select(saved => new MaterialData(saved.materialId)),
            ];
        }
    }
}
