namespace Tavrin.DevTools;

/// <summary>What a scripted game has bought, built and met, read from the saved state to judge whether it was whole.</summary>
internal static class PlayTally
{
    private static GameData Data => GameData.Instance;

    private static GameDataHelp Rows => GameDataHelp.Instance;

    /// <summary>A figure that grows with every purchase and claim: levels of all kinds, districts, missions, draws.</summary>
    public static long Progress() =>
        Rows.GetAllFacilityConfig().Sum(row => (long)(FactoryDataManager.Instance.GetFacilityData(row.id)?.Level ?? 0))
        + Rows.GetAllFacilityAreaConfig().Sum(row => (long)Data.GetFactoryAreaLevel(row.id))
        + Rows.GetAllWorkerResConfig().Sum(row => (long)Data.GetWorkerLevel(row.id))
        + CommunityManager.Instance.communityObjects.Sum(area => area.unlock ? 1L + area.recycleLevel : 0)
        + Data.GetCurrentTaskIndex() + Data.researchLevel * 1000L + Data.researchExp;

    /// <summary>The factories in the tables that are not open.</summary>
    public static IEnumerable<string> MissingFactories() =>
        Rows.GetAllFactoryConfig().Where(row => !FactoryDataManager.Instance.IsUnlock(row.id)).Select(row => $"{row.id}");

    /// <summary>Every kind of facility in the tables, with how many of its facilities are open and upgraded.</summary>
    public static IEnumerable<(string Kind, int Open, int Upgraded)> FacilityKinds() =>
        from row in Rows.GetAllFacilityConfig()
        let parts = Factory.Split(row.id)
        group row by $"{parts.Factory}/{parts.Kind}" into kind
        select (kind.Key,
            kind.Count(row => FactoryDataManager.Instance.IsUnlock(row.id)),
            kind.Count(row => (FactoryDataManager.Instance.GetFacilityData(row.id)?.Level ?? 0) >= 2));

    /// <summary>The kinds of mission that the game sends, with those that claimed missions were of.</summary>
    public static (TaskType[] Sent, TaskType[] Met) MissionKinds()
    {
        TaskConfig[] chain = Rows.GetAllTaskConfig();
        TaskType[] sent = [.. Enum.GetValues<TaskType>().Where(kind => kind is not (TaskType.None or TaskType.GetLevelReward))];
        TaskType[] met = [.. chain.Take(Data.GetCurrentTaskIndex()).Select(row => (TaskType)row.type).Distinct().Order()];
        return (sent, met);
    }
}
