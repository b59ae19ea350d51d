namespace Tavrin.Game;

/// <summary>Supplies the paper or the plastic factory from the waste plant's warehouse. Its load is not saved.</summary>
public sealed partial class GoodsTruck : FactoryVehicle
{
    /// <summary>The clip at whose end the load is handed over.</summary>
    public const string UnloadClip = "down";

    private readonly AnimatorHelper animatorHelper = new();
    private GoodsTruckParkingSpace? parkingSpace;

    public GoodsTruckConfig? truckConfig { get; private set; }

    /// <summary>The most boxes that it carries.</summary>
    public int load { get; private set; }

    public int currLoad { get; private set; }

    public bool IsBusy => currLoad > 0;

    private static FactoryConfiguration? WastePlant =>
        (FactoryManager.Instance.GetFactory(FactoryType.WasteRecycling) as WasteRecyclingFactory)?.Configuration;

    public void Init(GoodsTruckParkingSpace parkingSpace, GoodsTruckConfig config)
    {
        this.parkingSpace = parkingSpace;
        UpdateConfig(config);
        SetParkingToGarage();
        ResetTractorPos();
    }

    public void UpdateConfig(GoodsTruckConfig config) => (truckConfig, load) = (config, config.load);

    public void SetParkingToGarage()
    {
        if (parkingSpace is not null)
            OccupyGarage(parkingSpace.Garage);
    }

    public Transform GetLookAt() => tractors[0].Transform;

    /// <summary>The first stack of its materials that is not empty.</summary>
    public StorageStacker? GetStorageStacker()
    {
        foreach (int material in truckConfig?.storage ?? [])
        {
            if (StockOf(material) is { } stack)
                return stack;
        }

        return null;
    }

    /// <summary>Whether there is something to fetch, and its factory takes deliveries.</summary>
    public bool CheckWasteStorage() =>
        Factory is ISupplyGoods customer && GetStorageStacker() is not null && customer.CheckCanSupplyGoods(currLoad);

    public int GetRemainingSpace() => Math.Max(load - currLoad, 0);

    public void OnSale() => currLoad = 0;

    public void OnClick()
    {
        if (parkingSpace is not null)
            SitePanels.ShowArea(parkingSpace.Id);
    }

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

    private static StorageStacker? StockOf(int material) =>
        WastePlant?.ForkliftDispatchCenter.GetStorageStacker(material) is { } stack && !stack.IsStackEmpty()
            ? stack
            : null;
}
