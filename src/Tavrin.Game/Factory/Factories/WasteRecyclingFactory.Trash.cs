using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Game;

// The pits, the bays and the fleet. A truck's id is that of its parking space.
public sealed partial class WasteRecyclingFactory
{
    private TrashTruckDispatchCenter Fleet => configuration.TrashTruckDispatchCenter;

    /// <summary>Puts a whole batch into the first pit that has room for it; a batch is never split.</summary>
    public bool TryPutTrashToPool(int trashId, int weight)
    {
        var trash = new TrashData(trashId, weight);
        List<TrashPool> pools = [];
        if (!TryGetTrashPool(trash, pools))
            return false;

        pools[0].AddTrash(trash);
        return true;
    }

    /// <summary>Refills a list with the pits that take this trash and have room for all of it.</summary>
    public bool TryGetTrashPool(TrashData trash, List<TrashPool> pools)
    {
        pools.Clear();
        TrashPool[] pits = configuration.TrashPools;
        foreach (int number in GameDataHelp.Instance.GetTrashConfigById(trash.TrashId)?.tippingFloorIds ?? [])
        {
            if (number >= 1 && number <= pits.Length && pits[number - 1].GetRemaingSpace() >= trash.Current)
                pools.Add(pits[number - 1]);
        }

        return pools.Count > 0;
    }

    /// <summary>Counted from 0, unlike the pit numbers of the tables.</summary>
    public TrashPool GetTrashPoolByIdx(int index) => configuration.TrashPools[index];

    public bool IsTrashPoolHasClear() => Array.Exists(configuration.TrashPools, static pit => pit.IsEmpty());

    public bool IsTrashPoolAllClear() => Array.TrueForAll(configuration.TrashPools, static pit => pit.IsEmpty());

    /// <summary>The first bay of a kind that is still free.</summary>
    public Garage? TryGetOccupiedGarage(GarageType type) =>
        configuration.GetGarages(type)?.Find(static garage => garage.IsAlive() && !garage.IsOccupied);

    public bool TryGetEmptyTruck(int trashId, int weight, [NotNullWhen(true)] out TrashTruck? truck) =>
        Fleet.TryGetEmptyTruck(trashId, weight, out truck);

    public bool TryGetTruck(int truckId, [NotNullWhen(true)] out TrashTruck? truck) =>
        Fleet.TryGetTruck(truckId, out truck);

    public List<TrashTruck> GetAllTrucks() => Fleet.GetAllTrucks();

    public void PutTrashToTruck(int truckId, int trashId, int weight) =>
        Fleet.PutTrashToTruck(truckId, trashId, weight);

    public void UseTruck(int truckId) => Fleet.UseTruck(truckId);

    public void UnUseTruck(int truckId) => Fleet.UnUseTruck(truckId);

    public int GetTruckMaxLv() => Fleet.GetTruckMaxLv();

    public void AddAirdropTrash(int trashId, int weight) => Fleet.PutTrashToAirdrop(trashId, weight);
}
