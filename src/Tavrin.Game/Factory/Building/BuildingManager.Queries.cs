using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Game;

public sealed partial class BuildingManager
{
    /// <summary>A building's phases. Row 0 is only its look before building starts.</summary>
    public static BuildingPhaseConfig[]? GetPhaseConfigQueue(int buildingId) => Factory.GetTypeById(buildingId) switch
    {
        Factory.IdType.FactoryId => GameDataHelp.Instance.GetFactoryConfigById(buildingId)?.unlock_phase,
        Factory.IdType.AreaId => GameDataHelp.Instance.GetFacilityAreaConfigById(buildingId)?.unlock_phase,
        Factory.IdType.FacilityId => GameDataHelp.Instance.GetFacilityConfigById(buildingId)?.unlock_phase,
        _ => null,
    };

    /// <summary>The first award from this phase on, as (item id, count) pairs; none when there is no more.</summary>
    public static int[]? GetNextAward(int buildingId, int phaseIdx) =>
        GetPhaseConfigQueue(buildingId)?.Skip(phaseIdx).FirstOrDefault(phase => phase.award.Length > 0) is { } awarded
            ? AwardOf(awarded)
            : null;

    /// <summary>The seconds from the start of this phase to the next award, or else to the end.</summary>
    public static int GetPhaseTotalTime(int buildingId, int phaseIdx)
    {
        BuildingPhaseConfig[] phases = GetPhaseConfigQueue(buildingId) ?? [];
        int seconds = 0;
        for (int i = phaseIdx; i < phases.Length; i++)
        {
            seconds += phases[i].time;
            if (phases[i].award.Length > 0)
                break;
        }

        return seconds;
    }

    public bool TryGetBuildingPhaseData(int buildingId, [NotNullWhen(true)] out BuildingPhaseData? data) =>
        (data = Find(buildingId)) is not null;

    /// <summary>The first building whose award waits to be collected.</summary>
    public bool TryGetBuildEndPhaseData([NotNullWhen(true)] out BuildingPhaseData? data) =>
        (data = phaseDatas.Find(static record => record is { IsBuildingEnd: true, IsRewarded: false })) is not null;

    private static BuildingPhaseData? Find(int buildingId)
    {
        foreach (BuildingPhaseData record in phaseDatas)
        {
            if (record.BuildingId == buildingId)
                return record;
        }

        return null;
    }

    private static int[] AwardOf(BuildingPhaseConfig phase) => Pairs(phase.award, phase.awardNum);

    private static int[] Pairs(int[] items, int[] counts) =>
        [.. items.Zip(counts).SelectMany(pair => (int[])[pair.First, pair.Second])];
}
