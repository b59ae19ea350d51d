namespace Tavrin.Game;

/// <summary>A bay that holds one vehicle at a time.</summary>
public sealed class Garage : Component
{
    /// <summary>From the parked position, at t = 0, out to the road.</summary>
    public Spline spline = null!;

    public Spline Spline => spline;

    public Vehicle? OccupiedVehicle { get; private set; }

    public bool IsOccupied => OccupiedVehicle is not null;

    /// <summary>The first holder keeps the bay.</summary>
    public void OccupyGarage(Vehicle vehicle) => OccupiedVehicle ??= vehicle;

    public void VacantGarage() => OccupiedVehicle = null;
}
