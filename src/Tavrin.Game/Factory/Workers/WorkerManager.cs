/*
 * Keeps two registers: the placed workers by id, and the rest points in use, each with the worker
 * who holds it. UpdateWorkers and the unlock message both place workers through LoadWorker, while
 * a change message only refreshes the level of one already placed. AllocateUsageSpace gathers the
 * free points of the open rest zones and reserves one at random, which stays taken until
 * ClearUsageSpace is called for that worker.
 */
namespace Tavrin.Game;

/// <summary>Places the hired workers and the facilities' staff, and sees that no two rest in one place.</summary>
public sealed class WorkerManager : MonoManager<WorkerManager>
{
    private readonly Dictionary<int, Worker> workers = [];
    private readonly Dictionary<Transform, Worker> usageSpace = [];
    private readonly List<int> unlockIds = [];
    private readonly List<(WorkerSpace Space, Transform Point)> tempFacilities = [];
    private readonly List<FactoryFacility> temp = [];
    private readonly HubListeners listeners = new();

    /// <summary>Places everyone who has been hired.</summary>
    public void UpdateWorkers()
    {
        GameData.Instance.GetAllUnlockWorker(unlockIds);
        foreach (int id in unlockIds)
            LoadWorker(id);
    }

    /// <summary>None when that worker is already placed.</summary>
    public Worker? LoadWorker(int workerId)
    {
        // The register is checked first, so a repeated call asks for no second role. A failure
        // registers nothing, and the id can be tried again.
        if (workers.ContainsKey(workerId)
            || GameDataHelp.Instance.GetWorkerResConfigById(workerId) is not { } config
            || RoleManager.Instance.GetRole(config.res, new Vector3(config.workerLocation)) is not Worker worker)
        {
            return null;
        }

        worker.Init(config);
        return workers[workerId] = worker;
    }

    /// <summary>Reserves a free point in one of the worker's rest zones that are open, if there is any.</summary>
    public (WorkerSpace? Space, Transform? Point) AllocateUsageSpace(Worker worker)
    {
        tempFacilities.Clear();
        foreach (int areaId in worker.workerResConfig.restZone)
        {
            if (FactoryDataManager.Instance.IsUnlock(areaId))
                CollectFreePoints(areaId);
        }

        // Both parts are null when nothing is free. The draw is among points, not spaces: a space
        // with three free points has three entries against one for a space with a single point.
        if (tempFacilities.Count == 0)
            return default;

        (WorkerSpace space, Transform point) = tempFacilities[Rng.Range(0, tempFacilities.Count)];
        usageSpace.Add(point, worker);
        return (space, point);
    }

    /// <summary>
    /// Stops at the first match, which relies on a worker holding one point at most: call this
    /// before reserving again.
    /// </summary>
    public void ClearUsageSpace(Worker worker)
    {
        foreach ((Transform point, Worker user) in usageSpace)
        {
            if (user == worker)
            {
                usageSpace.Remove(point);
                return;
            }
        }
    }

    protected override void OnEnabled() =>
        listeners.Add(MsgType.WorkerChange, OnWorkerMessage).Add(MsgType.WorkerUnlock, OnWorkerMessage);

    protected override void OnDisabled() => listeners.RemoveAll();

    /// <summary>
    /// Adds to tempFacilities without clearing it, since the caller collects several areas in a
    /// row.
    /// </summary>
    private void CollectFreePoints(int areaId)
    {
        FacilityInstanceManager.Instance.GetFactoryFacilitysByArea(areaId, temp);
        foreach (WorkerSpace space in temp.OfType<WorkerSpace>())
        {
            foreach (Transform point in space.RolePoint)
            {
                if (!usageSpace.ContainsKey(point))
                    tempFacilities.Add((space, point));
            }
        }
    }

    private void OnWorkerMessage(MsgType type, object[] args)
    {
        // A message whose first argument is not an int id is ignored.
        if (args is not [int id, ..])
            return;

        if (type == MsgType.WorkerUnlock)
            LoadWorker(id);
        else
            workers.GetValueOrDefault(id)?.Refresh();
    }
}
