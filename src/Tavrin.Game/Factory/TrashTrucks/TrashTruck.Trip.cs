namespace Tavrin.Game;

// The stages of a trip, in the order in which the truck's graph runs them.
public sealed partial class TrashTruck
{
    private const int DepartureGapSeconds = 2;

    // When any truck last set out from the town. Whole seconds, which a float this large could not tell apart.
    private static int generationTime;

    private readonly List<TrashPool> candidatePools = [];
    private TrashPool? targetPool;

    static TrashTruck() => World.OnReset(() => generationTime = 0);

    /// <summary>It waits for a pit with room and a free bay.</summary>
    public bool WaitPool { get; private set; }

    public void SetParkingToGarage()
    {
        if (ParkingSpace is not null)
            OccupyGarage(ParkingSpace.Garage);
    }

    public void ResetPosToNavSpine0(NavDestination navDestination)
    {
        DropCurrentLeg();
        tractors[0].Reset0(navDestination);
    }

    public IEnumerator NavToCommunity()
    {
        yield return Drive(NavgationType.ToCommunity);

        // Unseen by eyes and sensors, but still active: its graph must go on.
        Transform.LocalScale = Vector3.Zero;
    }

    public IEnumerator RecycleOrder()
    {
        yield return null;
    }

    public IEnumerator LeaveCommunity()
    {
        yield return null;
    }

    /// <summary>Reappears on the town road and drives onto the weighbridge.</summary>
    public IEnumerator NavToFactory()
    {
        // A step's head start is enough for the sensors to tell which of two trucks is in front.
        if (GameClock.Instance.gameTimestamp - generationTime < DepartureGapSeconds)
            yield return null;

        VacantGarage();
        Transform.LocalScale = Vector3.One;
        StopCurrDestination();
        if (GetNavDestination(NavgationType.ToFactory) is [var first, ..])
            ResetPosToNavSpine0(first);
        isAvoCheck = true;
        generationTime = GameClock.Instance.gameTimestamp;
        yield return Drive(NavgationType.ToFactory);
    }

    public IEnumerator Weighing()
    {
        if (Factory is WasteRecyclingFactory plant)
            yield return plant.Configuration.Weighbridge.Weigh(this);
    }

    /// <summary>Waits as long as it takes for a pit that takes the whole load, and claims its bay.</summary>
    public IEnumerator WaitingGarage()
    {
        WaitPool = true;
        while ((targetPool = FindPool()) is null)
            yield return null;

        OccupyGarage(targetPool.Garage);
        WaitPool = false;
    }

    public IEnumerator NavToTrashUnloadPos()
    {
        isAvoCheck = false;
        yield return Drive(NavgationType.TrashTruckInnerRoad);
    }

    public IEnumerator UnloadTrash()
    {
        SetTruckStatus(TruckStatus.Dumping);

        // The pit gains the load and the saved truck loses it in one step, so no save holds it twice or not at all.
        targetPool!.AddTrash(trash);
        (targetPool, trash) = (null, default);
        orderIdList.Clear();
        if (ParkingSpace is not null)
        {
            GameData.Instance.SetTrashTruckData(TruckId, default);
            Hub.Send(MsgType.TrashTruckUnloadTrash, TruckId);
        }

        while (Status != TruckStatus.None)
            yield return null;
        OrderResponseStatus = TrashTruckDispatchCenter.OrderResponseStatus.Idle;
    }

    public IEnumerator NavToParking()
    {
        SetParkingToGarage();
        yield return Drive(NavgationType.TrashTruckInnerRoad);
    }

    private TrashPool? FindPool()
    {
        if (Factory is not WasteRecyclingFactory plant)
        {
            Log.Error("factory is not WasteRecyclingFactory");
            return null;
        }

        plant.TryGetTrashPool(trash, candidatePools);
        return candidatePools.Find(static pool => !pool.Garage.IsOccupied);
    }
}
