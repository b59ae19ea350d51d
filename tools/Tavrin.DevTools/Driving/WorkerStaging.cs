namespace Tavrin.DevTools;

/// <summary>Staffs the plant by writing its data, for pictures, tests and measurements.</summary>
public static class WorkerStaging
{
    public static Worker Hire(int id)
    {
        GameData.Instance.UnlockWorker(id, time: 0);
        return Driver.Find<Worker>(worker => worker.id == id);
    }

    /// <summary>Hires the worker of every area that is open.</summary>
    public static Worker[] HireEveryone() =>
    [
        .. from row in GameDataHelp.Instance.GetAllWorkerResConfig()
           where row.unlockCost.Length > 0 && FactoryDataManager.Instance.IsUnlock(row.workerArea)
           select Hire(row.id),
    ];

    public static void WearOut(this ConveyorMachinePlaceholder machine) =>
        machine.SetCMPData(new() { passCount = machine.EquipmentConfig!.endurance });
}
