using Tavrin.Content;
using Tavrin.DevTools;

namespace Tavrin.Game.Tests;

/// <summary>A fresh game, with short words for its trucks and pits.</summary>
public abstract class TruckTest : IDisposable
{
    protected const int Garbage = 1;

    /// <summary>Seconds in which a truck that nothing holds up gets all the way round.</summary>
    protected const double Trip = 60;

    private protected readonly Driver driver = new();

    protected static int FirstId => TruckYard.SpaceIds[0];

    protected static WasteRecyclingFactory Plant => FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!;

    protected static TrashTruck First => Plant.GetAllTrucks()[0];

    protected static TrashPool[] Pits => Plant.Configuration.TrashPools;

    protected static int InPits => Pits.Sum(pit => pit.Current);

    public void Dispose()
    {
        driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsParked(TrashTruck truck) =>
        truck.HasVehicleArrived() && truck.Garage == truck.ParkingSpace!.Garage && truck.IsUnoccupied;

    protected static Vector3 PlaceOf(TrashTruck truck) => truck.GetLookAt().Position;

    /// <summary>Lets the game start, and switches the crane off so that what is tipped stays in the pits.</summary>
    protected void StartWithoutCrane()
    {
        driver.RunUntil(() => Plant.GetAllTrucks().Count > 0);
        Driver.Find<ZhuazhuajiPoint>().Object.Active = false;
    }

    protected void Unlock(params IEnumerable<int> ids)
    {
        foreach (int id in ids)
            FactoryDataManager.Instance.Unlock(id);
        driver.Step(2);
    }
}
