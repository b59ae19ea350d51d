namespace Tavrin.Game;

/// <summary>Carries garbage from the town to the pits. Its load is saved; where it is on its trip is not.</summary>
public sealed partial class TrashTruck : FactoryVehicle
{
    /// <summary>They look ahead for another truck to stop behind.</summary>
    public RaySensor[] raySensors = [];

    private readonly AnimatorHelper animatorHelper = new();
    private readonly List<int> orderIdList = [];
    private TrashData trash;
    private bool isAvoCheck;

    /// <summary>The animation of loading or tipping that the truck is in, if any.</summary>
    public enum TruckStatus
    {
        None = 0,
        Collecting = 1,
        Dumping = 2,
    }

    /// <summary>An airdrop truck has none, and nothing asks it for one.</summary>
    public TruckConfig TruckConfig { get; private set; } = null!;

    /// <summary>
    /// The figures of its parking space's level. A truck upgraded while out keeps its old ones until it is home, but
    /// its next run, and so what the town's screens say of it, goes by these.
    /// </summary>
    public TruckConfig LevelConfig => ParkingSpace?.GetTruckConfig() ?? TruckConfig;

    /// <summary>None for an airdrop truck.</summary>
    public TrashTruckParkingSpace? ParkingSpace { get; private set; }

    /// <summary>The facility id of its parking space; 0 for an airdrop truck.</summary>
    public int TruckId => ParkingSpace?.Id ?? 0;

    /// <summary>The animation of loading or tipping that is playing.</summary>
    public TruckStatus Status { get; private set; }

    public TrashTruckDispatchCenter.OrderResponseStatus OrderResponseStatus { get; private set; }

    /// <summary>It is bound to a run or task of the town.</summary>
    public bool IsUsed { get; private set; }

    /// <summary>It stands behind another truck.</summary>
    public bool IsTempPause { get; private set; }

    public IReadOnlyList<int> OrderIdList => orderIdList;

    /// <summary>The most that it carries.</summary>
    public int Load => TruckConfig.load;

    /// <summary>What it has on board.</summary>
    public int Currload => trash.current;

    /// <summary>Neither in use nor yet to deliver a load. It may still be on its way home.</summary>
    public bool IsUnoccupied => !IsUsed && GameData.Instance.GetTrashTruckData(TruckId).current <= 0;

    public bool IsBusy => !IsUnoccupied;

    public void Init(TrashTruckParkingSpace parkingSpace, TruckConfig truckConfig)
    {
        (ParkingSpace, TruckConfig) = (parkingSpace, truckConfig);
        SetParkingToGarage();
        ResetTractorPos();
    }

    public void UpdateConfig(TruckConfig truckConfig) => TruckConfig = truckConfig;

    public void SetUsed(bool isUsed) => IsUsed = isUsed;

    public void LoadTrash(TrashData trash)
    {
        this.trash = trash;
        OrderResponseStatus = TrashTruckDispatchCenter.OrderResponseStatus.Delivering;
    }

    /// <summary>The room for a next load, whatever is on board now.</summary>
    public int GetRemainload() => Math.Max(0, Load);

    /// <inheritdoc cref="GetRemainload"/>
    public int Empty() => GetRemainload();

    public bool HasAcceptedOrder() => orderIdList.Count > 0;

    public void TakeOrder()
    {
        OrderResponseStatus = TrashTruckDispatchCenter.OrderResponseStatus.Accepted;
        Hub.Send(MsgType.TaskEvent, TaskType.FinishRecycle);
    }

    public void SetTruckStatus(TruckStatus status)
    {
        Status = status;
        if (status == TruckStatus.Collecting)
            animatorHelper.SetAnimatorTrigger(VehicleAnimation.Load);
        else if (status == TruckStatus.Dumping)
            animatorHelper.SetAnimatorTrigger(VehicleAnimation.Unload);
    }

    public void OnAnimationEvent(string name)
    {
        if (name is VehicleAnimation.LoadEnd or VehicleAnimation.UnloadEnd)
            Status = TruckStatus.None;
    }

    public Transform GetLookAt() => tractors[0].Transform;

    public void OnClick()
    {
        if (ParkingSpace is not null)
            SitePanels.ShowArea(TruckId);
    }

    /// <summary>Sends an airdrop truck back to its pool.</summary>
    public void RecycleObject()
    {
        if (ParkingSpace is null && Factory is WasteRecyclingFactory plant)
            plant.Configuration.TrashTruckDispatchCenter.RecycleAirdropTruck(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        animatorHelper.SetAnimator(GetInChildren<Animator>());
        animatorHelper.onAnimationEvent += OnAnimationEvent;
    }

    protected override void Update()
    {
        base.Update();
        IsTempPause = isAvoCheck
            && Array.Exists(raySensors, static sensor => sensor.HitCollider?.GetInParent<TrashTruck>() is not null);
        if (ParkingSpace is not null)
            UpdateSpeed(IsTempPause ? 0f : TruckConfig.speed * (1f + FactoryManager.Instance.GetAreaSpeed(TruckId)));
        if (Status == TruckStatus.None)
            ShowDriving(animatorHelper);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (trash, targetPool, Status, OrderResponseStatus) = (default, null, default, default);
        WaitPool = isAvoCheck = IsTempPause = false;
    }
}
