namespace Tavrin.Game;

/// <summary>What a bay of the waste plant is for.</summary>
public enum GarageType
{
    None = 0,
    UnloadAreaGarage = 1,
    TruckParkingGarage = 2,
}
