/*
 * Fills in the forklift's part of the generic parking space: where its level's row is found, which
 * model that row names, and when the forklift counts as busy. Commission ties a forklift to this
 * space and its box size, while Refit only hands it another row. Retire ends its link with the
 * dispatch center.
 */
namespace Tavrin.Game;

/// <summary>The facility that owns one forklift, and swaps it when a new level names another model.</summary>
public sealed class ForkliftParkingSpace : ParkingSpace<Forklift, ForkliftConfig>
{
    public Vector3 boxSize = Vector3.One;

    /// <summary>None while the space is locked.</summary>
    public Forklift? Forklift => Occupant;

    /// <summary>
    /// Null when the factory is absent or does not implement IForkliftDispatchCenter.
    /// </summary>
    public ForkliftDispatchCenter? DispatchCenter =>
        (FactoryManager.Instance.GetFactory(FactoryType) as IForkliftDispatchCenter)?.GetForkliftDispatchCenter();

    public ForkliftConfig? GetForkliftConfig() => GetVehicleConfig();

    public void TryLoadForklift() => TryLoadVehicle();

    protected override ForkliftConfig? FindConfig(long id) => GameDataHelp.Instance.GetForkliftConfigById(id);

    protected override string TemplateOf(ForkliftConfig config) => config.res;

    protected override bool IsBusy(Forklift forklift) => forklift.IsBusy;

    protected override void Refit(Forklift forklift, ForkliftConfig config) => forklift.UpdateConfig(config);

    protected override void Commission(Forklift forklift, ForkliftConfig config) =>
        forklift.Init(this, config, boxSize);

    /// <summary>
    /// Once off the center's list, the forklift is no longer offered jobs by OnUpdate.
    /// </summary>
    protected override void Retire(Forklift forklift) => DispatchCenter?.RemoveForklift(forklift);
}
