namespace Tavrin.Game;

/// <summary>The facility that owns the dozer, and swaps it when a new level names another model.</summary>
public sealed class DozerParkingSpace : ParkingSpace<Dozer, DozerConfig>
{
    /// <summary>None while the space is locked.</summary>
    public Dozer? Dozer => Occupant;

    public DozerConfig? GetDozerConfig() => GetVehicleConfig();

    public void TryLoadDozer() => TryLoadVehicle();

    protected override DozerConfig? FindConfig(long id) => GameDataHelp.Instance.GetDozerConfigById(id);

    protected override string TemplateOf(DozerConfig config) => config.res;

    protected override bool IsBusy(Dozer dozer) => dozer.IsBusy;

    protected override void Refit(Dozer dozer, DozerConfig config) => dozer.UpdateConfig(config);

    protected override void Commission(Dozer dozer, DozerConfig config)
    {
        dozer.Init(this, config);
        dozer.SetFactory(OwnFactory);
    }
}
