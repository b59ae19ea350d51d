/*
 * Reads and writes the plant's share of the save, all of it held in factoryData. Plain lists and
 * gold totals are handed over whole, while machines, storage, truck loads, pits and pre-sort
 * stations are looked up by id. A setter either goes through Store or writes and then calls
 * SetDirty. Storage and pre-sort changes also send a message, last of all, so that a listener
 * reads the new state.
 */
namespace Tavrin.Game;

// What stands in the plant, and what its machines, stacks, trucks and pits hold.
public sealed partial class GameData
{
    public List<int> GetFactoryUnlockMarkList() => factoryData.factoryUnlockMark;

    public void SetFactoryUnlockMarkList(List<int> markList) => Store(ref factoryData.factoryUnlockMark, markList);

    /// <summary>
    /// The saved list itself, not a copy, so an edit made in place bypasses Store.
    /// </summary>
    public List<FacilityData> GetFactoryDataList() => factoryData.factoryDatas;

    public void SetFactoryDataList(List<FacilityData> dataList) => Store(ref factoryData.factoryDatas, dataList);

    public List<BuildingManager.BuildingPhaseData> GetBuildingPhaseDatas() => factoryData.phaseDatas;

    public void SetBuildingPhaseDatas(List<BuildingManager.BuildingPhaseData> phaseDatas) =>
        Store(ref factoryData.phaseDatas, phaseDatas);

    public ConveyorMachinePlaceholder.CMP_Data? GetCMPData(int facilityId)
    {
        CheckConvertCmpDataToMap();
        return factoryData.cmpDataMap.GetValue(facilityId);
    }

    public void SetCMPData(int facilityId, ConveyorMachinePlaceholder.CMP_Data cmpData)
    {
        // Must come before the write: the older list only fills an empty map, so a machine set
        // first would keep the older ones out.
        CheckConvertCmpDataToMap();
        factoryData.cmpDataMap.SetValue(facilityId, cmpData);
        SetDirty();
    }

    /// <summary>The crates of a material in storage.</summary>
    public int GetStorageStackerData(int materialId) => factoryData.storageStackerDatas.GetValue(materialId);

    /// <summary>
    /// Sets the count rather than adding to it.
    /// </summary>
    public void SetStorageStackerData(int materialId, int num)
    {
        factoryData.storageStackerDatas[materialId] = num;
        SetDirty();
        Hub.Send(MsgType.StorageStackerCountChange, materialId);
    }

    /// <summary>
    /// The load is a struct, so a change to the result is lost unless it goes back through
    /// SetTrashTruckData.
    /// </summary>
    public TrashData GetTrashTruckData(int truckId) => factoryData.trashTruckDatas.GetValue(truckId);

    public void SetTrashTruckData(int truckId, TrashData trashData)
    {
        factoryData.trashTruckDatas[truckId] = trashData;
        SetDirty();
    }

    /// <summary>A copy that shares the saved list of batches; all zeros and no list for a pit never saved.</summary>
    public TrashPoolData GetTrashPoolData(int poolId)
    {
        int index = IndexOfTrashPool(poolId);
        return index >= 0 ? factoryData.trashPoolDatas[index] : default;
    }

    /// <summary>
    /// A change to a pit's copy reaches the shared batches at once, but its new total is kept only
    /// by storing it here. A replaced pit moves to the end: with pits 3 and 5, storing 3 again
    /// leaves 5, 3.
    /// </summary>
    public void AddOrReplaceTrashPoolData(TrashPoolData data)
    {
        int index = IndexOfTrashPool(data.Id);
        if (index >= 0)
            factoryData.trashPoolDatas.RemoveAt(index);
        factoryData.trashPoolDatas.Add(data);
        SetDirty();
    }

    public bool GetPreSortData(int presortId, out PreSort.PreSortData outData) =>
        factoryData.preSortDatas.TryGetValue(presortId, out outData);

    public void SetPreSortData(int presortId, PreSort.PreSortData data)
    {
        factoryData.preSortDatas[presortId] = data;
        SetDirty();
        Hub.Send(MsgType.PreSortDataChange, presortId);
    }

    public int GetBurnGold() => factoryData.burnGold;

    public void SetBurnGold(int gold) => Store(ref factoryData.burnGold, gold);

    public int GetLandfillGold() => factoryData.landfillGold;

    public void SetLandfillGold(int gold) => Store(ref factoryData.landfillGold, gold);

    private int IndexOfTrashPool(int id)
    {
        for (int i = 0; i < factoryData.trashPoolDatas.Count; i++)
        {
            if (factoryData.trashPoolDatas[i].Id == id)
                return i;
        }

        return -1;
    }
}
