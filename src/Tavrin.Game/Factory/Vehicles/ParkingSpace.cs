namespace Tavrin.Game;

/// <summary>A facility that owns one vehicle, and swaps it when a new level names another model.</summary>
public abstract class ParkingSpace<TVehicle, TConfig> : FactoryFacility
    where TVehicle : Component
    where TConfig : BaseConfig, new()
{
    private readonly VehicleSlot<TVehicle> slot = new();

    /// <summary>None while the space is locked.</summary>
    protected TVehicle? Occupant => slot.Current;

    protected Factory? OwnFactory => FactoryManager.Instance.GetFactory(FactoryType);

    /// <summary>Put off while the vehicle is busy; the facility asks again at every step.</summary>
    public sealed override void UpdateAppearance()
    {
        if (Occupant is { } vehicle && IsBusy(vehicle))
            return;

        base.UpdateAppearance();
        TryLoadVehicle();
    }

    /// <summary>The attribute row of its level; none while it is locked.</summary>
    protected TConfig? GetVehicleConfig() =>
        GetFacilityLevelConfig() is { attID: > 0 } row ? FindConfig(row.attID) : null;

    protected void TryLoadVehicle()
    {
        if (GetVehicleConfig() is not { } config)
            return;

        if (Occupant is { } present)
        {
            if (slot.IsMadeFrom(TemplateOf(config)))
            {
                Refit(present, config);
                return;
            }

            Retire(present);
        }

        if (slot.Replace(TemplateOf(config), Transform) is { } fresh)
            Commission(fresh, config);
    }

    protected abstract TConfig? FindConfig(long id);

    protected abstract string TemplateOf(TConfig config);

    protected abstract bool IsBusy(TVehicle vehicle);

    /// <summary>Sets up a vehicle that has just come from its pool.</summary>
    protected abstract void Commission(TVehicle vehicle, TConfig config);

    /// <summary>Gives the vehicle a new level with the same model.</summary>
    protected abstract void Refit(TVehicle vehicle, TConfig config);

    /// <summary>Called before a vehicle goes back to its pool.</summary>
    protected virtual void Retire(TVehicle vehicle)
    {
    }
}
