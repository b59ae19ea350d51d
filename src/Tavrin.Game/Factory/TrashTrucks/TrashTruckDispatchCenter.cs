using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Game;

/// <summary>Knows the plant's trash trucks and which are in use. A truck's id is that of its parking space.</summary>
public sealed class TrashTruckDispatchCenter : Component
{
    public const string AirdropTemplate = "Prefabs/Car/P_Car_TrashTruck_Airdrop";

    private readonly List<TrashTruck> trashTrucks = [];
    private readonly HashSet<TrashTruck> airdropTrucks = [];

    // Not saved: the town's areas fill it again when they start.
    private readonly HashSet<int> useTrucks = [];

    /// <summary>How far a truck has got with a run of the town: free, bound for it, or bringing the load.</summary>
    public enum OrderResponseStatus
    {
        Idle = 0,
        Accepted = 1,
        Delivering = 2,
    }

    public IReadOnlyCollection<TrashTruck> AirdropTrucks => airdropTrucks;

    private static WasteRecyclingFactory Plant => FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!;

    public void RegisterTrashTruck(TrashTruck? truck)
    {
        if (truck is null)
            return;

        trashTrucks.Add(truck);
        trashTrucks.Sort(static (a, b) => a.TruckId.CompareTo(b.TruckId));
        UpdateTruckUsed();
    }

    public void RemoveTrashTruck(TrashTruck truck) => trashTrucks.Remove(truck);

    public void UseTruck(int truckId)
    {
        useTrucks.Add(truckId);
        UpdateTruckUsed();
    }

    public void UnUseTruck(int truckId)
    {
        useTrucks.Remove(truckId);
        UpdateTruckUsed();
    }

    public void UpdateTruckUsed()
    {
        foreach (TrashTruck truck in trashTrucks)
            truck.SetUsed(useTrucks.Contains(truck.TruckId));
    }

    /// <summary>The free truck with the lowest id that carries the weight. Any truck takes any kind of trash.</summary>
    public bool TryGetEmptyTruck(int trashId, int weight, [NotNullWhen(true)] out TrashTruck? truck)
    {
        truck = trashTrucks.Find(candidate => candidate.IsUnoccupied && candidate.Load >= weight);
        return truck is not null;
    }

    public bool TryGetTruck(int truckId, [NotNullWhen(true)] out TrashTruck? truck)
    {
        truck = trashTrucks.Find(candidate => candidate.TruckId == truckId);
        return truck is not null;
    }

    /// <summary>A new list, by ascending id.</summary>
    public List<TrashTruck> GetAllTrucks() => [.. trashTrucks];

    /// <summary>Saves what a run has collected, up to the truck's load. The truck's graph takes it from there.</summary>
    public void PutTrashToTruck(int truckId, int trashId, int weight)
    {
        // A run that ended while the game was closed finishes before its parking space has made the truck.
        TruckConfig? config =
            TryGetTruck(truckId, out TrashTruck? truck) ? truck.TruckConfig : Plant.GetTruckConfig(truckId);
        if (config is not null)
            GameData.Instance.SetTrashTruckData(truckId, new TrashData(trashId, Math.Min(config.load, weight)));
    }

    public int GetTruckMaxLv() => trashTrucks.Max(truck => truck.ParkingSpace?.GetFacilityLevelConfig()?.level) ?? 0;

    public bool HasWaitPoolTruck() => trashTrucks.Exists(static truck => truck.WaitPool);

    public void PutTrashToAirdrop(int trashId, int weight) =>
        SpawnAirdropTruck()?.LoadTrash(new TrashData(trashId, weight));

    /// <summary>A truck for one delivery, which has no parking space and is never saved.</summary>
    public TrashTruck? SpawnAirdropTruck()
    {
        if (ResourcesBuilder.Instance.Take(AirdropTemplate) is not { } instance)
            return null;

        TrashTruck truck = instance.Require<TrashTruck>();
        airdropTrucks.Add(truck);
        truck.SetFactory(Plant);
        instance.Transform.SetParent(Transform);

        // Like any truck in town, it is out of sight until it sets out.
        instance.Transform.LocalScale = Vector3.Zero;
        instance.Active = true;
        return truck;
    }

    public void RecycleAirdropTruck(TrashTruck truck)
    {
        if (airdropTrucks.Remove(truck))
            ResourcesBuilder.Instance.Recycle(truck.Object);
    }
}
