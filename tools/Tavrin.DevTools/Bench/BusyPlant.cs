namespace Tavrin.DevTools;

/// <summary>
/// The whole plant, staffed, boosted and never short of garbage or of room for its goods. It is kept so by writing
/// its data, for measurements; no player could do this.
/// </summary>
public sealed class BusyPlant
{
    /// <summary>Seconds between two rounds of loading, selling and repairing.</summary>
    public const int Round = 10;

    private const int Garbage = 1;
    private const int BoostSeconds = 24 * 3600;
    private const int RoundsPerSale = 6;

    private readonly Driver driver;
    private readonly List<ConveyorMachinePlaceholder> machines;
    private readonly HashSet<ConveyorMachinePlaceholder> leftWorn = [];
    private int rounds;

    /// <param name="driver">Of a new game.</param>
    /// <param name="level">Of the player and of every facility and worker, as far as each goes.</param>
    public BusyPlant(Driver driver, int level = int.MaxValue)
    {
        this.driver = driver;
        driver.FinishLaunch();
        GameData.Instance.level = Math.Min(level, Tables.All<GameLevelConfig>().Length);
        Hub.Send(MsgType.LevelChange);
        driver.Develop(level);
        MakeRoomForEveryMaterial();
        Hire(level);
        FactoryManager.Instance.AddAdAreaSpeedTime(BoostSeconds);
        FactoryManager.Instance.AddAdBeltSpeedTime(BoostSeconds);
        FactoryManager.Instance.AddAdMoneyUpTime(BoostSeconds);
        driver.SetToWork();
        machines = Scenes.FindAll<ConveyorMachinePlaceholder>();
    }

    /// <summary>Runs for whole rounds, until at least that many seconds have passed.</summary>
    public void Run(double seconds)
    {
        for (double passed = 0; passed < seconds; passed += Round)
        {
            Tend();
            driver.Run(Round);
        }
    }

    /// <summary>What the player would do in one round.</summary>
    public void Tend()
    {
        WasteRecyclingFactory plant = FactoryManager.Instance.GetFactory<WasteRecyclingFactory>()!;
        foreach (TrashTruck truck in plant.GetAllTrucks().Where(truck => truck.IsUnoccupied))
            plant.PutTrashToTruck(truck.TruckId, Garbage, truck.Load);

        if (++rounds % RoundsPerSale != 0)
            return;

        SellHalf();
        RepairWhatWorkersLeave();
    }

    // A small warehouse takes only some materials, and the balers of the others would rightly stand still.
    private static void MakeRoomForEveryMaterial()
    {
        FactoryDataManager unlocks = FactoryDataManager.Instance;
        foreach (var levels in Tables.Levels<StorageConfig>().GroupBy(store => store.Id))
        {
            int needed = levels.MaxBy(store => store.Row.stackContent.Length)!.Level;
            while (unlocks.GetFacilityData(levels.Key)!.Level < needed)
                unlocks.UpgradeFacility(levels.Key);
        }
    }

    private static void Hire(int level)
    {
        foreach (WorkerResConfig worker in Tables.All<WorkerResConfig>().Where(row => row.unlockCost.Length > 0))
        {
            GameData.Instance.UnlockWorker(worker.id, GameClock.Instance.gameTimestamp);
            GameData.Instance.SetWorkerLevel(worker.id, Math.Clamp(worker.levels.Length - 1, 1, level));
        }
    }

    // The other half stays for the goods trucks.
    private static void SellHalf()
    {
        foreach (MaterialConfig material in Tables.All<MaterialConfig>().Where(row => row.restrict > 0))
        {
            int stock = GameData.Instance.GetStorageStackerData(material.id);
            GameData.Instance.SetStorageStackerData(material.id, stock - stock / 2);
        }
    }

    private void RepairWhatWorkersLeave()
    {
        foreach (ConveyorMachinePlaceholder machine in machines)
        {
            if (!machine.IsEndurance || machine.IsRepairing)
                leftWorn.Remove(machine);
            else if (!leftWorn.Add(machine))
                machine.OnRepair();
        }
    }
}
