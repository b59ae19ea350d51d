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
