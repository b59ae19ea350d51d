namespace Tavrin.DevTools;

/// <summary>Puts the plant in a state by writing its data, for pictures and measurements. No player could do this.</summary>
public static class Staging
{
    private const int Garbage = 1;

    // The camera of the last Frame, which the next one destroys: a renderer keeps a camera's shadows while it may
    // return.
    private static SceneObject? framed;

    static Staging() => World.OnReset(() => framed = null);

    /// <summary>Unlocks every area and facility of the scene, and raises each facility to a level or its last.</summary>
    public static void Develop(this Driver driver, int level = int.MaxValue)
    {
        driver.Step(2);
        FactoryDataManager unlocks = FactoryDataManager.Instance;
        foreach (FactoryArea area in Scenes.FindAll<FactoryArea>(includeInactive: true).ToList())
        {
            unlocks.Unlock(Factory.CalculateId(area.factoryType));
            unlocks.Unlock(Factory.CalculateId(area.factoryType, area.areaType));
        }

        foreach (FactoryFacility facility in Scenes.FindAll<FactoryFacility>(includeInactive: true).ToList())
        {
            unlocks.Unlock(facility.Id);
            FacilityData data = unlocks.GetFacilityData(facility.Id)!;
            while (data.Level < Math.Min(level, data.Config!.levels.Length - 1))
                unlocks.UpgradeFacility(facility.Id);
        }

        driver.Step(2);
    }

    /// <summary>Half fills the first pit, fills every machine and sends every truck off with a load.</summary>
    public static void SetToWork(this Driver driver)
    {
        driver.Run(0.5);
        WasteRecyclingFactory plant = FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!;
        plant.TryPutTrashToPool(Garbage, plant.GetTrashPoolByIdx(0).Capacity / 2);
        plant.GetAllTrucks().ForEach(truck => plant.PutTrashToTruck(truck.TruckId, Garbage, truck.Load));
        foreach (ConveyorMachinePlaceholder machine in Scenes.FindAll<ConveyorMachinePlaceholder>())
            machine.SetCMPData(new() { currentMaterial = machine.MaxMaterial });
    }

    /// <summary>Shows the world alone, through a camera of its own.</summary>
    /// <param name="lookAt">On the site plan.</param>
    /// <param name="size">Half the height of the view.</param>
    public static void Frame(Vector2 lookAt, float size)
    {
        foreach (Camera camera in Camera.All.ToArray())
            camera.Object.Active = false;
        framed?.Destroy();
        framed = Stage.MainCamera(Polyline.Lift(lookAt), size);
        Scenes.Active.Add(framed);
    }
}
