namespace Tavrin.Game;

/// <summary>Takes a baler's residue to the landfill or the incinerator. Nothing of a trip is saved.</summary>
public sealed partial class TransferTruck : FactoryVehicle
{
    private static readonly int BoilerId =
        Factory.CalculateId(FactoryType.WasteRecycling, FactoryAreaType.Incineration, FactoryFacilityType.Boiler);

    private readonly AnimatorHelper animatorHelper = new();
    private TransferTruckParkingSpace? parkingSpace;
    private TransferTruckConfig? truckConfig;
    private BoxStacker? currStacker;
    private Landfill? currLandfill;
    private TransferType transferType;
    private int load;
    private int currLoad;
    private bool isProcessTrash;

    /// <summary>Where the truck takes its crates.</summary>
    public enum TransferType
    {
        None = 0,
        ToLandfill = 1,
        ToIncinerator = 2,
    }

    public Animator? animator => animatorHelper.Animator;

    public bool IsBusy => isProcessTrash || currLoad > 0;

    /// <summary>The weight on board.</summary>
    public int CurrLoad => currLoad;

    /// <summary>The pit that it is bound for, until it has driven out of it.</summary>
    public Landfill? CurrLandfill => currLandfill;

    /// <summary>The weight of one crate of the stack that it serves.</summary>
    public int CrateWeight =>
        currStacker is null ? 0 : GameDataHelp.Instance.GetMaterialConfigById(currStacker.MaterialId)?.weight ?? 0;

    public void Init(TransferTruckParkingSpace parkingSpace, TransferTruckConfig truckConfig)
    {
        this.parkingSpace = parkingSpace;
        UpdateConfig(truckConfig);
        SetParkingToGarage();
        ResetTractorPos();
    }

    public void UpdateConfig(TransferTruckConfig truckConfig)
    {
        (this.truckConfig, transferType, load) = (truckConfig, (TransferType)truckConfig.type, truckConfig.load);
        if (FacilityInstanceManager.Instance.GetFactoryFacility(truckConfig.truckId) is not { } source)
            return;

        currStacker = (source as ConveyorMachinePlaceholder)?.BoxStacker;
        if (currStacker is null)
            Log.Error($"配置错误: {truckConfig.truckId}");
    }

    public void SetParkingToGarage() => OccupyGarage(parkingSpace!.Garage);

    /// <summary>There are crates to take, and the place to take them to is built.</summary>
    public bool CheckTrashStacker() => currStacker is { } stack && !stack.IsStackEmpty() && transferType switch
    {
        TransferType.ToLandfill => FactoryDataManager.Instance.IsUnlock(LandfillHelp.LaneId),
        TransferType.ToIncinerator => FactoryDataManager.Instance.IsUnlock(BoilerId),
        _ => true,
    };

    public bool GetEmptyLandfill(out Landfill? landfill) => (landfill = LandfillHelp.OfPlant.GetLandfillEmpty()) is not null;

    public int GetRemainingSpace() => Math.Max(0, load - currLoad);

    public void LockStacker(BoxStacker stacker) => currStacker = stacker;

    public void OnSale() => currLoad = 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        animatorHelper.SetAnimator(GetInChildren<Animator>());
    }

    protected override void Update()
    {
        base.Update();
        DriveAtAreaSpeed(parkingSpace, truckConfig?.speed);
        ShowDriving(animatorHelper);
    }

    // Both spaces draw on the same pools, so the next user may serve the other baler.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        (currStacker, currLandfill, currLoad, isProcessTrash) = (null, null, 0, false);
    }
}
