namespace Tavrin.Game;

/// <summary>The facility that owns the dozer, and swaps it when a new level names another model.</summary>
public sealed class DozerParkingSpace : FactoryFacility
{
    private readonly VehicleSlot<Dozer> dozer = new();

    /// <summary>None while the space is locked.</summary>
    public Dozer? Dozer => dozer.Current;

    /// <summary>Put off while the dozer has a pit; the facility asks again at every step.</summary>
    public override void UpdateAppearance()
    {
        if (Dozer is { IsBusy: true })
            return;

        base.UpdateAppearance();
        TryLoadDozer();
    }

    public DozerConfig? GetDozerConfig() =>
        GetFacilityLevelConfig() is { attID: > 0 } row ? GameDataHelp.Instance.GetDozerConfigById(row.attID) : null;

    public void TryLoadDozer()
    {
        if (!IsUnlock || GetDozerConfig() is not { } config)
            return;

        if (dozer.IsMadeFrom(config.res))
        {
            Dozer!.UpdateConfig(config);
        }
        else if (dozer.Replace(config.res, Transform) is { } fresh)
        {
            fresh.Init(this, config);
            fresh.SetFactory(FactoryManager.Instance.GetFactory(FactoryType));
        }
    }
}
