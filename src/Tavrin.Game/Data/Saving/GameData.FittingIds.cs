namespace Tavrin.Game;

// Fitting a loaded save's ids and indexes to the tables: what a hand edit or an older table left without a row is
// dropped here, so that no part of the plant meets it while it runs.
public sealed partial class GameData
{
    /// <summary>The guide index of a player who has begun no guide.</summary>
    private const int NoGuide = -1;

    private static bool IsTrash(int trashId) =>
        Tables.GetConfig<TrashConfig>(trashId) is { } trash && Tables.GetConfig<MaterialConfig>(trash.materialID) is not null;

    private void DropWhatTheTablesLack()
    {
        commonData.guideIdx = Math.Max(commonData.guideIdx, NoGuide);
        FitMissionIndex();
        DropUnknownRecords();
        DropUnknownOrders();
        DropUnknownTrash();
    }

    /// <summary>
    /// The chain holds a mission for each row, and the index is its length once the last is claimed. Every claim
    /// moves the index on by one, so one outside the chain goes to the number of the chain's missions claimed.
    /// </summary>
    private void FitMissionIndex()
    {
        // 0 is always in the chain, and a new player's index reads no table.
        ref int index = ref commonData.currentTaskIndex;
        if (index == 0 || (index > 0 && index <= Tables.GetConfigSize<TaskConfig>()))
            return;

        // The chain keeps the first record of a mission, and only while the table has it.
        index = (commonData.taskDatas ?? []).DistinctBy(mission => mission.id)
            .Count(mission => mission.completeNum > 0 && Tables.GetConfig<TaskConfig>(mission.id) is not null);
    }

    // A record of a facility, area, machine, district or worker that the tables lack has nothing to show or run.
    private void DropUnknownRecords()
    {
        factoryData.factoryDatas.RemoveAll(facility => Tables.GetConfig<FacilityConfig>(facility.id) is null);
        factoryData.areaDatas.RemoveAll(area => Tables.GetConfig<AreaConfig>(area.id) is null);
        foreach (int machine in factoryData.cmpDataMap.Keys.Where(id => Tables.GetConfig<FacilityConfig>(id) is null).ToList())
            factoryData.cmpDataMap.Remove(machine);
        communityData.area.RemoveAll(area => Tables.GetConfig<CommunityAreaConfig>(area.id) is null);
        researchData.workers.RemoveAll(worker => Tables.GetConfig<WorkerResConfig>(worker.id) is null);
    }

    // An order of an unknown kind has no wait, price or reward; one of an area that is not open has no one to fill it.
    private void DropUnknownOrders()
    {
        HashSet<int> areas = [.. communityData.area.Select(area => area.id)];
        communityData.orders.RemoveAll(order =>
            Tables.GetConfig<SaleOrderConfig>(order.kind) is null || !areas.Contains(order.areaID));

        HashSet<int> orders = [.. communityData.orders.Select(order => order.id)];
        foreach (CommunityArea area in communityData.area.Where(area => !orders.Contains(area.saleOrderID)))
            area.saleOrderID = 0;
    }

    // A batch of an unknown trash makes no material, so a crane that took it would hold it for ever.
    private void DropUnknownTrash()
    {
        factoryData.trashPoolDatas.RemoveAll(pit => pit.trashes is null);
        foreach (TrashPoolData pit in factoryData.trashPoolDatas)
            pit.trashes.RemoveAll(batch => batch.current <= 0 || !IsTrash(batch.trashId));

        foreach (int truck in factoryData.trashTruckDatas.Where(load => load.Value.current > 0 && !IsTrash(load.Value.trashId))
                     .Select(load => load.Key).ToList())
        {
            factoryData.trashTruckDatas.Remove(truck);
        }
    }
}
