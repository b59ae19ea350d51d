namespace Tavrin.Game;

/// <summary>The facility that owns one forklift, and swaps it when a new level names another model.</summary>
public sealed class ForkliftParkingSpace : FactoryFacility
{
    public Vector3 boxSize = Vector3.One;

    private readonly VehicleSlot<Forklift> forklift = new();

    /// <summary>None while the space is locked.</summary>
    public Forklift? Forklift => forklift.Current;

    public ForkliftDispatchCenter? DispatchCenter =>
        (FactoryManager.Instance.GetFactory(FactoryType) as IForkliftDispatchCenter)?.GetForkliftDispatchCenter();

    /// <summary>Put off while the forklift is busy; the facility asks again at every step.</summary>
    public override void UpdateAppearance()
    {
        if (Forklift is { IsBusy: true })
            return;

        base.UpdateAppearance();
        TryLoadForklift();
    }

    public ForkliftConfig? GetForkliftConfig() =>
        GetFacilityLevelConfig() is { attID: > 0 } row ? GameDataHelp.Instance.GetForkliftConfigById(row.attID) : null;

    public void TryLoadForklift()
    {
        if (GetForkliftConfig() is not { } config)
            return;

        if (forklift.IsMadeFrom(config.res))
        {
            Forklift!.UpdateConfig(config);
            return;
        }

        DispatchCenter?.RemoveForklift(Forklift);
        forklift.Replace(config.res, Transform)?.Init(this, config, boxSize);
    }
}
