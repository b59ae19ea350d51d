namespace Tavrin.Game;

/// <summary>The facility that owns a transit forklift, and sends it between a transit warehouse and a machine.</summary>
public sealed class TransitForkliftParkingSpace : FactoryFacility
{
    public TransitWarehouse transitWarehouse = null!;
    public ConveyorMachinePlaceholder conveyorMachinePlaceholder = null!;

    /// <summary>Watches the place on the machine's input where a load is laid.</summary>
    public RaySensor ruliaoSensor = null!;

    private readonly VehicleSlot<TransitForklift> forklift = new();

    /// <summary>None while the space is locked.</summary>
    public TransitForklift? Forklift => forklift.Current;

    /// <summary>There are boxes, and a machine that can take them.</summary>
    public bool CheckWarehouse() =>
        transitWarehouse.IsUnlock && !transitWarehouse.Stacker.IsStackEmpty()
        && conveyorMachinePlaceholder is { IsUnlock: true, IsBlocked: false };

    /// <summary>Put off while the forklift is busy; the facility asks again at every step.</summary>
    public override void UpdateAppearance()
    {
        if (Forklift is { IsBusy: true })
            return;

        base.UpdateAppearance();
        TryLoadForklift();
    }

    public TransferForkliftConfig? GetForkliftConfig() => GetFacilityLevelConfig() is { attID: > 0 } row
        ? GameDataHelp.Instance.GetTransferForkliftConfigById(row.attID)
        : null;

    public void TryLoadForklift()
    {
        if (GetForkliftConfig() is not { } config)
            return;

        if (forklift.IsMadeFrom(config.res))
            Forklift!.UpdateConfig(config);
        else
            forklift.Replace(config.res, Transform)?.Init(this, config);
    }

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
}
