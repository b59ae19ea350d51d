namespace Tavrin.Game;

/// <summary>The facility that owns a transit forklift, and sends it between a transit warehouse and a machine.</summary>
public sealed class TransitForkliftParkingSpace : ParkingSpace<TransitForklift, TransferForkliftConfig>
{
    public TransitWarehouse transitWarehouse = null!;
    public ConveyorMachinePlaceholder conveyorMachinePlaceholder = null!;

    /// <summary>Watches the place on the machine's input where a load is laid.</summary>
    public RaySensor ruliaoSensor = null!;

    /// <summary>None while the space is locked.</summary>
    public TransitForklift? Forklift => Occupant;

    /// <summary>There are boxes, and a machine that can take them.</summary>
    public bool CheckWarehouse() =>
        transitWarehouse.IsUnlock && !transitWarehouse.Stacker.IsStackEmpty()
        && conveyorMachinePlaceholder is { IsUnlock: true, IsBlocked: false };

    public TransferForkliftConfig? GetForkliftConfig() => GetVehicleConfig();

    public void TryLoadForklift() => TryLoadVehicle();

    /// <summary>One delivery, if there is one to make and the forklift is free.</summary>
    public IEnumerator ToProcess()
    {
        if (!CheckWarehouse() || Forklift is not { IsBusy: false } lift)
            yield break;

        lift.SetIsBusy(true);
        yield return lift.NavToCurrStacker(transitWarehouse.Stacker);
        yield return lift.Take(transitWarehouse.Stacker);
        yield return lift.NavToPoint(conveyorMachinePlaceholder.AnyPoint.Position);
        while (ruliaoSensor.HitCollider is not null)
            yield return null;

        yield return lift.Put(conveyorMachinePlaceholder);
        lift.SetIsBusy(false);
    }

    public IEnumerator ReturnToStart()
    {
        if (Forklift is { IsBusy: false } lift)
            yield return lift.ReturnToStart();
    }

    protected override TransferForkliftConfig? FindConfig(long id) =>
        GameDataHelp.Instance.GetTransferForkliftConfigById(id);

    protected override string TemplateOf(TransferForkliftConfig config) => config.res;

    protected override bool IsBusy(TransitForklift forklift) => forklift.IsBusy;

    protected override void Refit(TransitForklift forklift, TransferForkliftConfig config) =>
        forklift.UpdateConfig(config);

    protected override void Commission(TransitForklift forklift, TransferForkliftConfig config) =>
        forklift.Init(this, config);
}
