namespace Tavrin.Game;

/// <summary>Carries boxes from a transit warehouse to the first machine of a line. Its parking space leads it.</summary>
public sealed class TransitForklift : ForkliftBase
{
    private TransferForkliftConfig? transferForkliftConfig;

    protected override float? BaseSpeed => transferForkliftConfig?.speed;

    public void Init(TransitForkliftParkingSpace parkingSpace, TransferForkliftConfig config)
    {
        this.parkingSpace = parkingSpace;
        UpdateConfig(config);
    }

    public void UpdateConfig(TransferForkliftConfig config)
    {
        transferForkliftConfig = config;
        UpdateSpeed();
        SetLoadArea(config.loadParams);
    }

    public void SetIsBusy(bool isBusy) => this.isBusy = isBusy;

    public IEnumerator NavToCurrStacker(StorageStacker stacker) => NavToPoint(stacker.ForkliftPoint);

    /// <summary>Lays the whole load on the machine's input, as one item of the weight of all its boxes.</summary>
    public IEnumerator Put(ConveyorMachinePlaceholder machine)
    {
        yield return Wait.Seconds(HandlingSeconds);

        int count = stacker.GetBoxCount();
        var load = new MaterialData(stacker.MaterialId);
        load.weight *= count;
        machine.OnObjectInput(ConveyorMachinePlaceholder.MakeItem(load));
        stacker.Dequeue(count);
        yield return null;

        isTaked = false;
    }
}
